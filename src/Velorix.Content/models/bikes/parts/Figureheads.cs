/*
 * Makes parts that put a head in front of the handlebars, or a tail behind the saddle. The heads
 * pass a drawing action to Mounted, which draws a stem on the fork and moves the origin to its
 * end, so a head is drawn about zero, looking along positive z, and turns with the steering. Tail
 * skips Mounted and draws on the frame in ground coordinates, so it stays put when the bars turn.
 * Horse and Reindeer share LongFace and add only what differs.
 */
namespace Velorix.Content;

/// <summary>Heads that look out ahead of the handlebars, and the tails that go with them.</summary>
internal static class Figureheads
{
    private static readonly Vector3 mount = new(0, 0.56f, 0.56f);

    public static BikePart Horse(Color hide, Color muzzle, Color mane) => Mounted(head =>
    {
        LongFace(head, hide, muzzle);
        // Each tuft starts lower and further back and leans more: the first rises 0.06 over its
        // length, the last only 0.02.
        for (var i = 0; i < 3; i++)
            head.Tuft(new(0, 0.11f - 0.05f * i, -0.03f * i), new(0, 0.17f - 0.07f * i, -0.07f - 0.035f * i), 0.032f, mane, 4);
    });

    public static BikePart Reindeer(Color hide, Color antlers, Color lantern) => Mounted(head =>
    {
        LongFace(head, hide, Palette.Cream);
        head.Mirror(() =>
        {
            head.Tube(
                [new(0.03f, 0.11f, 0), new(0.12f, 0.17f, 0), new(0.17f, 0.28f, 0.01f)], 0.014f, antlers, 4, 0.008f, caps: false);
            head.Tuft(new(0.1f, 0.16f, 0), new(0.08f, 0.26f, 0.02f), 0.012f, antlers, 3);
        });
        // The glow ends with this block, so only the nose is lit. It reaches z 0.208, beyond the
        // muzzle's end at 0.185.
        using (head.Glowing())
            head.Sphere(new(0, 0.045f, 0.18f), 0.028f, lantern, 5, 3);
    });

    public static BikePart BigCat(Color fur, Color mane) => Mounted(head =>
    {
        head.Extrude([.. Motifs.Sun.Select(point => point * 0.135f)], 0.04f, mane);
        // The layers step forward so that none swallows the next: face to z 0.105, muzzle to
        // 0.125, nose to 0.136.
        head.Sphere(Vector3.Forward * 0.03f, 0.075f, fur, 8, 4);
        head.Ellipsoid(new(0, -0.025f, 0.095f), new(0.042f, 0.028f, 0.03f), Palette.Cream, 6, 3);
        head.Sphere(new(0, -0.008f, 0.122f), 0.014f, Palette.Ink, 4, 2);
        head.Mirror(() => head.Sphere(new(0.034f, 0.024f, 0.088f), 0.014f, Palette.Ink, 4, 2));
    });

    public static BikePart Pumpkin { get; } = Mounted(head =>
    {
        head.Ellipsoid(Vector3.Zero, new(0.115f, 0.09f, 0.1f), Paint.Shaded(Palette.Orange), 8, 5);
        head.Cylinder(Vector3.Up * 0.07f, Vector3.Up * 0.13f, 0.035f, Palette.Gold, 5, 0.052f);
        using var lit = head.Glowing();
        // The half turn makes the local front look into the pumpkin, which is why that side of the
        // eyes and mouth can be omitted.
        using var face = head.At(0, 0, 0.085f, yaw: 180);
        head.Mirror(() =>
            head.Extrude(
                [new(0.015f, 0.008f), new(0.04f, 0.05f), new(0.062f, 0.008f)], 0.03f, Palette.Lamplight, omit: Sides.Front));
        head.Extrude(
            [new(-0.058f, -0.016f), new(0, -0.026f), new(0.058f, -0.016f), new(0, -0.058f)],
            0.03f,
            Palette.Lamplight,
            omit: Sides.Front);
    });

    /// <summary>
    /// The spread is measured from the middle to one tip, so 0.22 gives horns 0.44 apart. The boss
    /// covers the point where the mirrored halves meet.
    /// </summary>
    public static BikePart Horns(Color horn, Color boss, float spread) => Mounted(head =>
    {
        head.Sphere(Vector3.Back * 0.07f, 0.05f, boss, 6, 3);
        head.Mirror(() =>
            head.Tube(
                [Vector3.Back * 0.07f, new(spread * 0.6f, -0.01f, -0.04f), new(spread, 0.05f, 0.02f), new(spread, 0.15f, 0.06f)],
                0.036f,
                horn,
                5,
                0.003f,
                caps: false));
    });

    public static BikePart Jewel(Color color) => Mounted(head =>
    {
        using (head.Glowing(0.4f))
            head.Lathe(
                Vector3.Back * 0.05f,
                [new(0, -0.08f), new(0.075f, 0.01f), new(0.045f, 0.05f), new(0, 0.05f)],
                new Paint(color, Palette.White),
                6);
    });

    public static BikePart Tail(Color color, float thickness) => bike =>
    {
        bike.Frame.Tube([new(0, 0.38f, 0.02f), new(0, 0.46f, -0.18f), new(0, 0.5f, -0.3f)], 0.016f, color, 4, caps: false);
        // Starts at the last point of the tube above; move both together or the tuft comes loose.
        bike.Frame.Tuft(new(0, 0.5f, -0.3f), new(0, 0.33f, -0.45f), thickness, color, 6);
    };

    private static BikePart Mounted(Action<MeshBuilder> draw) => bike =>
    {
        // The stem uses ground coordinates, so it must be drawn before the origin moves. Leaving
        // the block restores the origin for the parts that draw on the same fork afterwards.
        bike.Fork.Cylinder(Rig.Headset, mount, 0.02f, bike.Design.Metal, 4, caps: false);
        using (bike.Fork.At(mount))
            draw(bike.Fork);
    };

    private static void LongFace(MeshBuilder head, Color hide, Color muzzle)
    {
        // The neck needs no cap at the top, because it ends inside the skull drawn next.
        head.Cylinder(new(0, -0.12f, -0.11f), new(0, 0.07f, 0), 0.062f, hide, 6, 0.045f, caps: false);
        head.Ellipsoid(new(0, 0.07f, 0.035f), new(0.058f, 0.058f, 0.085f), hide, 6, 4);
        head.Ellipsoid(new(0, 0.03f, 0.125f), new(0.046f, 0.044f, 0.06f), muzzle, 6, 4);
        head.Mirror(() =>
        {
            head.Sphere(new(0.044f, 0.088f, 0.06f), 0.015f, Palette.Ink, 4, 2);
            head.Tuft(new(0.03f, 0.11f, 0), new(0.07f, 0.18f, -0.02f), 0.022f, hide, 3);
        });
    }
}
