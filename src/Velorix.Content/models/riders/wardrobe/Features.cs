/*
 * Adds freckles, whiskers, eyewear, earrings and facial hair to a head that a face garment has
 * drawn. Positions are given as yaw and pitch on the skull plus a lift off its surface, so they
 * fit that skull and not the robot's box. Paired features are described for one side and mirrored,
 * and parts that cross the middle start at or near yaw 0 so that the halves meet.
 */
namespace Velorix.Content;

/// <summary>What stays on a face under any helmet.</summary>
internal static class Features
{
    public static Garment Freckles(Color color) => figure => figure.Head.Mirror(() =>
    {
        // Three spots near the middle of the cheek's blush become six by mirroring. The lift of
        // 0.004 keeps them clear of it.
        foreach (var (yaw, pitch) in ((int, int)[])[(30, -23), (37, -21), (43, -18)])
        {
            using (figure.Head.OnSkull(yaw, pitch, 0.004f))
                figure.Head.Oval(0, 0, 0, 0.005f, 0.005f, color, 4);
        }
    });

    public static Garment Whiskers(Color color) => figure => figure.Head.Mirror(() =>
    {
        // Both whiskers share a root and part toward pitches -16 and -26, with tips 0.06 off the
        // skull.
        foreach (var pitch in (int[])[-16, -26])
            figure.Head.Tuft(Skull.Point(42, -22), Skull.Point(66, pitch, 0.06f), 0.006f, color, 3);
    });

    public static Garment Spectacles(Color frame) => figure => figure.Head.Mirror(() =>
    {
        var head = figure.Head;
        // The arm's lift falls from 0.016 by the lens to 0.004 at yaw 88, where the human ear is.
        head.Tube(
            [Skull.Point(44, 0, 0.016f), Skull.Point(65, 0, 0.01f), Skull.Point(88, 0, 0.004f)], 0.006f, frame, 3, caps: false);
        // Half of the bridge, which meets its mirror image at yaw 0.
        head.Tube([Skull.Point(0, 1, 0.014f), Skull.Point(8, -1, 0.016f)], 0.007f, frame, 3, caps: false);
        // A torus lies flat by default, so the quarter turn inside this scope stands it up round
        // the eye.
        using (head.OnSkull(Skull.EyeYaw - 1, Skull.EyePitch, 0.014f))
        using (head.Turned(90, 0, 0))
            head.Torus(Vector3.Zero, 0.056f, 0.008f, frame, 10, 3);
    });

    /// <param name="lens">The outline of the right lens, of radius about 1.</param>
    public static Garment Shades(Vector2[] lens, Color frame, Paint glass) => figure => figure.Head.Mirror(() =>
    {
        var head = figure.Head;
        head.Tube(
            [Skull.Point(0, 2, 0.016f), Skull.Point(40, 2, 0.01f), Skull.Point(65, 2, 0.01f), Skull.Point(88, 0)],
            0.007f,
            frame,
            3);
        using var placed = head.OnSkull(Skull.EyeYaw - 1, Skull.EyePitch, 0.016f);
        using (head.Scaled(0.066f, 0.062f, 1))
            head.Extrude(lens, 0.012f, frame);
        // The glass is scaled to 0.052 against the frame's 0.066, which leaves a rim. Its offset
        // of -0.008 exceeds half the frame's depth of 0.012, so the frame doesn't hide it.
        using (head.Glowing(0.6f))
        using (head.Scaled(0.052f, 0.048f, 1))
            head.Shape(lens, glass, -0.008f);
    });

    /// <summary>A lit band across the eyes.</summary>
    public static Garment Visor(Paint light) => figure =>
    {
        using var lit = figure.Head.Glowing();
        // Scaling by the skull's radii plus 0.02 lets the profile below be written for a unit
        // sphere, so a radius of 1 follows the oval head with a small gap. The outer points at 0.8
        // tuck the edges in.
        using var shape = figure.Head.At(Vector3.Zero, scale: Skull.Radii + new Vector3(0.02f));
        figure.Head.Lathe(
            Vector3.Zero, [new(0.8f, -0.3f), new(1, -0.28f), new(1.02f, 0.2f), new(0.8f, 0.24f)], light, 10, degrees: 180);
    };

    public static Garment Earrings(Color color) => figure => figure.Head.Mirror(() =>
    {
        // Hung just below the ear at yaw 86 and held 0.035 out, so the ring clears the jaw.
        using (figure.Head.At(Skull.Point(86, -32, 0.035f), new Vector3(90, 30, 0)))
            figure.Head.Torus(Vector3.Zero, 0.032f, 0.007f, color, 7, 3);
    });

    /// <summary>
    /// One half runs from beside the nose to yaw 38. Droop is taken off the tip's pitch, so 22
    /// gives -16 - 22 = -38 while the root stays put.
    /// </summary>
    public static Garment Moustache(Color color, float droop = 0) => figure => figure.Head.Mirror(() =>
        figure.Head.Tuft(Skull.Point(3, -20, 0.008f), Skull.Point(38, -16 - droop, 0.03f), 0.021f, color));

    public static Garment Beard(Color color, float length) => figure =>
    {
        // Seven tufts, 24 degrees apart, from one side of the jaw to the other.
        for (var yaw = -72; yaw <= 72; yaw += 24)
        {
            // The root climbs away from the chin: pitch is -50 at yaw 0 and -50 + 72 * 0.34, about
            // -25.5, at the ends. Sinking it by 0.006 hides the tuft's base.
            var root = Skull.Point(yaw, -50 + MathF.Abs(yaw) * 0.34f, -0.006f);
            // The tip moves 30 per cent of the way back to the middle, so the beard narrows
            // downward: a root at x = 0.1 ends at 0.07.
            figure.Head.Tuft(root, root + new Vector3(-root.X * 0.3f, -length, 0.035f), 0.046f, color);
        }
    };
}
