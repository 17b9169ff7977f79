namespace Velorix.Content;

/// <summary>The frames that join headset, saddle, cranks and rear axle.</summary>
internal static partial class Frames
{
    private static readonly Vector3 headTop = Rig.Headset - Rig.SteeringAxis * 0.005f;
    private static readonly Vector3 headBottom = Rig.Headset - Rig.SteeringAxis * 0.06f;
    private static readonly Vector3 seatClamp = Vector3.Lerp(Rig.CrankAxle, Rig.Saddle, 0.7f);

    /// <summary>The plain diamond, with a padded top tube.</summary>
    public static BikePart Diamond(float tube = 0.021f) => bike =>
    {
        RearTriangle(bike);
        Pipe(bike, tube, seatClamp, headTop);
        Pipe(bike, tube * 1.15f, Rig.CrankAxle, headBottom);
        bike.Frame.Cylinder(Vector3.Lerp(seatClamp, headTop, 0.45f), Vector3.Lerp(seatClamp, headTop, 0.85f), tube * 1.4f, bike.Design.Trim, 6);
    };

    private static void RearTriangle(Workshop bike)
    {
        var dropout = Rig.RearAxle with { X = 0.058f };
        Pipe(bike, 0.02f, Rig.CrankAxle + Vector3.Down * 0.02f, Vector3.Lerp(seatClamp, Rig.Saddle, 0.3f));
        bike.Frame.Mirror(() =>
        {
            Pipe(bike, 0.013f, seatClamp with { X = 0.015f }, dropout);
            Pipe(bike, 0.013f, Rig.CrankAxle with { X = 0.02f }, dropout);
        });
    }

    private static void Pipe(Workshop bike, float radius, params ReadOnlySpan<Vector3> path) =>
        bike.Frame.Tube(path, radius, bike.Design.Paint, radius > 0.015f ? 6 : 4, caps: false);
}
