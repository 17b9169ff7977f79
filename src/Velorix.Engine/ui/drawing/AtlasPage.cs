namespace Velorix.Engine;

/// <summary>A clear texture on which drawings are placed. The host rasterises them, and only it keeps their pixels.</summary>
public sealed class AtlasPage : Texture
{
    private readonly List<PlacedDrawing> drawings = [];

    internal AtlasPage(int width, int height) : base(width, height, []) => Mipmapped = false;

    /// <summary>In the order in which they came; none is ever taken away.</summary>
    public IReadOnlyList<PlacedDrawing> Drawings => drawings;

    /// <summary>Whether its drawings are to be placed anew when they next show; it takes no new ones.</summary>
    public bool IsRetired { get; internal set; }

    internal TextureRegion Place(PlacedDrawing drawing)
    {
        drawings.Add(drawing);
        var (corner, size) = (new Vector2(drawing.X, drawing.Y), new Vector2(Width, Height));
        return new TextureRegion(this, Rect.Between(corner / size, (corner + new Vector2(drawing.Width, drawing.Height)) / size));
    }
}
