/*
 * Draws the frame of a bike into Workshop.Frame, in ground coordinates with x across the bike and
 * z pointing ahead. Each frame starts with RearTriangle, which supplies the seat tube and the
 * stays to the rear axle, and then adds its own shape between there and the headset. Tubes go
 * through Pipe, which applies the design's paint and picks the number of sides. The shared points
 * below come from Rig, so the frames meet the same fork, saddle and cranks.
 */
namespace Velorix.Content;

/// <summary>The frames that join headset, saddle, cranks and rear axle.</summary>
internal static class Frames
{
    /// <summary>
    /// The two head points lie 0.055 apart on the steering axis, where the fork's stem passes, so
    /// tubes that end here run into the stem.
    /// </summary>
    private static readonly Vector3 headTop = Rig.Headset - Rig.SteeringAxis * 0.005f;
    private static readonly Vector3 headBottom = Rig.Headset - Rig.SteeringAxis * 0.06f;
    private static readonly Vector3 seatClamp = Vector3.Lerp(Rig.CrankAxle, Rig.Saddle, 0.7f);

    /// <summary>The plain diamond, with a padded top tube.</summary>
    public static BikePart Diamond(float tube = 0.021f) => bike =>
    {
        RearTriangle(bike);
        Pipe(bike, tube, seatClamp, headTop);
        // Everything scales from the one tube size: at 0.034 the down tube is 0.0391 and the pad
        // 0.0476 in radius.
        Pipe(bike, tube * 1.15f, Rig.CrankAxle, headBottom);
        bike.Frame.Cylinder(
            Vector3.Lerp(seatClamp, headTop, 0.45f), Vector3.Lerp(seatClamp, headTop, 0.85f), tube * 1.4f, bike.Design.Trim, 6);
    };

    /// <summary>Two low curves and no top tube.</summary>
    public static BikePart StepThrough { get; } = bike =>
    {
        RearTriangle(bike);
        Pipe(bike, 0.021f, Outlines.Curve([headTop, new(0, 0.31f, 0.27f), new(0, 0.27f, 0.1f)]));
        Pipe(bike, 0.021f, Outlines.Curve([headBottom, new(0, 0.23f, 0.28f), Rig.CrankAxle]));
    };

    /// <summary>Twin tubes that sweep from the headset to the rear axle.</summary>
    public static BikePart Cantilever { get; } = bike =>
    {
        RearTriangle(bike);
        Pipe(bike, 0.024f, Outlines.Curve([headBottom, new(0, 0.24f, 0.29f), Rig.CrankAxle], 2));
        // The twin tubes start together at x 0 and spread to 0.06 at the axle, which takes them
        // round the two sides of the wheel.
        bike.Frame.Mirror(() =>
            Pipe(
                bike,
                0.015f,
                Outlines.Curve(
                    [headTop, new(0.03f, 0.43f, 0.16f), new(0.055f, 0.34f, -0.05f), Rig.RearAxle with { X = 0.06f }], 2)));
    };

    /// <summary>One moulded blade.</summary>
    public static BikePart Blade { get; } = bike =>
    {
        RearTriangle(bike);
        using (bike.Frame.SideOn())
        {
            // Seen from the side, the first number of a point runs along the bike and the second
            // is the height: 0.44, 0.49 is up at the headset and -0.06, 0.41 is the tail under the
            // saddle.
            bike.Frame.Extrude(
                [
                    new(0.44f, 0.49f), new(0.44f, 0.4f), new(0.3f, 0.3f), new(0.18f, 0.14f), new(0.09f, 0.15f), new(0.12f, 0.3f),
                    new(-0.06f, 0.41f), new(0.2f, 0.41f),
                ],
                0.055f,
                Paint.Shaded(bike.Design.Paint, 0.2f),
                bevel: 0.014f);
        }
    };

