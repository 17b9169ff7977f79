/*
 * Draws the human face and the pieces that other heads reuse: the bare skull, brows, eyes and
 * smile. Human lays the skull, then the hair cap, then nose, ears and cheeks, and last the brows,
 * eyes and mouth. Each piece sets its own glow, because a scope opened on one builder doesn't
 * light another. Eyes and mouth are stacks of flat shapes, separated by multiples of Layer so that
 * they don't flicker.
 */
namespace Velorix.Content;

/// <summary>Bare heads with their eyes and mouths.</summary>
internal static partial class Faces
{
    // The layers of an eye or a mouth lie this far apart.
    private const float Layer = -0.0012f;

    // Skin is partly self-lit, or the sky's fill would turn the underside of a face grey.
    private const float Radiance = 0.35f;

    private static readonly Color throat = Color.Hex(0x7A2238);
    private static readonly Color blush = Color.Hex(0xFF6F7D);

    /// <param name="hair">Colours the brows, and the nape that shows under a helmet.</param>
    /// <param name="frown">Degrees by which the brows dip toward the nose.</param>
    public static Garment Human(Color iris, Color hair, float frown = -6, bool lashes = false) => figure =>
    {
        var (head, skin) = (figure.Head, figure.Design.Skin);
        Bare(figure, skin);
        // Drawn before the glow scope below opens, so the hair isn't self-lit like the skin.
        head.SkullCap(Paint.Shaded(hair), 0.008f, rim: 2, tilt: 52);
        // Lasts to the end of the garment and so covers nose, ears, cheeks and brows, which are
        // all drawn on Head. Bare has already closed its own scope.
        using var warm = head.Glowing(Radiance);
        // Mixing in 22 per cent blush sets the nose off from skin of any tone; the cheeks get 38.
        head.Ellipsoid(Skull.Point(0, -14), new Vector3(0.019f, 0.014f, 0.016f), Color.Blend(skin, blush, 0.22f), 6, 3);
        head.Mirror(() =>
        {
            head.Ellipsoid(Skull.Point(88, -12), new Vector3(0.026f, 0.038f, 0.026f), skin, 5, 3);
            using (head.OnSkull(42, -25))
                head.Oval(0, 0, 0, 0.025f, 0.015f, Color.Blend(skin, blush, 0.38f), 8);
        });
        Brows(figure, hair.Darker(0.25f), frown);
        Eyes(figure, iris, lashes);
        Smile(figure);
    };

    private static void Bare(Figure figure, Color color)
    {
        using (figure.Head.Glowing(Radiance))
            figure.Head.Ellipsoid(Vector3.Zero, Skull.Radii, color, Skull.Sides, 10);
    }

    private static void Brows(Figure figure, Color color, float frown) => figure.Head.Mirror(() =>
    {
        // The roll is the negated frown, and mirroring makes both brows tilt alike: a frown of 10
        // dips the inner ends, -6 raises them.
        using (figure.Head.OnSkull(Skull.EyeYaw, 18, 0.004f, roll: -frown))
            figure.Head.Shape(
                [new(-0.034f, -0.006f), new(-0.012f, 0.009f), new(0.03f, 0.007f), new(0.031f, -0.007f), new(-0.01f, -0.003f)],
                color);
    });

    private static void Eyes(Figure figure, Color iris, bool lashes = false, float lift = 0.003f)
    {
        var eyes = figure.Eyes;
        using var bright = eyes.Glowing(0.55f);
        // The eyes are looped by side and not mirrored, because the highlights must fall on the
        // same side of both. Terms multiplied by side are mirrored; the plain -0.01 and 0.011 are
        // not.
        foreach (var side in (int[])[-1, 1])
        {
            using var _ = eyes.OnSkull(Skull.EyeYaw * side, Skull.EyePitch, lift);
            var inward = 0.005f * side;
            // The ink oval is 0.002 larger than the white one above it, and what shows of it is
            // the eye's outline.
            eyes.Oval(0, 0.005f, 0, 0.039f, 0.046f, Palette.Ink, 12);
            eyes.Oval(0, -0.001f, Layer, 0.037f, 0.044f, Palette.White, 12);
            eyes.Oval(inward, -0.002f, 2 * Layer, 0.027f, 0.034f, new Paint(iris.Lighter(0.15f), iris.Darker(0.45f)));
            eyes.Oval(inward, 0, 3 * Layer, 0.016f, 0.021f, Palette.Ink, 8);
            eyes.Oval(inward - 0.01f, 0.014f, 4 * Layer, 0.009f, 0.01f, Color.White, 6);
            eyes.Oval(inward + 0.011f, -0.016f, 4 * Layer, 0.004f, 0.004f, Color.White, 4);
            if (lashes)
                eyes.Shape([new(-0.016f * side, 0.045f), new(-0.056f * side, 0.044f), new(-0.034f * side, 0.02f)], Palette.Ink);
        }
    }

    private static void Smile(Figure figure, float lift = 0.005f, float width = 0.047f)
    {
        var mouth = figure.Mouth;
        using var bright = mouth.Glowing(0.4f);
        using var placed = mouth.OnSkull(0, Skull.MouthPitch, lift);
        // From here x and y are in mouth units, so 1 is the full half-width. Depth isn't scaled,
        // which keeps Layer true.
        using var sized = mouth.Scaled(width, 0.036f, 1);
        // The arc is the lower half of a circle, from (-1, 0.15) through (0, -0.85) to (1, 0.15).
        // The closing point at (0, 0) dips the upper lip.
        mouth.Shape([.. Outlines.Arc(new(0, 0.15f), 1, 180, 360, 6), new(0, 0)], throat);
        mouth.Shape(
            [new(-0.8f, 0.1f), new(0, 0), new(0.8f, 0.1f), new(0.62f, -0.22f), new(0, -0.3f), new(-0.62f, -0.22f)],
            Palette.White,
            Layer);
        // Shares a layer with the teeth without a clash: they end at -0.3 and the tongue starts at
        // -0.62 + 0.18 = -0.44.
        mouth.Oval(0, -0.62f, Layer, 0.42f, 0.18f, blush, 6);
    }
}
