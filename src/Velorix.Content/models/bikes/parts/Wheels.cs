/*
 * Builds a bike's wheels from parts that can be combined. Each public method only returns a
 * BikePart; drawing waits until that part is called with a Workshop, and then goes into its Wheel
 * mesh. The axle runs along x through the origin, so a turn about x goes round the wheel, which is
 * how Around repeats spokes, blades, prints and knobs.
 */
namespace Velorix.Content;

/// <summary>Tyres, and what fills them.</summary>
internal static class Wheels
{
    private const int Round = 18;
    /// <summary>
    /// Spokes end here, between the rim's deepest point at 0.12 and the tyre's bead at 0.142, so
    /// their open ends are sunk in the rim.
    /// </summary>
    private const float RimRadius = 0.132f;
    private const float HubRadius = 0.028f;
    private const float DiscWidth = 0.02f;

    /// <param name="width">Half the width of the tyre.</param>
    public static BikePart Tyre(Color rubber, Color rim, float width = 0.032f) => bike =>
    {
        const float Bead = 0.142f, Shoulder = Rig.WheelRadius - 0.014f;
        var wheel = bike.Wheel;
        using var _ = wheel.Turned(0, 0, 90);
        wheel.Lathe(
            Vector3.Zero,
            [
                new(Bead, -width * 0.8f), new(Shoulder, -width), new(Rig.WheelRadius + 0.002f, 0), new(Shoulder, width),
                new(Bead, width * 0.8f),
            ],
            rubber,
            Round);
        // The profile runs across the wheel the opposite way to the tyre's, because this surface
        // has to face the hub.
        wheel.Lathe(Vector3.Zero, [new(Bead, width * 0.8f), new(RimRadius - 0.012f, 0), new(Bead, -width * 0.8f)], rim, Round);
        wheel.Lathe(
            Vector3.Zero, [new(0, -0.06f), new(HubRadius, -0.02f), new(HubRadius, 0.02f), new(0, 0.06f)], bike.Design.Metal, 5);
    };

    public static BikePart Spokes(Color color, int count = 10, float thickness = 0.005f) => bike => Around(bike, count, () =>
        bike.Wheel.Cylinder(Vector3.Zero, Vector3.Up * RimRadius, thickness, color, 3, caps: false));

    /// <summary>A few broad blades, raked by <paramref name="swirl"/>.</summary>
    public static BikePart Blades(Color color, int count, float swirl = 0) => bike => Around(bike, count, () =>
    {
        // A swirl of 0.04 puts the outer corners at 0.026 and 0.054 and lowers the second to
        // 0.122, which keeps it close to the rim's circle.
        using (bike.Wheel.SideOn())
            bike.Wheel.Extrude(
                [new(-0.024f, 0), new(swirl - 0.014f, RimRadius), new(swirl + 0.014f, RimRadius - swirl / 4), new(0.024f, 0)],
                0.022f,
                color);
    });

    /// <summary>A closed wheel, in slices of the given colours.</summary>
    public static BikePart Disc(int slices, params Color[] colors) => bike =>
    {
        // Each slice is one flat lathe side, so the count also sets how round the disc is. It
        // needs at least one colour. With 7 slices and 3 colours the last slice takes colour 0,
        // the same as the first beside it.
        for (var i = 0; i < slices; i++)
        {
            using (bike.Wheel.At(Vector3.Zero, Quaternion.Euler(360f * i / slices, 0, 0) * Quaternion.Euler(0, 0, 90)))
                bike.Wheel.Lathe(
                    Vector3.Zero,
                    [new(0, -DiscWidth), new(RimRadius + 0.004f, -0.012f), new(RimRadius + 0.004f, 0.012f), new(0, DiscWidth)],
                    colors[i % colors.Length],
                    1,
                    360f / slices);
        }
    };

    /// <summary>A ring of prints on both faces of a disc.</summary>
    public static BikePart Prints(Vector2[] outline, Color color, int count, float size) =>
        bike => Around(bike, count, () => bike.Wheel.Mirror(() =>
    {
        using (bike.Wheel.At(DiscWidth + 0.001f, 0.08f, 0, yaw: -90, scale: size))
            bike.Wheel.Shape(outline, color);
    }));

    /// <summary>One large cut-out in place of spokes.</summary>
    public static BikePart CutOut(Vector2[] outline, Color color, float glow = 0) => bike =>
    {
        using (bike.Wheel.Glowing(glow))
        using (bike.Wheel.SideOn())
            bike.Wheel.Extrude([.. outline.Select(point => point * (RimRadius + 0.008f))], 0.024f, color);
    };

    public static BikePart Knobs(Color color, float width = 0.075f) => bike => Around(bike, 9, () =>
        bike.Wheel.Box(Vector3.Up * (Rig.WheelRadius - 0.01f), new(width, 0.032f, 0.045f), color, Sides.Bottom));

    public static BikePart Lit(BikePart part) => bike =>
    {
        using (bike.Wheel.Glowing())
            part(bike);
    };

    /// <summary>
    /// Step i is turned by 360 * i / count degrees, so 10 gives 36 degrees apart. The scope closes
    /// before the next step, or the turns would add up.
    /// </summary>
    private static void Around(Workshop bike, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (bike.Wheel.Turned(360f * i / count, 0, 0))
                draw();
        }
    }
}
