/*
 * Keeps the saved state of the timed events and of racing as typed entries, each tying a storage
 * key to a default. Callers go through the static properties, which pass straight to the entry's
 * Value; the two public entries at the top are used directly instead. The entries are independent:
 * setting an amount, a flag or a week number changes no other, so keeping them in step is the
 * caller's work. Only the treasure hunt total does more here, as it also raises an event after the
 * new number is in place.
 */
namespace Velorix.Game;

// The weekly league, the treasure hunt, the level event and racing.
public static partial class SaveData
{
    /// <summary>
    /// Public and without a property, so callers read and write its Value. The readonly keeps the
    /// entry itself from being replaced, not the number in it.
    /// </summary>
    public static readonly KRSaveInt racesWithoutPowerUp = new("racesWithoutPowerUp", 0);
    public static readonly KRSaveBool racingModeFirstUnlocked = new("racingModeFirstUnlocked", false);
    /// <summary>
    /// The three weekly arrays are saved under separate keys, each by its own assignment. Nothing
    /// here checks that their lengths agree, so code that pairs them by index must assign all
    /// three.
    /// </summary>
    private static readonly KRSaveArray<string> leaderboardWeeklyFlags = new("LeaderboardWeeklyFlags");
    /// <summary>
    /// CommaList joins the elements with unescaped commas, so a name must not hold one: "A,B" would
    /// read back as two elements and push the later names along by one. An empty name reads back as
    /// a single space.
    /// </summary>
    private static readonly KRSaveArray<string> leaderboardWeeklyNames = new("LeaderboardWeeklyNames");
    /// <summary>
    /// Held as text, unlike the required scores below, so a reader that wants to compare or sort by
    /// number has to parse the elements first.
    /// </summary>
    private static readonly KRSaveArray<string> leaderboardWeeklyScores = new("LeaderboardWeeklyScores");
    private static readonly KRSaveInt leaderboardCurrentWeek = new("LeaderboardCurrentWeek", 0);
    /// <summary>
    /// The four required scores are stored one by one, and nothing here keeps them in rising order.
    /// A stored 0 and a missing key both read as 0, so the number alone does not tell whether a
    /// score was ever set.
    /// </summary>
    private static readonly KRSaveInt leaderboardLegendaryReqScore = new("LeaderboardLegendaryReqScore", 0);
    private static readonly KRSaveInt leaderboardProReqScore = new("LeaderboardProReqScore", 0);
    private static readonly KRSaveInt leaderboardSemiProReqScore = new("LeaderboardSemiProReqScore", 0);
    private static readonly KRSaveInt leaderboardRookieReqScore = new("LeaderboardRookieReqScore", 0);
    private static readonly KRSaveInt eventTokenRewardForAd = new("EventTokenRewardForAd", 0);
    /// <summary>
    /// What Scrambled returns is the key that reaches the store, so the call is as much a part of
    /// the key as the text inside it. Adding or dropping it makes the entry look under a different
    /// key, and players with an existing save would get the default.
    /// </summary>
    private static readonly KRSaveInt lastOpenTreasureHuntMonth = new(Scrambled("LastOpenTreasureHuntMonth"), 1);
    private static readonly KRSaveInt lastOpenTreasureHuntWeek = new(Scrambled("LastOpenTreasureHuntWeek"), 1);
    /// <summary>
    /// The default of 1 applies only when the key is missing. KRSaveInt takes the smaller of the
    /// default and 0 as its lower limit, so a stored 0 is in range and reads as 0, while a stored
    /// -4 reads as 0 and not as 1.
    /// </summary>
    private static readonly KRSaveInt rewardSet = new(Scrambled("RewardSet"), 1);
    private static readonly KRSaveInt totalTreasureHuntTokensCollected = new(Scrambled("TotalTreasureHuntTokensCollected"), 0);
    /// <summary>
    /// The weekly amounts are counted apart from the overall total: adding to one neither changes
    /// the total nor raises treasureHuntTokensUpdated.
    /// </summary>
    private static readonly KRSaveInt week1TokenAmount = new(Scrambled("Week1TokenAmount"), 0);
    private static readonly KRSaveInt week2TokenAmount = new(Scrambled("Week2TokenAmount"), 0);
    private static readonly KRSaveInt week3TokenAmount = new(Scrambled("Week3TokenAmount"), 0);
    /// <summary>
    /// Completed and claimed are two flags for each week, so a week can be finished with its reward
    /// still waiting. Setting one leaves the other alone, and neither is worked out from the token
    /// amount.
    /// </summary>
    private static readonly KRSaveBool week1Completed = new(Scrambled("Week1Completed"), false);
    private static readonly KRSaveBool week1RewardClaimed = new(Scrambled("Week1RewardClaimed"), false);
    private static readonly KRSaveBool week2Completed = new(Scrambled("Week2Completed"), false);
    private static readonly KRSaveBool week2RewardClaimed = new(Scrambled("Week2RewardClaimed"), false);
    private static readonly KRSaveBool week3Completed = new(Scrambled("Week3Completed"), false);
    private static readonly KRSaveBool week3RewardClaimed = new(Scrambled("Week3RewardClaimed"), false);
    /// <summary>
    /// A plain number that is not derived from the flags below; a caller that resets the event has
    /// to clear the progress and the seven flags one by one.
    /// </summary>
    private static readonly KRSaveInt levelEventProgress = new("LevelEventProgress", 0);
    private static readonly KRSaveBool levelEventCollectAirTime = new("LevelEventCollectAirTime", false);
    private static readonly KRSaveBool levelEventCollectGrind = new("LevelEventCollectGrind", false);
    private static readonly KRSaveBool levelEventCollectJump = new("LevelEventCollectJump", false);
    private static readonly KRSaveBool levelEventCollectSlide = new("LevelEventCollectSlide", false);
    private static readonly KRSaveBool levelEventCollectLaneChange = new("LevelEventCollectLaneChange", false);
    private static readonly KRSaveBool levelEventCollectCoins = new("LevelEventCollectCoins", false);
    private static readonly KRSaveBool levelEventCollectTokens = new("LevelEventCollectTokens", false);
    private static readonly KRSaveString racingModePlayerName = new("RacingModePlayerName", "");
    /// <summary>
    /// With no default given, a missing key reads as the default DateTime after Clock's
    /// conversions. Storing drops fractions of a second, so a moment read back from the store can
    /// be slightly earlier than the one assigned.
    /// </summary>
    private static readonly KRSaveDateTime lastRacingVictoryOfTheDay = new("LastRacingVictoryOfTheDay");

