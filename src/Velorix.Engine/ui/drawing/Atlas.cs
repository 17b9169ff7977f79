namespace Velorix.Engine;

/// <summary>Packs small pictures and glyphs, shelf by shelf, into shared pages, so that canvas quads batch.</summary>
internal static class Atlas
{
    /// <summary>A drawing with a longer side gets a page of its own.</summary>
    public const int LargestPacked = 192;

    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int Gutter = 2;
    private const int ShelfStep = 16;

    /// <summary>A page that filled within so many frames holds only what is on the screen now.</summary>
    private const int FreshFrames = 120;

    private static readonly List<AtlasPage> pages = [];

    // The open shelf of each height, with its first free pixel.
    private static readonly Dictionary<int, (int X, int Y)> shelves = [];

    private static int usedHeight;
    private static int pageOpened;

    public static TextureRegion Add(Sprite sprite, int width, int height)
    {
        var (target, x, y) = Math.Max(width, height) > LargestPacked
            ? (new AtlasPage(width, height), 0, 0)
            : Reserve(width + Gutter, height + Gutter);
        return target.Place(new PlacedDrawing(sprite, x, y, width, height));
    }

    private static (AtlasPage Page, int X, int Y) Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var free) || free.X + width > PageWidth)
        {
            if (pages.Count == 0 || usedHeight + shelfHeight > PageHeight)
                OpenPage();
            free = (Gutter, usedHeight);
            usedHeight += shelfHeight;
        }

        shelves[shelfHeight] = (free.X + width, free.Y);
        return (pages[^1], free.X, free.Y);
    }

    // A screen spread over several pages takes a draw for almost every letter, so what is still needed moves to the new one.
    private static void OpenPage()
    {
        if (Time.FrameCount - pageOpened > FreshFrames)
        {
            pages.ForEach(page => page.IsRetired = true);
            pages.Clear();
        }

        pages.Add(new AtlasPage(PageWidth, PageHeight));
        pageOpened = Time.FrameCount;
        usedHeight = Gutter;
        shelves.Clear();
    }
}
