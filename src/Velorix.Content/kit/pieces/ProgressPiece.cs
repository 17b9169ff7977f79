namespace Velorix.Content;

/// <summary>A progress bar that is driven through its slider, to which it converts.</summary>
public sealed record ProgressPiece(Slider Slider, Image Fill, Label Label) : IHasRect
{
    public RectNode RectNode => Slider.RectNode;

    public static implicit operator Slider(ProgressPiece piece) => piece.Slider;
}
