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
        var word = DailyTaskManager.Instance;
        wordCompleteOverlay.Active = word.WordClaimed;
        dailyWord.Text = word.WordClaimed ? "" : word.CurrentWord[word.ProgressWord.Length..];
        dailyWordProgress.Text = word.ProgressWord;

        var prizes = word.PrizeData.Payouts.ToList();
        foreach (var (index, slot) in ((DailyWordRewardGrahpic[])[firstReward, secondReward]).Index())
        {
            slot.icon.Node.Active = index < prizes.Count;
            if (index >= prizes.Count)
                continue;
            slot.icon.Sprite = prizeSprites[prizes[index].Kind];
            slot.amountText.Text = $"x{prizes[index].Amount}";
        }
    }

    protected override void OnCreated() => DailyTaskManager.Instance.onWordReset += Refresh;

    protected override void OnEnabled() => Refresh();

    public readonly record struct DailyWordRewardGrahpic(Image icon, Label amountText);
}
