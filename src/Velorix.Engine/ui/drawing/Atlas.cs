namespace Velorix.Engine;

/// <summary>Packs small pictures and glyphs, shelf by shelf, into shared pages, so that canvas quads batch.</summary>
internal static class Atlas
{
    private const int PageSize = 2048;
    private const int LargestPacked = 384;
    private const int Gutter = 2;
    private const int ShelfStep = 16;
    private const int BytesPerPixel = 4;

    // The open shelf of each height, with its first free pixel.
    private static readonly Dictionary<int, (int X, int Y)> shelves = [];

    private static Texture? page;
    private static int usedHeight;

    public static TextureRegion Add(int width, int height, byte[] pixels)
    {
        if (Math.Max(width, height) > LargestPacked)
            return new TextureRegion(new Texture(width, height, pixels) { Mipmapped = false }, new Rect(0, 0, 1, 1));

        var (texture, x, y) = Reserve(width + Gutter, height + Gutter);
        var rowBytes = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(texture.Pixels.AsSpan(((y + row) * PageSize + x) * BytesPerPixel));
        texture.MarkChanged(y, height);

        var corner = new Vector2(x, y);
        return new TextureRegion(texture, Rect.Between(corner / PageSize, (corner + new Vector2(width, height)) / PageSize));
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (page is null || !shelves.TryGetValue(shelfHeight, out var free) || free.X + width > PageSize)
        {
            if (page is null || usedHeight + shelfHeight > PageSize)
            {
                page = new Texture(PageSize, PageSize) { Mipmapped = false };
                usedHeight = Gutter;
                shelves.Clear();
            }

            free = (Gutter, usedHeight);
            usedHeight += shelfHeight;
        }

        shelves[shelfHeight] = (free.X + width, free.Y);
        return (page, free.X, free.Y);
    }
}
