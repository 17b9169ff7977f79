/*
 * Converts the engine's colours to Skia's and draws antialiased boxes, outlines, blurs and SVG
 * paths onto the caller's canvas. The strokes take their paints from Shaded and dispose them after
 * drawing, so nothing is kept between calls. Later strokes cover earlier ones, so callers work
 * from back to front.
 */
using SkiaSharp;

namespace Velorix.Content;

/// <summary>The few strokes from which the skins are drawn. Coordinates start at the top left.</summary>
internal static class Brush
{
    public static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static Color White(float alpha) => Color.White with { A = alpha };

    public static SKRect Inset(this SKRect box, float all) => SKRect.Inflate(box, -all, -all);

    /// <summary>
    /// A negative margin grows the box on that side: Skins passes -shadow / 3 as the bottom to let
    /// a shadow hang lower.
    /// </summary>
    public static SKRect Inset(this SKRect box, float sides, float top, float bottom) =>
        new(box.Left + sides, box.Top + top, box.Right - sides, box.Bottom - bottom);

    /// <summary>A rounded box whose colours run evenly from top to bottom.</summary>
    public static void Slab(this SKCanvas canvas, SKRect box, float radius, params Color[] colors)
    {
        using var paint = Shaded(box, colors);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Outline(this SKCanvas canvas, SKRect box, float radius, float width, params Color[] colors)
    {
        using var paint = Shaded(box, colors);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        // A stroke lies half on each side of its path, so the path moves in by half the width to
        // stay inside the box. With radius 63 and width 14 it runs at radius 56, and its outer
        // edge is back at 63.
        canvas.DrawRoundRect(box.Inset(width / 2), radius - width / 2, radius - width / 2, paint);
    }

    public static void Blur(this SKCanvas canvas, SKRect box, float radius, float softness, Color color)
    {
        using var paint = Shaded(box, color);
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        paint.MaskFilter = filter;
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>Fills an SVG path, over an outline if one is given.</summary>
    public static void Shape(this SKCanvas canvas, string pathData, Color[] colors, Color edge = default, float edgeWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        if (edgeWidth > 0)
        {
            using var stroke = Shaded(path.Bounds, edge);
            stroke.IsStroke = true;
            // The fill drawn next covers the inner half of this stroke, so a width of 4 is stroked
            // as 8 to leave 4 showing.
            stroke.StrokeWidth = 2 * edgeWidth;
            stroke.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, stroke);
        }

        using var paint = Shaded(path.Bounds, colors);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A paint whose colours run evenly outward from the middle of a square.</summary>
    public static SKPaint Radiant(float side, params Color[] colors)
    {
        var middle = new SKPoint(side / 2, side / 2);
        using var shader = SKShader.CreateRadialGradient(
            middle, side / 2, Array.ConvertAll(colors, Skia), SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static SKPaint Shaded(SKRect box, params Color[] colors)
    {
        if (colors is [var only])
            return new SKPaint { IsAntialias = true, Color = Skia(only) };

        // Without positions the colours are spread evenly: three sit at the top, middle and
        // bottom. The paint holds its own reference to the shader, so only the paint is left for
        // the caller to dispose.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), Array.ConvertAll(colors, Skia), SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
