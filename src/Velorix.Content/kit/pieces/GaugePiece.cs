namespace Velorix.Content;

/// <summary>A bar or a ring that is driven through the fill amount of an image.</summary>
public sealed record GaugePiece(RectNode RectNode, Image Fill, Label Label) : IHasRect;
