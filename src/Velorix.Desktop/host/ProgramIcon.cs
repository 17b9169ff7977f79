using SkiaSharp;

namespace Velorix.Desktop;

/// <summary>The program's icon: a golden V in a bike wheel, on a square of 128 pixels.</summary>
public static class ProgramIcon
{
    private const int Middle = 64;

    public static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 17, StrokeCap = SKStrokeCap.Round };
        foreach (var (radius, color) in new (int, uint)[] { (63, 0xFF14224F), (51, 0xFFFFF4DC), (46, 0xFF1F7BE8) })
        {
            paint.Color = color;
            canvas.DrawCircle(Middle, Middle, radius, paint);
        }

        paint.Color = 0xFFFFC928;
        canvas.DrawLine(44, 44, 61, 91, paint);
        canvas.DrawLine(61, 91, 88, 42, paint);
    }
}
