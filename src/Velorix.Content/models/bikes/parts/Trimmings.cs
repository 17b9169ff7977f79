/*
 * Makes the parts that are added to a bike beyond its frame, bars and wheels. Each member returns
 * a delegate that captures its colours and sizes and draws when BikeModels.Build runs it. The
 * choice of builder matters: what is drawn on the fork turns with the handlebars, and what is
 * drawn on the frame does not. Scopes such as At, SideOn and Glowing change the state of a builder
 * that other parts share, so each is closed before its part returns.
 */
namespace Velorix.Content;

/// <summary>What is bolted on to a bike.</summary>
internal static partial class Trimmings
{
    private static readonly Vector3 nose = new(0, 0.53f, 0.48f);

    /// <param name="degrees">How far round the wheels they reach.</param>
    public static BikePart Mudguards(Color color, float degrees = 130) => bike =>
    {
        // The front guard is shorter by a fifth: the default 130 degrees gives 104 there.
        Mudguard(bike.Frame, Rig.RearAxle, color, from: 55, degrees);
        Mudguard(bike.Fork, Rig.FrontAxle, color, from: 45, degrees * 0.8f);
    };

    public static BikePart Pegs(Color color) => bike =>
    {
        var reach = Vector3.Right * 0.14f;
        bike.Frame.Cylinder(Rig.RearAxle - reach, Rig.RearAxle + reach, 0.02f, color, 6);
        bike.Fork.Cylinder(Rig.FrontAxle - reach, Rig.FrontAxle + reach, 0.02f, color, 6);
    };

    public static BikePart Plate(string number, Color color, Color ink) => bike =>
    {
        // Turned to face ahead, the plate has its outer side at local back, which is why the
        // number is shifted that way.
        using var _ = bike.Fork.At(new Vector3(0, 0.55f, 0.44f), new Vector3(15, 180, 0));
        bike.Fork.Extrude(Outlines.RoundedRectangle(0.17f, 0.13f, 0.035f, 1), 0.012f, color);
        bike.Fork.Text(number, Vector3.Back * 0.008f, 0.085f, ink);
    };

    public static BikePart Lamp(Color housing, Color light, float radius = 0.045f) => bike =>
    {
        // The housing widens from half the radius to the full radius at the front, where the lens
        // fills 85 percent of it.
        bike.Fork.Cylinder(nose + Vector3.Back * 0.05f, nose + Vector3.Forward * 0.03f, radius * 0.5f, housing, 7, radius);
        using (bike.Fork.Glowing())
            bike.Fork.Ellipsoid(nose + Vector3.Forward * 0.03f, new(radius * 0.85f, radius * 0.85f, 0.02f), light, 6, 3);
    };

    public static BikePart Basket(Color wicker, Color flowers) => bike =>
    {
        bike.Fork.Box(new(0, 0.51f, 0.56f), new(0.17f, 0.12f, 0.13f), Paint.Shaded(wicker), taper: new(1.25f, 1.25f));
        // The outer flowers sit 0.018 lower than the middle one, which alone is yellow.
        foreach (var x in (float[])[-0.06f, 0, 0.06f])
            bike.Fork.Sphere(new(x, 0.6f - MathF.Abs(x) * 0.3f, 0.56f), 0.042f, x == 0 ? Palette.Yellow : flowers, 5, 3);
    };

    public static BikePart Streamers(params Color[] colors) => bike => bike.Fork.Mirror(() =>
    {
        var end = Rig.Grip + Vector3.Right * 0.06f;
        // The index fans the streamers out: the second ends 0.05 lower and 0.03 further forward
        // than the first.
        foreach (var (i, color) in colors.Index())
            bike.Fork.Tuft(end, end + new Vector3(0.05f, -0.03f - 0.05f * i, -0.17f + 0.03f * i), 0.014f, color, 3);
    });

    public static BikePart Pennant(Color color, Vector2[] emblem, Color ink) => bike =>
    {
        Vector3 top = new(-0.24f, 0.9f, -0.32f);
        bike.Frame.Cylinder(Rig.RearAxle with { X = -0.07f }, top, 0.007f, Palette.White, 3);
        using var _ = bike.Frame.At(top, new Vector3(0, 125, 0));
        bike.Frame.Extrude([new(0, 0), new(0.22f, -0.07f), new(-0.03f, -0.15f)], 0.006f, color);
        // Twice as thick as the flag, so the emblem shows on both faces.
        bike.Frame.Extrude([.. emblem.Select(point => point * 0.04f + new Vector2(0.05f, -0.07f))], 0.012f, ink);
    };

    public static BikePart BackRest(Color cushion) => bike =>
    {
        // The tube ends at x 0, so it and its mirror image join into one hoop.
        bike.Frame.Mirror(() =>
            bike.Frame.Tube(
                [Rig.RearAxle with { X = 0.07f }, new(0.05f, 0.55f, -0.22f), new(0, 0.6f, -0.24f)], 0.01f, bike.Design.Metal, 4));
        bike.Frame.Ellipsoid(new(0, 0.44f, -0.08f), new(0.055f, 0.03f, 0.15f), cushion, 6, 4);
    };

