/*
 * Draws the icon in memory and sets it on the window, freeing bitmap and surface before returning.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velorix.Desktop;

/// <summary>The program's icon: a golden V in a bike wheel.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const int Middle = Size / 2;

    public static unsafe void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);

        // The surface borrows the bitmap's pixels, so it must be destroyed before the bitmap is.
        // Skia names the order of bytes and SDL that of a packed number, so the two formats agree
        // on a little-endian machine.
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 17, StrokeCap = SKStrokeCap.Round };
        canvas.Clear();
        // Largest first: each smaller disc leaves a ring of the one beneath, such as 63 - 51 = 12
        // pixels of rim.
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
