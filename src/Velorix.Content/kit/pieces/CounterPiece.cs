namespace Velorix.Content;

/// <summary>A currency counter: all of it is one button, and the plus is only a picture.</summary>
public sealed record CounterPiece(Button Button, Image Icon, Label Label, RectNode Plus) : IHasRect
{
    public RectNode RectNode => Button.RectNode;
}
