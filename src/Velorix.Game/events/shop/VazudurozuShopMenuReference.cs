/*
 * Holds the widgets that MenuVazudurozuEventShop fills and listens to through menuReference. Each
 * panel belongs to one item on sale, and innerPanel is the part that zooms when the shop opens and
 * closes.
 */
namespace Velorix.Game;

/// <summary>The widgets of the event shop.</summary>
public sealed class VazudurozuShopMenuReference : IMenuReference
{
    public required PrizePanel characterPanel;
    public required PrizePanel bikePanel;
    public required PrizePanel helmetSinglePanel;
    public required PrizePanel helmetFivePanel;
    public required PrizePanel bonusBlastPanel;
    public required PrizePanel superBoostPanel;
    public required PrizePanel coinsFiveHundredPanel;
    public required PrizePanel coinsFiftyPanel;
    public required PrizePanel gemPanel;
    public required Label tokenAmountText;
    public required Label tokenRewardAmountForAd;
    public required Label timeLeftText;
    public required Button watchAdForTokensButton;
    public required Button closeButton;
    public required Node innerPanel;
}
