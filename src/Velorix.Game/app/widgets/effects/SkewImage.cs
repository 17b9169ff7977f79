namespace Velorix.Game;

/// <summary>An image that leans: its top is shifted right of its bottom, and its right side above its left.</summary>
public sealed class SkewImage : Image
{
    public float skewX;
    public float skewY;

    protected override void Draw(ref CanvasPainter painter)
    {
        var region = painter.RegionOf(Sprite, RectNode.Rect.Size);
        painter.Quad(
            region.Texture,
            Corner(painter, region, Align.BottomLeft),
            Corner(painter, region, Align.TopLeft),
            Corner(painter, region, Align.TopRight),
            Corner(painter, region, Align.BottomRight));
    }

    private CanvasVertex Corner(in CanvasPainter painter, in TextureRegion region, Vector2 corner)
    {
        var lean = new Vector2(skewX * (2 * corner.Y - 1), skewY * (2 * corner.X - 1));
        return painter.Vertex(RectNode.Rect.Min + RectNode.Rect.Size * corner + lean, region.UvAt(corner), Color);
    }
}
