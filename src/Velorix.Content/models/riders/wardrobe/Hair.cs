/*
 * Builds hair as garments: a public method captures its colours and sizes and returns a delegate
 * that adds shapes to a figure only when it is invoked. Positions come from Skull.Point, where yaw
 * 0 is the face and 180 the back, and a pitch beyond 90 runs over the crown and down behind.
 * Shapes go on the Hat mesh, except that Ponytail and Braid put their hanging parts on Plume. A
 * style only adds shapes and closes the frames it opens, so several can be worn together.
 */
namespace Velorix.Content;

/// <summary>Hair styles, made to be combined.</summary>
internal static class Hair
{
    /// <summary>The mass of hair that the other styles grow from.</summary>
    public static Garment Crop(Color color) => figure => figure.Hat.SkullCap(Glossy(color), 0.026f, rim: -4, tilt: 42);

    /// <summary>Locks across the forehead, swept sideways by <paramref name="sweep"/> degrees.</summary>
    public static Garment Fringe(Color color, float sweep = 12) => figure =>
    {
        // The factors fan the tips out wider than the roots before the sweep shifts them: yaw 48
        // has its root at 33.6 and, with the default sweep, its tip at 67.2, while yaw -48 gives
        // -33.6 and -43.2.
        foreach (var yaw in (float[])[-48, -24, 0, 24, 48])
            figure.Hat.Tuft(Skull.Point(yaw * 0.7f, 58, 0.004f), Skull.Point(yaw * 1.15f + sweep, 22, 0.03f), 0.048f, color, 6);
        Sideburns(figure, color);
    };

    /// <summary>A fringe and untidy ends that stick out from under a hat.</summary>
    public static Garment UnderHat(Color color, float length = 0.03f) => figure =>
    {
        foreach (var yaw in (float[])[-42, -16, 10, 36])
            figure.Hat.Tuft(Skull.Point(yaw, 38, -0.004f), Skull.Point(yaw + 14, 20, 0.016f), 0.03f, color);
        Sideburns(figure, color);
        // Six tufts centred on the back of the head, from 120 to 240. Their roots lie below the
        // skull's surface, so only the ends stand out.
        for (var yaw = 120; yaw <= 240; yaw += 24)
            figure.Hat.Tuft(Skull.Point(yaw, 2, -0.012f), Skull.Point(yaw, -36, length), 0.046f, color);
    };

    /// <summary>Spikes all over, blown back by <paramref name="rake"/>.</summary>
    public static Garment Spikes(Color root, Color tips, float length, float rake) => figure =>
    {
        // Rings from the crown down, as pitch and number of spikes.
        foreach (var (pitch, count) in ((int, int)[])[(78, 3), (48, 8), (14, 8)])
        {
            for (var i = 0; i < count; i++)
            {
                // The lowest ring covers only yaw 75 to 285, which keeps spikes off the face; the
                // higher rings go all the way round in equal steps.
                var yaw = pitch < 30 ? 75 + 30 * i : 360f * i / count;
                // The rake is added after the point on the skull is found, so it moves all tips
                // the same way and distance instead of outward from the head.
                var tip = Skull.Point(yaw, pitch + 8, length) + Vector3.Back * rake;
                figure.Hat.Tuft(Skull.Point(yaw, pitch), tip, 0.058f, new Paint(root, tips), 4);
            }
        }
    };

    public static Garment Mohawk(Color root, Color tips, float length = 0.17f) => figure =>
    {
        // Squeezes the tufts sideways into a thin comb. They stand on the middle line, so their
        // places do not move.
        using var _ = figure.Hat.Scaled(0.6f, 1, 1);
        // Seven tufts, from pitch 45 above the brow to 195, low on the back of the head.
        for (var pitch = 45; pitch <= 195; pitch += 25)
            figure.Hat.Tuft(Skull.Point(0, pitch), Skull.Point(0, pitch + 8, length), 0.062f, new Paint(root, tips));
    };

    public static Garment Quiff(Color color) => figure =>
    {
        // Tips lean 25 degrees to one side of their roots and stand 0.15 off the skull, which
        // lifts the hair up and over.
        foreach (var yaw in (float[])[-30, 0, 30])
            figure.Hat.Tuft(Skull.Point(yaw, 48, 0.01f), Skull.Point(yaw + 25, 58, 0.15f), 0.062f, Glossy(color), 6);
        Sideburns(figure, color);
    };

    /// <summary>A curtain round the back and sides that ends <paramref name="drop"/> below the middle of the head.</summary>
    public static Garment Curtain(Color color, float drop, float flare = 0.04f) => figure =>
    {
        // Ten tufts from 72 to 288 leave the face open. The drop is straight down from points of
        // equal pitch, so the ends hang level whatever the flare.
        for (var yaw = 72; yaw <= 288; yaw += 24)
            figure.Hat.Tuft(
                Skull.Point(yaw, 20, -0.012f), Skull.Point(yaw, 0, flare) + Vector3.Down * drop, 0.058f, Glossy(color), 6);
    };

