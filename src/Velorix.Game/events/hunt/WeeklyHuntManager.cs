namespace Velorix.Game;

/// <summary>The treasure hunt: a month of four calendar weeks holds three hunt weeks, each with a prize for 40 tokens.</summary>
public sealed class WeeklyHuntManager : Component
{
    public const int TokensPerWeek = 40;

    private const int LimitWithoutWeek = 100;
    private const int WeeksPerMonth = 4;

    // It lasts for the last two calendar weeks of the month.
    private const int LastHuntWeek = 3;

    private static readonly Payout[][] RewardSets =
    [
        [Payout.Coins(2_500), Payout.Gems(6), Payout.MysteryCards(10)],
        [Payout.Helmets(5), Payout.SuperBoosts(3), Payout.BonusBlasts(5)],
        [Payout.Gems(2), Payout.MysteryCards(5), Payout.Helmets(20)],
        [Payout.SuperBoosts(1), Payout.BonusBlasts(3), Payout.Coins(10_000)],
        [Payout.MysteryCards(3), Payout.Helmets(10), Payout.SuperBoosts(5)],
        [Payout.BonusBlasts(1), Payout.Coins(5_000), Payout.Gems(10)],
    ];

    public static WeeklyHuntManager Instance { get; private set; } = null!;

    /// <summary>
    /// The hunt week as of the last <see cref="GetWeek"/>: 1 to 3, or 0 with the clock set before the first hunt.
    /// </summary>
    public int CurrentWeek { get; private set; }

    /// <summary>Whole calendar weeks since the first of the <see cref="GameWeeks"/>.</summary>
    public int WeekTime { get; private set; }

    /// <summary>Whole hunt months since the first of the <see cref="GameWeeks"/>.</summary>
    public int MonthTime { get; private set; }

    /// <summary>The prize of a hunt week, for preview and payment alike. Both numbers count from 1.</summary>
    public static Payout? GetPrize(int rewardSet, int week) =>
        rewardSet >= 1 && rewardSet <= RewardSets.Length && week is >= 1 and <= LastHuntWeek
            ? RewardSets[rewardSet - 1][week - 1]
            : null;

    /// <summary>Catches up with the calendar, starting a new hunt month if one is due.</summary>
    public void GetWeek()
    {
        MonthlyReset();
        SaveData.LastOpenTreasureHuntMonth = MonthTime;
        var weekOfMonth = WeekTime % WeeksPerMonth;
        if (weekOfMonth >= 0)
            CurrentWeek = Math.Min(weekOfMonth + 1, LastHuntWeek);
    }

    public void CurrWeek()
    {
        WeekTime = GameWeeks.Current;
        MonthTime = WeekTime / WeeksPerMonth;
    }

    public int GetTokens() => CurrentWeek switch
    {
        1 => SaveData.Week1TokenAmount,
        2 => SaveData.Week2TokenAmount,
        3 => SaveData.Week3TokenAmount,
        _ => 0,
    };

    public void AddTokens(int amount)
    {
        if (CurrentWeek == 1)
            SaveData.Week1TokenAmount += amount;
        else if (CurrentWeek == 2)
            SaveData.Week2TokenAmount += amount;
        else if (CurrentWeek == 3)
            SaveData.Week3TokenAmount += amount;
    }

    public int GetTokenLimit() => CurrentWeek == 0 ? LimitWithoutWeek : TokensPerWeek;

    public bool CanSpawnTreasureTokens() => CurrentWeek != 0 && GetTokens() < TokensPerWeek;

    public bool IsRewardClaimedForWeek(int week) => week switch
    {
        1 => SaveData.Week1RewardClaimed,
        2 => SaveData.Week2RewardClaimed,
        3 or 4 => SaveData.Week3RewardClaimed,
        _ => false,
    };

    /// <summary>Pays this hunt week's prize, once. Whether its tokens are collected is for the caller to check.</summary>
    public void ClaimReward()
    {
        if (!IsRewardClaimedForWeek(CurrentWeek))
        {
            MarkClaimed();
            GetPrize(SaveData.RewardSet, CurrentWeek)?.Pay();
        }
        GameAudioController.PlayUIUnlock();
    }

    public TimeSpan TimeLeft()
    {
        CurrWeek();
        var calendarWeeksLeft = WeekTime % WeeksPerMonth == LastHuntWeek - 1 ? 2 : 1;
        return GameWeeks.TimeUntil(WeekTime + calendarWeeksLeft);
    }

    protected override void OnCreated()
    {
        Instance = this;
        GetWeek();
    }

    private void MonthlyReset()
    {
        CurrWeek();
        if (SaveData.LastOpenTreasureHuntMonth >= MonthTime)
            return;

        SaveData.Week1TokenAmount = SaveData.Week2TokenAmount = SaveData.Week3TokenAmount = 0;
        SaveData.Week1RewardClaimed = SaveData.Week2RewardClaimed = SaveData.Week3RewardClaimed = false;
        SaveData.RewardSet = SaveData.RewardSet < RewardSets.Length ? SaveData.RewardSet + 1 : 1;
    }

    private void MarkClaimed()
    {
        if (CurrentWeek == 1)
            SaveData.Week1RewardClaimed = true;
        else if (CurrentWeek == 2)
            SaveData.Week2RewardClaimed = true;
        else if (CurrentWeek == 3)
            SaveData.Week3RewardClaimed = true;
    }
}
