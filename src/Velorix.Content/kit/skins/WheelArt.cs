using SkiaSharp;

namespace Velorix.Content;

/// <summary>The parts of a prize wheel or dial. Angles are in degrees, clockwise from straight up.</summary>
internal static class WheelArt
{
    private const float Side = 512;
    private const float Radius = Side / 2;
    private const float RimWidth = 26;
    private const float EdgeWidth = 4;
    private const float LampRadius = 6.5f;
    private const float DegreesPerLamp = 15;
    private const float FullTurn = 360;

    private static readonly SKPoint Middle = new(Radius, Radius);

    /// <summary>Coloured slices, one after another from <paramref name="start"/>. It lies under a rim of the same size.</summary>
    public static Sprite Face(float start, params (float Degrees, Tone Tone)[] slices) => new(new Vector2(Side), canvas =>
    {
        var disc = SKRect.Create(Side, Side).Inset(RimWidth / 2);
        using var seam = Stroke(Tone.Cream.Light, EdgeWidth);
        var angle = start;
        foreach (var (degrees, tone) in slices)
        {
            using var paint = Brush.Radiant(Side, tone.Lip, tone.Face, tone.Face, tone.Light, tone.Light, tone.Lip);
            canvas.DrawArc(disc, angle - 90, degrees, useCenter: true, paint);
            canvas.DrawLine(Middle, PointAt(angle, disc.Width / 2), seam);
            angle += degrees;
        }

        canvas.DrawLine(Middle, PointAt(start, disc.Width / 2), seam);
    });

    /// <summary>A golden ring, or an arc of one, studded with lamps.</summary>
    public static Sprite Rim(float start = 0, float degrees = FullTurn) => new(new Vector2(Side), canvas =>
    {
        var ring = SKRect.Create(Side, Side).Inset(RimWidth / 2 + EdgeWidth);
        (Color Color, float Width)[] bands =
        [
            (Tone.Gold.Edge, RimWidth + 2 * EdgeWidth),
            (Tone.Gold.Light, RimWidth),
            (Tone.Gold.Lip, RimWidth - 6),
            (Tone.Gold.Face, RimWidth - 10),
        ];
        foreach (var (color, width) in bands)
        {
            using var band = Stroke(color, width);
            canvas.DrawArc(ring, start - 90, degrees, useCenter: false, band);
        }

        for (var angle = start + DegreesPerLamp / 2; angle < start + degrees; angle += DegreesPerLamp)
        {
            var lamp = SKRect.Create(PointAt(angle, ring.Width / 2), SKSize.Empty).Inset(-LampRadius);
            canvas.Slab(lamp.Inset(-2), LampRadius + 2, Tone.Gold.Lip);
            canvas.Slab(lamp, LampRadius, Color.White, Tone.Gold.Light);
        }
    });

    /// <summary>A red needle that points up, a third as wide as it is long.</summary>
    public static Sprite Needle => field ??= new(new Vector2(80, 240), canvas =>
    {
        canvas.Shape("M40 10L72 84H54L60 232H20L26 84H8Z", [Tone.Red.Light, Tone.Red.Face, Tone.Red.Lip], Tone.Red.Edge, 6);
        canvas.Shape("M40 20L17 78H32L28 226H38Z", [Brush.White(0.5f), Brush.White(0.05f)]);
    });

    /// <summary>The cap over the axle, with a coin on it.</summary>
    public static Image Hub(float size) => Kit.Shape(Skins.Disc, Tone.Gold.Edge).Sized(size, size).Named("Hub").With(
        Kit.Shape(Skins.Disc, Tone.Cream.Light).Fill(size * 0.04f),
        Kit.Picture(Art.Coin, size * 0.82f));

    /// <summary>Puts a piece on a slice of its parent, a distance from the middle.</summary>
    public static T OnSlice<T>(this T piece, float angle, float distance) where T : IHasRect =>
        piece.Pin(Align.Centre, MathF.Sin(angle * Maths.ToRadians) * distance, MathF.Cos(angle * Maths.ToRadians) * distance);

    private static SKPoint PointAt(float angle, float distance) =>
        Middle + new SKPoint(MathF.Sin(angle * Maths.ToRadians) * distance, -MathF.Cos(angle * Maths.ToRadians) * distance);

    private static SKPaint Stroke(Color color, float width) =>
        new() { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = Brush.Skia(color) };
}
