namespace Velorix.Content;

/// <summary>A kit button with its parts. It converts to its <see cref="Engine.Button"/>.</summary>
/// <remarks>A caption or an icon that was not asked for is there, but inactive.</remarks>
public sealed record ButtonPiece(Button Button, Label Label, Image Icon) : IHasRect
{
    public RectNode RectNode => Button.RectNode;

    public static implicit operator Button(ButtonPiece piece) => piece.Button;
}
