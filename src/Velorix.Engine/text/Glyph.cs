using SkiaSharp;

namespace Velorix.Engine;

/// <summary>The shape of one character, measured in ems from its origin on the baseline.</summary>
internal sealed class Glyph(SKPath? path, float advance)
{
    // Room for the soft edge of the rasterised shape.
    private const float Margin = 0.06f;

    private readonly Dictionary<float, Sprite> pictures = [];

    // Text is drawn letter by letter every frame, mostly bare or with one outline, so those two are at hand.
    private Sprite? face;
    private (float Outline, Sprite Picture)? lastOutlined;

    public float Advance { get; } = advance;

    /// <summary>The box around the ink; empty for a space.</summary>
    public Rect Ink { get; } = path is null ? default : InEms(path.Bounds);

    /// <summary>The box that <see cref="Picture"/> fills.</summary>
    public Rect PictureBox(float outline) =>
        Rect.Between(Ink.Min - new Vector2(outline + Margin), Ink.Max + new Vector2(outline + Margin));

    /// <summary>The shape in white, grown all round by an outline width.</summary>
    public Sprite Picture(float outline)
    {
        if (outline == 0)
            return face ??= CreatePicture(0);
        if (lastOutlined is { } last && last.Outline == outline)
            return last.Picture;
        if (!pictures.TryGetValue(outline, out var picture))
            pictures[outline] = picture = CreatePicture(outline);
        lastOutlined = (outline, picture);
        return picture;
    }

    private static Rect InEms(SKRect box) =>
        Rect.Between(
            new Vector2(box.Left, -box.Bottom) / Font.OutlineUnits, new Vector2(box.Right, -box.Top) / Font.OutlineUnits);

    private Sprite CreatePicture(float outline)
    {
        var box = PictureBox(outline);
        return new Sprite(box.Size, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.X, box.Max.Y);
            canvas.Scale(1 / Font.OutlineUnits);
            canvas.DrawPath(path, paint);
            if (outline <= 0)
                return;

            paint.IsStroke = true;
            paint.StrokeWidth = 2 * outline * Font.OutlineUnits;
            canvas.DrawPath(path, paint);
        });
    }
}
