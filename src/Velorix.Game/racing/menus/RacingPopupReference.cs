namespace Velorix.Game;

/// <summary>A popup about racing with a close button, a button that leads on, and a line of text.</summary>
public sealed class RacingPopupReference : IMenuReference
{
    public required Button closeButton;
    public Button? goButton;
    public Label? unlockCounterText;
}
