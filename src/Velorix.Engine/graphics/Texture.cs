namespace Velorix.Engine;

/// <summary>A picture of premultiplied RGBA bytes, top row first; texture coordinate (0, 0) is its top-left corner.</summary>
public class Texture(int width, int height, byte[]? pixels = null)
{
    private (int First, int End)? changedRows;

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];

    /// <summary>Whether the picture tiles; otherwise its edges are held.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the host keeps smaller copies, so that it stays smooth when shown much reduced.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>Rises with each <see cref="MarkChanged"/>, which tells the host to upload the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        var (first, end) = changedRows ?? (Height, 0);
        changedRows = (Math.Min(first, firstRow), Math.Max(end, firstRow + rowCount));
        Version++;
    }

    /// <summary>For the host: the rows that have changed since it last asked, from the first up to but without the end.</summary>
    public (int First, int End) TakeChangedRows()
    {
        var rows = changedRows ?? (0, Height);
        changedRows = null;
        return rows;
    }
}
