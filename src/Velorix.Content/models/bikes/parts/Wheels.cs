namespace Velorix.Content;

/// <summary>Tyres, and what fills them.</summary>
internal static partial class Wheels
{
    private const int Round = 14;
    private const float RimRadius = 0.132f;
    private const float HubRadius = 0.028f;

    /// <param name="width">Half the width of the tyre.</param>
    public static BikePart Tyre(Color rubber, Color rim, float width = 0.032f) => bike =>
    {
        const float Bead = 0.142f, Shoulder = Rig.WheelRadius - 0.014f;
        var wheel = bike.Wheel;
        using var _ = wheel.Turned(0, 0, 90);
        wheel.Lathe(
            Vector3.Zero,
            [new(Bead, -width * 0.8f), new(Shoulder, -width), new(Rig.WheelRadius + 0.002f, 0), new(Shoulder, width), new(Bead, width * 0.8f)],
            rubber,
            Round);
        wheel.Lathe(Vector3.Zero, [new(Bead, width * 0.8f), new(RimRadius - 0.012f, 0), new(Bead, -width * 0.8f)], rim, Round);
        wheel.Lathe(Vector3.Zero, [new(0, -0.06f), new(HubRadius, -0.02f), new(HubRadius, 0.02f), new(0, 0.06f)], bike.Design.Metal, 5);
    };

    public static BikePart Spokes(Color color, int count = 10, float thickness = 0.005f) => bike => Around(bike, count, () =>
        bike.Wheel.Cylinder(Vector3.Zero, Vector3.Up * RimRadius, thickness, color, 3, caps: false));

    private static void Around(Workshop bike, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (bike.Wheel.Turned(360f * i / count, 0, 0))
                draw();
        }
    }
}
