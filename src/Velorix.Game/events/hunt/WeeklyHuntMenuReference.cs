/*
 * Holds the widgets that MenuWeeklyHunt fills and switches, and picks the sprite for a prize. It
 * keeps no state of the hunt itself.
 */
namespace Velorix.Game;

/// <summary>The widgets of the weekly hunt's menu.</summary>
public sealed class WeeklyHuntMenuReference : IMenuReference
{
    /// <summary>One for each hunt week, in order.</summary>
    public required WeeklyPanelTab[] tabs;

    /// <summary>Lies over every tab but the chosen one.</summary>
    public required Node tabDimmer;
    /// <summary>
    /// Also shown for a past week, when it can't be pressed and only carries the text "Claimed" or
    /// "Missed".
    /// </summary>
    public required Button claimButton;
    public required Label claimButtonText;
    public required Button closeButton;
    public required Button topRunButton;
    public required Button awardsButton;
    public required Image rewardImage;
    public required Label rewardAmount;
    public required Node endedOverlay;
    /// <summary>
    /// Takes the place of the reward image while a week is still to come.
    /// </summary>
    public required Node hiddenReward;
    /// <summary>
    /// Shown for upcoming weeks as well as the current one; only ended weeks go without it.
    /// </summary>
    public required Node currentUnderlay;
    public required Label tokenProgressText;
    public required Slider tokenProgressSlider;
    public required Label timeLeftText;
    public required Sprite helmetSprite;
    public required Sprite boostSprite;
    public required Sprite coinSprite;
    public required Sprite gemSprite;
    public required Sprite mysteryCardSprite;
    public required Sprite bonusBlastSprite;

    /// <summary>
    /// Mystery cards take the default arm, and so would a new kind that is given no arm.
    /// </summary>
    public Sprite SpriteOf(PayoutKind prize) => prize switch
    {
        PayoutKind.Coins => coinSprite,
        PayoutKind.Gems => gemSprite,
        PayoutKind.SuperBoosts => boostSprite,
        PayoutKind.BonusBlasts => bonusBlastSprite,
        PayoutKind.Helmets => helmetSprite,
        _ => mysteryCardSprite,
    };
}