    /// <summary>
    /// Assign the array again after changing an element: the text in the store is built by joining
    /// the whole array, and only an assignment leads to that.
    /// </summary>
    public static string[] LeaderboardWeeklyFlags
    {
        get => leaderboardWeeklyFlags.Value;
        set => leaderboardWeeklyFlags.Value = value;
    }

    public static string[] LeaderboardWeeklyNames
    {
        get => leaderboardWeeklyNames.Value;
        set => leaderboardWeeklyNames.Value = value;
    }

    public static string[] LeaderboardWeeklyScores
    {
        get => leaderboardWeeklyScores.Value;
        set => leaderboardWeeklyScores.Value = value;
    }

    public static int LeaderboardCurrentWeek { get => leaderboardCurrentWeek.Value; set => leaderboardCurrentWeek.Value = value; }

    public static int LeaderboardLegendaryReqScore
    {
        get => leaderboardLegendaryReqScore.Value;
        set => leaderboardLegendaryReqScore.Value = value;
    }

    public static int LeaderboardProReqScore { get => leaderboardProReqScore.Value; set => leaderboardProReqScore.Value = value; }

    public static int LeaderboardSemiProReqScore
    {
        get => leaderboardSemiProReqScore.Value;
        set => leaderboardSemiProReqScore.Value = value;
    }