    /// <summary>Locks that spring out of the front of a cap.</summary>
    public static Garment Forelock(Color color) => figure =>
    {
        foreach (var yaw in (float[])[-18, 0, 18])
            figure.Hat.Tuft(Skull.Point(yaw * 0.6f, 36, 0.012f), Skull.Point(yaw * 1.5f - 8, 46, 0.11f), 0.036f, color);
    };

    /// <summary>A long lock on each side of the face.</summary>
    public static Garment Tresses(Color color) => figure => figure.Hat.Mirror(() =>
        figure.Hat.Tuft(Skull.Point(74, 26, 0.006f), Skull.Point(76, -42, 0.075f), 0.05f, color, 6));

    public static Garment Ponytail(Color color, Color band) => figure =>
    {
        // The other parts are offsets from the knot, so moving it moves the whole tail.
        var knot = Skull.Point(180, 46, 0.035f);
        figure.Hat.Sphere(knot, 0.045f, band, 6, 4);
        figure.Plume.Ellipsoid(knot + new Vector3(0, 0.025f, -0.07f), new(0.07f, 0.07f, 0.08f), color, 7, 4);
        // Starts inside the ellipsoid above, which hides the join.
        figure.Plume.Tuft(knot + new Vector3(0, 0.02f, -0.1f), knot + new Vector3(0, -0.27f, -0.19f), 0.078f, color, 7);
    };

    public static Garment Pigtails(Color color, Color band) => figure => figure.Hat.Mirror(() =>
    {
        var knot = Skull.Point(112, 8, 0.035f);
        figure.Hat.Sphere(knot, 0.034f, band, 5, 3);
        // The upper end is buried in the sphere drawn next, so change their offsets together.
        figure.Hat.Tuft(knot + new Vector3(0.05f, -0.02f, -0.01f), knot + new Vector3(0.1f, -0.2f, -0.05f), 0.056f, color, 7);
        figure.Hat.Sphere(knot + new Vector3(0.055f, -0.025f, -0.012f), 0.052f, color, 6, 4);
    });

    public static Garment Braid(Color color, Color band) => figure =>
    {
        const int Plaits = 4;
        var start = Skull.Point(180, -8, 0.03f);
        // Each ball is 0.006 smaller than the one above, from 0.052 down to 0.034, and the last
        // takes the band's colour. With more than nine plaits the radius would fall below zero.
        for (var i = 0; i < Plaits; i++)
            figure.Plume.Sphere(
                start + new Vector3(0, -0.058f, -0.018f) * i, 0.052f - 0.006f * i, i == Plaits - 1 ? band : color, 6, 3);
    };

    public static Garment Buns(Color color, Color band, float yaw, float pitch, float radius) => figure => figure.Hat.Mirror(() =>
    {
        // Lifting the centre by the radius rests the bun on the skull, whatever its size.
        figure.Hat.Sphere(Skull.Point(yaw, pitch, radius), radius, Glossy(color), 8, 5);
        figure.Hat.Cylinder(Skull.Point(yaw, pitch, 0.01f), Skull.Point(yaw, pitch, 0.05f), radius * 0.82f, band, 8, caps: false);
    });

    /// <summary>A tall, level block of hair.</summary>
    public static Garment FlatTop(Color color) => figure =>
    {
        // The block is modelled upright from its own origin; this frame lifts it onto the head and
        // tips it.
        using var _ = figure.Hat.At(new Vector3(0, 0.085f, -0.015f), new Vector3(-10, 0, 0));
        figure.Hat.Lathe(
            Vector3.Zero,
            [new(0.15f, 0), new(0.175f, 0.02f), new(0.19f, 0.17f), new(0.16f, 0.195f), new(0, 0.2f)],
            Glossy(color),
            12);
    };

    public static Garment Curls(Color color) => figure =>
    {
        // Pitch, first yaw and step of each ring. The two lower rings stay clear of the face; the
        // top one goes right round.
        foreach (var (pitch, from, step) in ((int, int, int)[])[(-18, 110, 35), (14, 80, 40), (46, 0, 51)])
        {
            // The end mirrors the start, so 110 stops at 250. The floor of 40 is for the full
            // ring: it stops at 306, where a limit of 360 would add a curl at 357, almost on top
            // of the first.
            for (var yaw = from; yaw <= 360 - Math.Max(from, 40); yaw += step)
                figure.Hat.Sphere(Skull.Point(yaw, pitch, 0.014f), 0.062f, color, 5, 3);
        }
    };

    /// <summary>
    /// Runs from a darker to a lighter shade of the one colour, so callers need to pass only a
    /// single colour.
    /// </summary>
    private static Paint Glossy(Color color) => new(color.Darker(0.12f), color.Lighter(0.1f));

    /// <summary>
    /// Drawn on one side and mirrored. The root sits just under the surface and the tip just above
    /// it, so the lock seems to grow out of the head.
    /// </summary>
    private static void Sideburns(Figure figure, Color color) =>
        figure.Hat.Mirror(() => figure.Hat.Tuft(Skull.Point(70, 24, -0.002f), Skull.Point(73, -18, 0.008f), 0.03f, color));
}
