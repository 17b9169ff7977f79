namespace Velorix.Content;

/// <summary>A picture on a coloured tile.</summary>
public sealed record PortraitPiece(Image Back, Image Picture) : IHasRect
{
    public RectNode RectNode => Back.RectNode;
}
