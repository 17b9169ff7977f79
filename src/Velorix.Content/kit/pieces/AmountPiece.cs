namespace Velorix.Content;

/// <summary>An icon with a number beside it.</summary>
public sealed record AmountPiece(RectNode RectNode, Image Icon, Label Label) : IHasRect;
