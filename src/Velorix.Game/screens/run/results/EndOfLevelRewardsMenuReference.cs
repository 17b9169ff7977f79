/*
 * Holds the widgets that MenuEndOfLevelWheel drives. The second and third prizes have a label on
 * either side of the dial, while the top prize has one. The state of closeGraphic also decides
 * what the back button does.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuEndOfLevelWheel"/>.</summary>
public sealed class EndOfLevelRewardsMenuReference : IMenuReference
{
    public required Node coinsCollectedCounter;

    /// <summary>Shown while the player may leave.</summary>
    public required Node closeGraphic;

    public required Label coinsCollectedText;
    public required Label topPrizeText;
    public required Label secondPrizeLeftText;
    public required Label secondPrizeRightText;
    public required Label thirdPrizeLeftText;
    public required Label thirdPrizeRightText;
    public required Node rewardWheelArrow;
    public required Button getCoinsButton;
    public required Button closeButton;
    public required Button skipTallyButton;
}
