/*
 * Turns experience into career ranks from 0 to 30 and holds the table of what each rank costs and
 * pays. Writing CurrentXp raises currentRank as far as the experience reaches, keeps the remainder
 * and then raises OnXpChanged once. Rising in rank pays nothing by itself: the reward waits for
 * ClaimLevelReward.
 */
namespace Velorix.Game;

public static partial class Mission
{
    public const int TopRank = 30;

    /// <summary>The career rank, which is also added to the score multiplier.</summary>
    public static readonly KRSaveInt currentRank = new(KRUtility.ScrambleStringFlip("CurrentRank"), 0) { Most = TopRank };

    /// <summary>
    /// Looked up by position, so entry n must be rank n and there must be TopRank + 1 entries.
    /// </summary>
    public static readonly IReadOnlyList<LevelInfo> levelInfoList =
    [
        new(0, 0, RewardType.Coins, 0),
        new(1, 100, RewardType.Coins, 500),
        new(2, 116, RewardType.Gems, 3),
        new(3, 132, RewardType.SuperBoost, 1),
        new(4, 148, RewardType.Skatepark, 0),
        new(5, 164, RewardType.Coins, 1000),
        new(6, 180, RewardType.Gems, 5),
        new(7, 195, RewardType.BonusBlast, 2),
        new(8, 211, RewardType.Character, DravCharacterBikeIds.Ninja),
        new(9, 226, RewardType.Coins, 1500),
        new(10, 241, RewardType.Gems, 5),
        new(11, 256, RewardType.SuperBoost, 2),
        new(12, 271, RewardType.Bike, DravCharacterBikeIds.DravNinjaBike),
        new(13, 286, RewardType.Coins, 2000),
        new(14, 300, RewardType.MysteryCard, 3),
        new(15, 314, RewardType.Helmet, 10),
        new(16, 329, RewardType.Character, DravCharacterBikeIds.Sam),
        new(17, 343, RewardType.Coins, 2000),
        new(18, 357, RewardType.MysteryCard, 3),
        new(19, 370, RewardType.BonusBlast, 2),
        new(20, 384, RewardType.Bike, DravCharacterBikeIds.DravSamBike),
        new(21, 398, RewardType.Coins, 2000),
        new(22, 411, RewardType.MysteryCard, 3),
        new(23, 424, RewardType.SuperBoost, 2),
        new(24, 437, RewardType.Character, DravCharacterBikeIds.Kavra),
        new(25, 450, RewardType.Coins, 2000),
        new(26, 463, RewardType.MysteryCard, 3),
        new(27, 475, RewardType.Helmet, 10),
        new(28, 488, RewardType.Character, DravCharacterBikeIds.Eric),
        new(29, 500, RewardType.Coins, 2000),
        new(30, 512, RewardType.MysteryCard, 3),
    ];

    private static readonly KRSaveFloat _currentXp = new("CurrentXp", 0);

    public static event Action? OnXpChanged;

    /// <summary>The experience gathered towards the next rank. Writing it spends what it can on rising in rank.</summary>
    public static float CurrentXp
    {
        get => _currentXp.Value;
        set
        {
            // From rank 0, writing 250 spends 100 on rank 1 and 116 on rank 2, and leaves 34,
            // short of the 132 for rank 3.
            _currentXp.Value = value;
            while (WouldLevelUpFromXp(0))
            {
                // Raised first, because the cost is stored with the rank being entered.
                currentRank.Value++;
                _currentXp.Value -= GetInfoForLevel(currentRank.Value).xpRequired;
            }
            OnXpChanged?.Invoke();
        }
    }

    /// <summary>
    /// Drops every subscriber at once, so a listener still in use has to subscribe again.
    /// </summary>
    public static void ClearXPChangedAction() => OnXpChanged = null;

    /// <summary>
    /// Ranks out of range are clamped: 31 gives rank 30, and -1 gives rank 0.
    /// </summary>
    public static LevelInfo GetInfoForLevel(int _level) => levelInfoList[Math.Clamp(_level, 0, TopRank)];

    public static void ClaimLevelReward(int _level) => GetInfoForLevel(_level).ClaimReward();

    /// <summary>
    /// At the top rank the answer is no, which also ends the loop in CurrentXp and lets further
    /// experience pile up unspent.
    /// </summary>
    public static bool WouldLevelUpFromXp(float _xpAmount) =>
        currentRank.Value < TopRank && CurrentXp + _xpAmount >= GetInfoForLevel(currentRank.Value + 1).xpRequired;
}
