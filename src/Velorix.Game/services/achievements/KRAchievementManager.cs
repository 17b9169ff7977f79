/*
 * Holds the table of achievements and turns gameplay events into reports to KRGameServicesManager.
 * Some methods look the entry up in AchievementList and hand it over. Others pass only the number
 * of the kind, and the manager then searches the list that it was given in its own Create, so
 * these report nothing until that list is supplied.
 */
namespace Velorix.Game;

/// <summary>The game's achievements, and the reports that gameplay makes about them.</summary>
public static class KRAchievementManager
{
    /// <summary>
    /// The order counts: the rider reads the air-time entry by its position, and look-ups take the first match.
    /// </summary>
    public static readonly KRAchievementID[] AchievementList =
    [
        OneRun("Point Horde", AchievementType.ScorePoints, 100_000),
        OneRun("The Best There Is", AchievementType.ScorePoints, 500_000),
        OneRun("The Best There Was", AchievementType.ScorePoints, 1_000_000),
        OneRun("The Best There Ever Will Be", AchievementType.ScorePoints, 2_500_000),
        OneRun("Never Give Up", AchievementType.Resurrect, 2),
        OneRun("Its Not Easy", AchievementType.RideAsCheetahOnCheetah, 1),
        OneRun("Bike That Gravity Forgot", AchievementType.AirTime, 30),
        Incremental("Make It Rain", AchievementType.SpendCoins, 100_000),
        OneRun("And That's The Bottom Line", AchievementType.CollectExactCoins, 316),
        OneRun("Best Since Day One", AchievementType.CollectExactCoins, 434),
        OneRun("Booyaka Booyaka", AchievementType.CollectExactCoins, 619),
        OneRun("It's Over 9000", AchievementType.HaveCoins, 9001),
        Incremental("Crash Test Dummy", AchievementType.Crash, 100),
        OneRun("I Have the Power", AchievementType.UseAllPowerups, 1),
        OneRun("Feed Me More", AchievementType.UseAllConsumables, 1),
        OneRun("This Gonna Be Good", AchievementType.BuyConsumable, 1),
        Incremental("Buy In", AchievementType.BuyBike, 2),
        Incremental("Mission Possible", AchievementType.CompleteMission, 20),
        Incremental("Mission Improbable", AchievementType.CompleteMission, 50),
        Incremental("Mission Impossible", AchievementType.CompleteMission, 100),
        Incremental("And You Can't Teach That", AchievementType.CompleteMission, 100),
        OneRun("Show Off", AchievementType.PostFacebookScore, 1),
        OneRun("Maxed Out", AchievementType.UpgradePowerup, 1),
        OneRun("A New Power Is Rising", AchievementType.RankUp, 1),
        Incremental("Maxing and Relaxing", AchievementType.RankUp, 35),
        Incremental("Inconceivable", AchievementType.RankUp, 98),
        Incremental("Wolf Pack", AchievementType.HaveFriends, 2),
        OneRun("The Man Without Fear", AchievementType.UnlockJohnny, 1),
        OneRun("Gimme Me Some Skin", AchievementType.PurchaseASkin, 1),
        OneRun("Get Stoked", AchievementType.UnlockCorey, 1),
        OneRun("Bike Statement", AchievementType.UnlockDiva, 1),
        OneRun("Legit...", AchievementType.UnlockErica, 1),
        OneRun("By The Power Of...", AchievementType.UnlockCragmor, 1),
        OneRun("Special Delivery", AchievementType.UnlockChimpizza, 1),
        OneRun("Chimpin' Ain't Easy", AchievementType.UnlockBubbles, 1),
    ];

    /// <summary>
    /// Gives the first match in list order, or null when the kind has no entry. For ScorePoints
    /// that is Point Horde with its goal of 100,000; the three higher scores are found only through
    /// GetAchievementIdsFromType.
    /// </summary>
    public static KRAchievementID? GetAchievementIdFromType(AchievementType _type) =>
        Array.Find(AchievementList, entry => entry.type == (int)_type);

    /// <summary>
    /// Keeps the list's order, and gives an empty array, not null, for a kind without entries, such
    /// as NONE.
    /// </summary>
    public static KRAchievementID[] GetAchievementIdsFromType(AchievementType _type) =>
        Array.FindAll(AchievementList, entry => entry.type == (int)_type);

    /// <summary>
    /// Unlocks only the first entry of the kind and does not look at its goal, so the caller must
    /// already know that it is earned.
    /// </summary>
    public static void UnlockOneTimeAchievement(AchievementType _type)
    {
        if (GetAchievementIdFromType(_type) is { } entry)
            KRGameServicesManager.UnlockAchievement(entry);
    }

    /// <summary>
    /// Compares as long, so it also serves scores beyond the int range that the manager's look-up
    /// by kind accepts. A score of 1,200,000 reports the entries for 100,000, 500,000 and
    /// 1,000,000, and does so again on the next call, since nothing here remembers earlier unlocks.
    /// </summary>
    public static void CheckScoreAchievements(long _score)
    {
        foreach (var entry in GetAchievementIdsFromType(AchievementType.ScorePoints).Where(entry => entry.goal <= _score))
            KRGameServicesManager.UnlockAchievement(entry);
    }

    /// <summary>
    /// The count must equal the goal: 2 unlocks Never Give Up, while 1 or 3 does nothing. A caller
    /// that reports only a later total would miss it.
    /// </summary>
    public static void CheckResurrectAchievement(int _resAmount) =>
        KRGameServicesManager.UnlockAchievementExact((int)AchievementType.Resurrect, _resAmount);

    /// <summary>
    /// Only 316, 434 and 619 match. A run that passes 316 coins but is reported with 320 unlocks
    /// nothing.
    /// </summary>
    public static void CheckCollectExactCoins(int _collectAmount) =>
        KRGameServicesManager.UnlockAchievementExact((int)AchievementType.CollectExactCoins, _collectAmount);

    public static void IncrementCrashAchievement() => KRGameServicesManager.IncrementAchievement((int)AchievementType.Crash, 1);

    public static void IncrementBikeAchievement() => KRGameServicesManager.IncrementAchievement((int)AchievementType.BuyBike, 1);

    public static void IncrementRankAchievement() => KRGameServicesManager.IncrementAchievement((int)AchievementType.RankUp, 1);

    /// <summary>
    /// Entry makes the id from the ASCII letters and digits of the name, so Its Not Easy becomes
    /// ItsNotEasy. Two names that differ only in spaces or punctuation would share an id.
    /// </summary>
    private static KRAchievementID OneRun(string name, AchievementType type, long goal) => Entry(name, type, goal, oneRun: true);

    /// <summary>
    /// Marks an entry whose reports are steps and not totals: a crash is sent as 1, and a goal of
    /// 100 takes a hundred of them.
    /// </summary>
    private static KRAchievementID Incremental(string name, AchievementType type, long goal) =>
        Entry(name, type, goal, oneRun: false);

    // Progress is stored under the id, which is made from the name: renaming an entry would lose it.
    private static KRAchievementID Entry(string name, AchievementType type, long goal, bool oneRun) => new()
    {
        name = name,
        androidID = string.Concat(name.Where(char.IsAsciiLetterOrDigit)),
        type = (int)type,
        goal = goal,
        oneRun = oneRun,
        incremental = !oneRun,
    };
}
