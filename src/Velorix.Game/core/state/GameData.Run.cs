/*
 * Collects what happens during a run; the Add methods of GameData raise the coins, distance and
 * score, and other code can write the fields directly. Two resets apply: ResetRunState, within
 * FullReset, covers every field here, while ResetData covers a smaller set at the start of a run.
 * A new field belongs in ResetRunState, and in ResetData as well if each run must start it afresh.
 */
namespace Velorix.Game;

// The counters and timers of the current run.
public static partial class GameData
{
    /// <summary>
    /// AddCoinsToRun adds the amount after multiplying: 5 coins at a CoinMultiplier of 2 add 10.
    /// </summary>
    public static int CoinsCollectedOnRun;
    public static int CoinsMissed;
    public static int DistanceThisRun;
    public static int PowerupsCollected;
    public static int ResurrectionsThisRun;
    public static int BoughtResurrectionsThisRun;
    public static int tilesPassed;
    public static int overObstacles;
    public static int underObstacles;
    public static int laneChanges;

    public static int PumpkinsThisRun;
    public static int PresentsThisRun;
    public static int BadgesThisRun;
    public static int WeeklyTokenThisRun;
    public static int levelEventTokensThisRun;
    public static int stuntMultiplier;

    /// <summary>
    /// ScoreMultiplier adds this to the mission rank and the character's extra, then multiplies the
    /// sum by PickupMultipier: (1 + 3 + 1) * 2 gives 10.
    /// </summary>
    public static int InnerScoreMultiplier;
    public static int PickupMultipier;
    public static int CoinMultiplier;

    /// <summary>
    /// Keeps its fraction so that small additions are not lost; whole points come from
    /// WholeScoreThisRun, which turns 12.9 into 12.
    /// </summary>
    public static float ScoreThisRun;
    public static float timeRunningThisRun;
    public static float grindTime;
    public static float airTimeThisRun;
    public static float levelEventLevelTimer;
    public static float stuntSectionTime;
    public static float racingCurrentLevelTime;

    /// <summary>
    /// AddScoreToRun raises this on each call, even when it adds 0.
    /// </summary>
    public static bool ScoreChanged;
    public static bool HitHighscore;
    public static bool hasShownHighscore;
    public static bool GotMysteryBoxThisRun;
    public static bool HasSeenDeathScreenThisRun;
    public static bool UnlockedSanta;
    public static bool UnlockedSkeleton;
    public static bool UnlockedCowboy;

    public static string CoinHUDString = "";

    /// <summary>
    /// The run's score as every screen shows it and the records keep it: its whole part, so that a fraction never shows
    /// as a point more on the display than the results and the best score give.
    /// </summary>
    public static int WholeScoreThisRun => (int)ScoreThisRun;

    private static void ResetRunState()
    {
        CoinsCollectedOnRun = CoinsMissed = DistanceThisRun = PowerupsCollected = ResurrectionsThisRun = 0;
        BoughtResurrectionsThisRun = tilesPassed = overObstacles = underObstacles = laneChanges = 0;
        PumpkinsThisRun = PresentsThisRun = BadgesThisRun = WeeklyTokenThisRun = levelEventTokensThisRun = 0;
        stuntMultiplier = 0;
        InnerScoreMultiplier = 1;
        // The factors start at 1 because a 0 here would turn each score multiplier or coin amount
        // into 0.
        PickupMultipier = 1;
        CoinMultiplier = 1;
        ScoreThisRun = timeRunningThisRun = grindTime = airTimeThisRun = levelEventLevelTimer = 0;
        stuntSectionTime = racingCurrentLevelTime = 0;
        ScoreChanged = HitHighscore = hasShownHighscore = GotMysteryBoxThisRun = HasSeenDeathScreenThisRun = false;
        UnlockedSanta = UnlockedSkeleton = UnlockedCowboy = false;
        CoinHUDString = "";
    }
}
