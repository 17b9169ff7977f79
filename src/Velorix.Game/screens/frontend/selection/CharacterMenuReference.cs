/*
 * Gathers the widgets that the selection screen fills and reads, without any logic of its own
 * beyond a shortcut to the grid's rectangle.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuCharacterSelect"/>.</summary>
public sealed class CharacterMenuReference : IMenuReference
{
    public required Button primaryBuyButton;
    public required Label primaryBuyText;
    public required Image primaryButtonIcon;

    /// <summary>The advert button with its progress.</summary>
    public required Node videoOffer;

    public required Button adButton;
    public required Slider adsWatchedDisplay;
    public required Label adProgressText;
    public required MenuCharacterSelect.ScrollviewToggle[] outfitToggles;
    public required ToggleGroup outfitToggleGroup;
    /// <summary>
    /// Given the onboarding costume's picture for the selected rider when the rider tab opens
    /// before onboarding is completed.
    /// </summary>
    public required Image onboardingCostumeIcon;
    public required Sprite clockIcon;
    public required Sprite adIcon;
    public required Label selectedName;
    public required Label selectedDescription;
    public required DynamicGridLayout grid;
    public required ScrollView gridScroll;
    public required Node assetLoadingIcon;
    public required ModelStand modelHolder;
    /// <summary>
    /// Copied once for each listed id by BuildCells; the copies, and not the template, are what the
    /// tabs switch on and off.
    /// </summary>
    public required ScrollviewCharacter characterTemplate;
    public required ScrollviewBike bikeTemplate;
    public required NavigationBar navBar;
    public required MenuHighlighter.HighlightSingle outfitUnlockReturnHighlight;
    public required MenuHighlighter.HighlightSequence outfitUnlockSequence;

    /// <summary>
    /// Both the parent of the spawned cells and the node that ScrollToTop moves.
    /// </summary>
    public RectNode gridTransform => grid.RectNode;
}
