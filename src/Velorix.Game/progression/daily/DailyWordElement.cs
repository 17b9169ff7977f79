namespace Velorix.Game;

/// <summary>Shows today's word, the letters collected so far, and the prize.</summary>
public sealed class DailyWordElement : Component
{
    public required IReadOnlyDictionary<PayoutKind, Sprite> prizeSprites;

    /// <summary>The letters still to find, which follow those of <see cref="dailyWordProgress"/>.</summary>
    public required Label dailyWord;

    public required Label dailyWordProgress;
    public required DailyWordRewardGrahpic firstReward;
    public required DailyWordRewardGrahpic secondReward;
    public required Node wordCompleteOverlay;

    public void Refresh()
    {
        // First, because it is what notices that a new day has replaced a claimed word.
        SetDailyWord();
        SetDailyWordRewards();
        wordCompleteOverlay.Active = DailyTaskManager.Instance.WordClaimed;
    }

    protected override void OnCreated() => DailyTaskManager.Instance.onWordReset += Refresh;

    protected override void OnEnabled() => Refresh();

    private void SetDailyWord()
    {
        var (word, found) = (DailyTaskManager.Instance.CurrentWord, DailyTaskManager.Instance.ProgressWord);
        dailyWord.Text = word[Math.Min(found.Length, word.Length)..];
        dailyWordProgress.Text = found;
    }

    private void SetDailyWordRewards()
    {
        DailyWordRewardGrahpic[] slots = [firstReward, secondReward];
        firstReward.icon.Node.Active = secondReward.icon.Node.Active = false;
        foreach (var (slot, prize) in slots.Zip(DailyTaskManager.Instance.PrizeData.Payouts))
        {
            slot.icon.Node.Active = true;
            slot.icon.Sprite = prizeSprites[prize.Kind];
            slot.amountText.Text = $"x{prize.Amount}";
        }
    }

    /// <summary>One of the word's prizes.</summary>
    public readonly record struct DailyWordRewardGrahpic(Image icon, Label amountText);
}
