using SkiaSharp;

namespace Velorix.Engine;

/// <summary>The pixels that a sprite's drawing takes up on an atlas page, counted from its top-left corner.</summary>
public readonly record struct PlacedDrawing(Sprite Sprite, int X, int Y, int Width, int Height)
{
    /// <summary>The pixels, in a texture's format, from any thread. The caller disposes of them.</summary>
    public SKBitmap Rasterise() => Sprite.Rasterise(Width, Height);
}