    /// <summary>One tube, bent into a figure of eight.</summary>
    public static BikePart FigureOfEight { get; } = bike =>
    {
        const int Steps = 18;
        RearTriangle(bike);
        // Steps + 1 points make the last equal the first, which closes the loop.
        Pipe(bike, 0.02f, [.. Enumerable.Range(0, Steps + 1).Select(step =>
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * step / Steps);
            // The product of sine and cosine makes the curve cross itself. Where the cosine is 0
            // both strands are at height 0.38 and z 0.25, and the small x term holds them at 0.012
            // and -0.012, so their centres do not coincide.
            return new Vector3(0.012f * sine, 0.38f + 0.05f * cosine + 0.15f * sine * cosine, 0.25f + 0.18f * cosine);
        })]);
        Pipe(bike, 0.018f, Rig.CrankAxle, new(0, 0.37f, 0.25f));
    };

    /// <summary>A trunk with its bark on, or the body of a beast.</summary>
    public static BikePart Barrel(Color ends) => bike =>
    {
        Vector3 rear = new(0, 0.385f, 0.02f), front = new(0, 0.44f, 0.42f);
        RearTriangle(bike);
        Pipe(bike, 0.026f, Rig.CrankAxle, headBottom);
        bike.Frame.Cylinder(rear, front, 0.052f, bike.Design.Paint, 7, 0.06f, caps: false);
        // A narrower core sticks out 0.008 at each end, which shows the end colour and closes the
        // outer shell, drawn without caps.
        bike.Frame.Cylinder(rear + Vector3.Back * 0.008f, front + Vector3.Forward * 0.008f, 0.046f, ends, 7, 0.052f);
    };

    public static BikePart Bones { get; } = bike =>
    {
        RearTriangle(bike);
        foreach (var (from, to) in ((Vector3, Vector3)[])[(seatClamp, headTop), (Rig.CrankAxle, headBottom)])
        {
            Pipe(bike, 0.019f, from, to);
            // Two spheres of radius 0.03, set 0.036 apart, overlap into one knobbly bone end.
            foreach (var knuckle in (Vector3[])[new(0, 0.018f, 0), new(0, -0.018f, 0)])
            {
                bike.Frame.Sphere(Vector3.Lerp(from, to, 0.15f) + knuckle, 0.03f, bike.Design.Paint, 5, 3);
                bike.Frame.Sphere(Vector3.Lerp(from, to, 0.82f) + knuckle, 0.03f, bike.Design.Paint, 5, 3);
            }
        }
    };

    /// <summary>A little wall, laid in courses.</summary>
    public static BikePart Masonry { get; } = bike =>
    {
        RearTriangle(bike);
        for (var course = 0; course < 5; course++)
        {
            // Integer division gives the courses 1, 2, 2, 3 and 3 bricks from the bottom up.
            for (var brick = 0; brick <= (course + 1) / 2; brick++)
            {
                // Odd courses move back 0.057, about half the 0.115 step, so the joints are
                // staggered. Bricks of 0.107 by 0.05 leave gaps of 0.008 both ways.
                Vector3 centre = new(0, 0.21f + 0.058f * course, 0.16f + 0.115f * brick - 0.057f * (course % 2));
                bike.Frame.Box(centre, new(0.07f, 0.05f, 0.107f), bike.Design.Paint.Lighter(0.12f * ((course + brick) % 3)));
            }
        }
    };

    /// <summary>
    /// The stays widen from near the middle to x 0.058 at the axle, leaving room for the wheel
    /// between them.
    /// </summary>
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

    /// <summary>
    /// Only a radius above 0.015 gets six sides: 0.021 is six-sided, while stays of 0.013 and twin
    /// tubes of exactly 0.015 get four.
    /// </summary>
    private static void Pipe(Workshop bike, float radius, params ReadOnlySpan<Vector3> path) =>
        bike.Frame.Tube(path, radius, bike.Design.Paint, radius > 0.015f ? 6 : 4, caps: false);
}
