namespace Velorix.Game;

/// <summary>The popup that announces racing: a close button and the button that leads into a race.</summary>
public sealed class RacingPopupReference : IMenuReference
{
    public required Button closeButton;
    public required Button goButton;
}
