namespace Velorix.Game;

/// <summary>The widgets that the popups of all seasons have.</summary>
public sealed class SeasonalPopupReference : IMenuReference
{
    public required Button closeButton;
    public required Node holder;

    /// <summary>Faded in and out by the Christmas popup alone.</summary>
    public required Image backgroundImage;
    public required Node eventActiveItems;
    public required Node eventOverItems;
    public required Label boxAmount;
    public required Slider boxAmountBar;
    public required Node timer;
    public required Label timeLeftLoc;
    public required Label descriptionLoc;
}
