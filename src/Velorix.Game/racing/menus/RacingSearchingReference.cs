namespace Velorix.Game;

/// <summary>The widgets of the race lobby; its riders stand in the scenery at the start of the track.</summary>
public sealed class RacingSearchingReference : IMenuReference
{
    public required RectNode topPanel;
    public required RectNode bottomPanel;
    public required Node noConnectionPopup;
    public required Node connectingPanel;
    public required Label countdownText;
    public required Label searchingLoc;
    public required Label connectingLoc;
    public required Button closeButton;
    public required Button noConnectionConfirmButton;
    public required Button connectingCancelButton;
    public required BoostButtonView nitroButton;
    public required BoostButtonView shieldButton;
    public required NamePanelView leftName;
    public required NamePanelView middleName;
    public required NamePanelView rightName;

    /// <summary>One boost's button with its three faces.</summary>
    public readonly record struct BoostButtonView(Button Button, Image Image, Node GemCost, Node PlayVideo, Node Active);

    /// <summary>A lane's name, on a panel that drops in from above.</summary>
    public readonly record struct NamePanelView(RectNode Panel, Label Name);
}