    public static BikePart Tank(Color color, Vector2[] emblem, Color ink) => bike =>
    {
        using (bike.Frame.At(new Vector3(0, 0.44f, 0.3f), new Vector3(-16, 0, 0)))
            bike.Frame.Ellipsoid(Vector3.Zero, new(0.052f, 0.062f, 0.14f), Paint.Shaded(color, 0.2f), 8, 4);
        // Transfer only returns a part, so it is called on the bike at once. Its 0.108 exceeds the
        // tank's width of 0.104, which leaves the emblem 0.002 proud on each side.
        Transfer(emblem, ink, y: 0.44f, thickness: 0.108f)(bike);
    };

    /// <summary>An emblem that shows on both sides of the frame.</summary>
    public static BikePart Transfer(Vector2[] emblem, Color ink, float y = 0.36f, float thickness = 0.062f) => bike =>
    {
        // The emblem goes right through the frame, so it shows only where the thickness exceeds
        // what it crosses: the default 0.062 clears the 0.055 of Frames.Blade.
        using (bike.Frame.SideOn())
            bike.Frame.Extrude([.. emblem.Select(point => point * 0.045f + new Vector2(0.26f, y))], thickness, ink);
    };

    public static BikePart Exhausts(Color flame) => bike => bike.Frame.Mirror(() =>
    {
        Vector3 mouth = new(0.11f, 0.33f, -0.28f);
        bike.Frame.Tube([new(0.05f, 0.22f, 0), new(0.1f, 0.24f, -0.14f), mouth], 0.016f, bike.Design.Metal, 6, 0.036f);
        // The flame starts with the radius of 0.036 that the pipe flares to.
        using (bike.Frame.Glowing())
            bike.Frame.Tuft(mouth, mouth + new Vector3(0.01f, 0.1f, -0.14f), 0.036f, new Paint(Palette.Yellow, flame));
    });

    public static BikePart Spoiler(Color color, Color tips, float glow = 0) => bike => bike.Frame.Mirror(() =>
    {
        bike.Frame.Beam(new(0.02f, 0.37f, 0), new(0.05f, 0.46f, -0.27f), 0.012f, 0.035f, bike.Design.Paint);
        // Spans x 0 to 0.15, so the mirrored halves meet in the middle. Only the end plates take
        // the glow.
        bike.Frame.Box(new(0.075f, 0.47f, -0.29f), new(0.15f, 0.014f, 0.1f), color);
        using (bike.Frame.Glowing(glow))
            bike.Frame.Box(new(0.15f, 0.48f, -0.29f), new(0.014f, 0.075f, 0.13f), tips);
    });

    public static BikePart Fairing(Color color, Color screen) => bike =>
    {
        bike.Fork.Tuft(nose + Vector3.Back * 0.03f, nose + new Vector3(0, -0.07f, 0.24f), 0.085f, color, 6);
        using (bike.Fork.Glowing(0.6f))
            bike.Fork.Ellipsoid(nose + new Vector3(0, 0.07f, 0.01f), new(0.055f, 0.055f, 0.04f), screen, 6, 3);
    };

    /// <summary>Coil springs on the fork.</summary>
    public static BikePart Springs(Color color) => bike => bike.Fork.Mirror(() => bike.Fork.Cylinder(
        Rig.FrontAxle with { X = 0.058f } + Rig.SteeringAxis * 0.07f,
        Rig.FrontAxle with { X = 0.055f } + Rig.SteeringAxis * 0.19f,
        0.028f,
        color,
        sides: 6));

    public static BikePart Skis(Color color) => bike => bike.Frame.Mirror(() =>
    {
        bike.Frame.Beam(Rig.RearAxle with { X = 0.06f }, new(0.19f, 0.06f, -0.13f), 0.016f, 0.016f, bike.Design.Metal);
        bike.Frame.Box(new(0.19f, 0.05f, -0.17f), new(0.06f, 0.014f, 0.34f), color);
        // Continues from the ski's front end at z 0 and rises 0.05 to form the upturned tip.
        bike.Frame.Beam(new(0.19f, 0.05f, 0), new(0.19f, 0.1f, 0.06f), 0.06f, 0.014f, color);
    });

    public static BikePart Propeller(Color color) => bike =>
    {
        using var _ = bike.Fork.At(nose + new Vector3(0, -0.05f, 0.2f));
        // Stops short of 360, which would repeat the first blade; the three stand at 0, 120 and
        // 240 degrees. They belong to the fork's mesh and have no joint of their own.
        for (var roll = 0; roll < 360; roll += 120)
            bike.Fork.Tuft(Vector3.Zero, Quaternion.Euler(0, 0, roll).Rotate(Vector3.Up * 0.14f), 0.024f, color, 4);
    };

    private static void Mudguard(MeshBuilder mesh, Vector3 axle, Color color, float from, float degrees)
    {
        // Taking 0.012 off again below puts the edges at the wheel's radius, with the crown 0.032
        // outside it.
        const float Radius = Rig.WheelRadius + 0.012f;
        // Read from the right: turn the start of the sweep by degrees, lay the lathe's axis along
        // the axle, then tilt the arc into place about that axle.
        using (mesh.At(axle, Quaternion.Euler(90 - from, 0, 0) * Quaternion.Euler(0, 0, 90) * Quaternion.Euler(0, degrees, 0)))
            mesh.Lathe(
                Vector3.Zero,
                [
                    new(Radius - 0.012f, -0.048f), new(Radius + 0.02f, 0), new(Radius - 0.012f, 0.048f),
                    new(Radius - 0.012f, -0.048f),
                ],
                color,
                5,
                degrees);
    }
}
