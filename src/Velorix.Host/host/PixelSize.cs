namespace Velorix.Host;

/// <summary>A width and a height in pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>Never less than a pixel either way.</summary>
    public PixelSize Scaled(float factor) =>
        new(Math.Max(1, (int)MathF.Round(Width * factor)), Math.Max(1, (int)MathF.Round(Height * factor)));
}
