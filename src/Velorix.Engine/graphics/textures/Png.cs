/*
 * Copies a texture's premultiplied RGBA bytes into a Skia image and writes that, encoded, to a
 * path.
 */
using SkiaSharp;

namespace Velorix.Engine;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    public static void Write(string path, Texture picture)
    {
        using var image = ToImage(picture);
        using var encoded = image.Encode();
        WholeFile.Write(path, encoded.AsSpan());
    }

    /// <summary>
    /// The caller owns the returned image and must dispose it.
    /// </summary>
    public static SKImage ToImage(Texture picture) => SKImage.FromPixelCopy(
        new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), picture.Pixels);
}
