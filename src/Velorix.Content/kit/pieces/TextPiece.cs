namespace Velorix.Content;

/// <summary>A text on a shape of its own: a ribbon, tag, badge or bubble.</summary>
public sealed record TextPiece(Image Back, Label Label) : IHasRect
{
    public RectNode RectNode => Back.RectNode;
}
