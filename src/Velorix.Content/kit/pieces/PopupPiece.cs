namespace Velorix.Content;

/// <summary>A popup. <c>Root</c> covers the screen; <c>Body</c> is the board, which rests at zero.</summary>
public sealed record PopupPiece(RectNode Root, Image Dimmer, RectNode Body, TextPiece Ribbon, Button Close) : IHasRect
{
    public RectNode RectNode => Root;

    public Label Title => Ribbon.Label;
}
