/*
 * Holds the widgets that MenuEndOfLevel fills and listens to. Of the two highlight sequences,
 * powerUpSequence runs when a new player has no magnet level yet and powerUpReturnSequence when
 * they already have one; finishing either lets the player complete the tutorial.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuEndOfLevel"/>.</summary>
public sealed class EndOfLevelMenuReference : IMenuReference
{
    public required Label coinCountText;
    public required Label highscoreCountText;
    public required Label highscoreMultiplierText;
    public required Image bikeImage;
    public required ModelStand charHolder;
    public required Node powerupsPanel;
    public required Node coinCounter;
    public required Node scoreCounter;
    public required Button adButton;
    public required Button powerUpsButton;
    public required Button powerUpsPanelCloseButton;
    public required Button continueButton;
    public required TokenHuntShortcut huntShortcut;
    public required DeathScreenInfoPanel infoPanel;
    public required MenuShop.UpgradeProducts upgrades;
    public required MenuHighlighter.HighlightSequence powerUpSequence;
    public required MenuHighlighter.HighlightSequence powerUpReturnSequence;
}
