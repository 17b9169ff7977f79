namespace Velorix.Engine;

/// <summary>A picture of premultiplied RGBA bytes, top row first; texture coordinate (0, 0) is its top-left corner.</summary>
public class Texture(int width, int height, byte[]? pixels = null)
{
    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];

    /// <summary>Whether the picture tiles; otherwise its edges are held.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the host keeps smaller copies, so that it stays smooth when shown much reduced.</summary>
    public bool Mipmapped { get; init; } = true;
}