    public static int LeaderboardRookieReqScore
    {
        get => leaderboardRookieReqScore.Value;
        set => leaderboardRookieReqScore.Value = value;
    }

    public static int EventTokenRewardForAd { get => eventTokenRewardForAd.Value; set => eventTokenRewardForAd.Value = value; }

    public static int LastOpenTreasureHuntMonth
    {
        get => lastOpenTreasureHuntMonth.Value;
        set => lastOpenTreasureHuntMonth.Value = value;
    }

    public static int LastOpenTreasureHuntWeek
    {
        get => lastOpenTreasureHuntWeek.Value;
        set => lastOpenTreasureHuntWeek.Value = value;
    }

    public static int RewardSet { get => rewardSet.Value; set => rewardSet.Value = value; }

    public static int Week1TokenAmount { get => week1TokenAmount.Value; set => week1TokenAmount.Value = value; }

    public static int Week2TokenAmount { get => week2TokenAmount.Value; set => week2TokenAmount.Value = value; }

    public static int Week3TokenAmount { get => week3TokenAmount.Value; set => week3TokenAmount.Value = value; }

    public static bool Week1Completed { get => week1Completed.Value; set => week1Completed.Value = value; }

    public static bool Week1RewardClaimed { get => week1RewardClaimed.Value; set => week1RewardClaimed.Value = value; }

    public static bool Week2Completed { get => week2Completed.Value; set => week2Completed.Value = value; }

    public static bool Week2RewardClaimed { get => week2RewardClaimed.Value; set => week2RewardClaimed.Value = value; }

    public static bool Week3Completed { get => week3Completed.Value; set => week3Completed.Value = value; }

    public static bool Week3RewardClaimed { get => week3RewardClaimed.Value; set => week3RewardClaimed.Value = value; }

    public static int LevelEventProgress { get => levelEventProgress.Value; set => levelEventProgress.Value = value; }

    public static bool LevelEventCollectAirTime
    {
        get => levelEventCollectAirTime.Value;
        set => levelEventCollectAirTime.Value = value;
    }

    public static bool LevelEventCollectGrind
    {
        get => levelEventCollectGrind.Value;
        set => levelEventCollectGrind.Value = value;
    }

    public static bool LevelEventCollectJump { get => levelEventCollectJump.Value; set => levelEventCollectJump.Value = value; }

    public static bool LevelEventCollectSlide
    {
        get => levelEventCollectSlide.Value;
        set => levelEventCollectSlide.Value = value;
    }

    public static bool LevelEventCollectLaneChange
    {
        get => levelEventCollectLaneChange.Value;
        set => levelEventCollectLaneChange.Value = value;
    }

    public static bool LevelEventCollectCoins
    {
        get => levelEventCollectCoins.Value;
        set => levelEventCollectCoins.Value = value;
    }

    public static bool LevelEventCollectTokens
    {
        get => levelEventCollectTokens.Value;
        set => levelEventCollectTokens.Value = value;
    }

    public static string RacingModePlayerName { get => racingModePlayerName.Value; set => racingModePlayerName.Value = value; }

    /// <summary>
    /// Takes and returns local time, although the store holds UTC. A value whose Kind is Utc is
    /// kept as it is, and other kinds are converted as local time.
    /// </summary>
    public static DateTime LastRacingVictoryOfTheDay
    {
        get => lastRacingVictoryOfTheDay.Value;
        set => lastRacingVictoryOfTheDay.Value = value;
    }

    public static int TotalTreasureHuntTokensCollected
    {
        get => totalTreasureHuntTokensCollected.Value;
        set
        {
            // Must come before the event: it carries no number, so listeners read this property
            // again and would otherwise see the old total.
            totalTreasureHuntTokensCollected.Value = value;
            // Raised on each assignment, even of an equal number. With no listeners, as after
            // ResetActions, the event is null and the call is skipped.
            treasureHuntTokensUpdated?.Invoke();
        }
    }
}
