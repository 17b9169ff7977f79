using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velorix.Host;

/// <summary>Gives a window the icon that a program draws.</summary>
internal static class WindowIcon
{
    /// <summary>The side of the square that the program draws into.</summary>
    public const int Size = 128;

    public static unsafe void Apply(SDL_Window* window, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
