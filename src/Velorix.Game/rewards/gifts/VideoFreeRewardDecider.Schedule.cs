namespace Velorix.Game;

// Which reward is next: a script for each day, and then random card prizes.
public sealed partial class VideoFreeRewardDecider
{
    private const int MorningHour = 6;
    private const int CoinsInPlaceOfTokens = 1_000;

    private static readonly KRSaveInt rewardDay = new("VideoFreeRewardDay", 0);
    private static readonly KRSaveInt rewardNumber = new("VideoFreeRewardVideoNumber", 0);
    private static readonly KRSaveString lastRewardDay =
        new("VideoFreeRewardLastDay", DateTime.MinValue.ToString(TextCulture.British));

    // A row with two rewards gives either, with even odds.
    private static readonly Reward[][] FirstDay =
    [
        [Gems(3)],
        [Gems(1) with { canDoubleUp = true }],
        [Coins(1_000)],
        [Box(RewardType.CharToken) with { canDoubleUp = false }, Box(RewardType.Coins, 2_000) with { canDoubleUp = false }],
        [Coins(1_000) with { canDoubleUp = true }],
        [Gems(1) with { canDoubleUp = true }],
        [Box(RewardType.SuperBoost) with { canTripleUp = true }, Box(RewardType.Helmet) with { canTripleUp = true }],
        [Coins(1_000)],
        [Box(RewardType.CharToken), Box(RewardType.Coins, 1_000)],
        [Box(RewardType.CharToken), Box(RewardType.Coins, 1_000)],
        [Coins(1_000)],
        [Box(RewardType.SuperBoost), Box(RewardType.BonusBlast)],
        [Coins(1_000) with { canDoubleUp = true }],
        [Box(RewardType.CharToken)],
        [Box(RewardType.Helmet, 3)],
        [Coins(1_000)],
        [Coins(3_000) with { canDoubleUp = true }],
    ];

    private static readonly Reward[][] LaterDays =
    [
        [Gems(3)],
        [Gems(1) with { canDoubleUp = true }],
        [Box(RewardType.CharToken, 2)],
        [Box(RewardType.CharToken)],
        [Coins(1_000)],
        [Box(RewardType.SuperBoost)],
        [Coins(1_000)],
        [Box(RewardType.CharToken)],
        [Box(RewardType.Helmet)],
        [Coins(1_000)],
        [Box(RewardType.Coins, 3_000)],
    ];

    /// <summary>Counts the days on which the game was played, from 1.</summary>
    public static int RewardDay { get => rewardDay.Value; set => rewardDay.Value = value; }

    /// <summary>How many free rewards have been taken on this day.</summary>
    public static int RewardNumber { get => rewardNumber.Value; set => rewardNumber.Value = value; }

    public static DateTime LastRewardDay
    {
        get => DateTime.TryParse(lastRewardDay.Value, TextCulture.British, out var date) ? date : DateTime.MinValue;
        set => lastRewardDay.Value = value.ToString(TextCulture.British);
    }

    /// <summary>The reward of the next video. What the main menu previews of it is the same at every call.</summary>
    public Reward GetVideoReward()
    {
        var script = RewardDay switch { < 1 => [], 1 => FirstDay, _ => LaterDays };
        var reward = script.ElementAtOrDefault(RewardNumber) is { } choices
            ? choices[Rng.Range(0, choices.Length)]
            : Reward.From(CardRewardsManager.Instance.GetRandomCardReward());
        return reward.type == RewardType.CharToken && !CardRewardsManager.Instance.CanGetToken()
            ? reward with { type = RewardType.Coins, rewardAmount = CoinsInPlaceOfTokens }
            : reward;
    }

    /// <summary>A new reward day starts with each date, and once more in the morning for whoever played in the night.</summary>
    public static void CheckResetRewardDay()
    {
        var (last, now) = (LastRewardDay, GameData.DateTimeNow);
        var isNewMorning = last.Hour < MorningHour && now.Hour >= MorningHour;
        if (last.Date >= now.Date && !isNewMorning)
            return;

        RewardDay++;
        RewardNumber = 0;
        LastRewardDay = now;
    }

    private static Reward Gems(int amount) =>
        new(RewardType.Gems, amount, amount > 1 ? SpriteType.GemsMultiple : SpriteType.GemsSingle);

    private static Reward Coins(int amount) => new(RewardType.Coins, amount, SpriteType.Coins);

    private static Reward Box(RewardType type, int amount = 1) => new(type, amount, SpriteType.GiftBox, canDoubleUp: true);
}
