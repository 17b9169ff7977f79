/*
 * Shows the lifetime token total on a bar with two milestones and a final prize, and pays each
 * prize once. OnStart wires the three buttons to collect methods that share Collect, and OnShow
 * redraws everything from the save when the component is enabled and after each collect.
 * HasPrizeWaiting reads the same save without needing an instance, which lets TokenHuntShortcut
 * decide whether to offer its button.
 */
namespace Velorix.Game;

/// <summary>The prizes for hunt tokens collected over the whole game.</summary>
/// <remarks>Any screen may carry a copy; each reads the save as it shows.</remarks>
public sealed class TokenHunt : Component
{
    public const int milestoneOneAmount = 10;
    public const int milestoneTwoAmount = 20;
    public const int finalPrizeAmount = 40;

    public static readonly Payout MilestoneOnePrize = Payout.Helmets(5);
    public static readonly Payout MilestoneTwoPrize = Payout.Gems(2);

    /// <summary>
    /// These flags are static and saved, so every copy of the component shares them, and a prize
    /// collected on one screen counts as collected on the others.
    /// </summary>
    private static readonly KRSaveBool HasCollectedMilestoneOne = new("CompletedMilestoneOne", false);
    private static readonly KRSaveBool HasCollectedMilestoneTwo = new("CompletedMilestoneTwo", false);
    private static readonly KRSaveBool HasCollectedFinalPrize = new("CompletedFinalPrize", false);

    public required Slider slider;
    public required Label totalText;
    public required MilestoneMenuItem milestone1;
    public required MilestoneMenuItem milestone2;
    public required Node finalPrizeTick;
    public required Node completedPopup;
    public required Button finalPrizeCollectButton;

    public static bool HasPrizeWaiting =>
        (Total > milestoneOneAmount && !HasCollectedMilestoneOne.Value)
        || (Total > milestoneTwoAmount && !HasCollectedMilestoneTwo.Value)
        || IsFinalPrizeWaiting;

    private static int Total => SaveData.TotalTreasureHuntTokensCollected;

    private static bool IsFinalPrizeWaiting => Total >= finalPrizeAmount && !HasCollectedFinalPrize.Value;

    public void CollectMilestoneOne() => Collect(HasCollectedMilestoneOne, MilestoneOnePrize.Pay);

    public void CollectMilestoneTwo() => Collect(HasCollectedMilestoneTwo, MilestoneTwoPrize.Pay);

    public void CollectFinalPrize() =>
        Collect(HasCollectedFinalPrize, () => CharacterData.Require(DravCharacterBikeIds.Voltaine).UnlockAndSelect());

    protected override void OnStart()
    {
        milestone1.collectButton.Clicked += CollectMilestoneOne;
        milestone2.collectButton.Clicked += CollectMilestoneTwo;
        finalPrizeCollectButton.Clicked += CollectFinalPrize;
    }

    protected override void OnEnabled() => OnShow();

    private void OnShow()
    {
        slider.Max = finalPrizeAmount;
        slider.Value = Total;
        totalText.Text = $"{Total:N0}";
        milestone1.Show(Total > milestoneOneAmount, HasCollectedMilestoneOne.Value);
        milestone2.Show(Total > milestoneTwoAmount, HasCollectedMilestoneTwo.Value);
        finalPrizeTick.Active = HasCollectedFinalPrize.Value;
        completedPopup.Active = IsFinalPrizeWaiting;
    }

    /// <summary>
    /// Only the flag is checked here, not the total, so callers must offer a prize only once it has
    /// been reached.
    /// </summary>
    private void Collect(KRSaveBool collected, Action pay)
    {
        if (!collected.Value)
        {
            // The flag is set before paying, so a second call while the prize is being given finds
            // it collected and pays nothing.
            collected.Value = true;
            pay();
            GameAudioController.PlayUIUnlock();
        }

        // Redraws even when nothing was paid, since another copy may have collected the prize
        // after this one was last drawn.
        OnShow();
    }
}
