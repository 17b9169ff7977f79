/*
 * Holds values in static fields that the run and the menus read and write directly, with no events
 * or checks on a change. FullReset calls ResetMenusState when the class is first used and again
 * when the player deletes all data. The start of a run, through ResetData, touches only
 * SavedNumberOfRuns and BestScore here, which it reloads from SaveData; the rest carries over from
 * run to run.
 */
namespace Velorix.Game;

// What the run and the menus hand to each other.
public static partial class GameData
{
    public static GameState GameState;

    public static bool IsPaused;
    public static bool firstOpen;
    public static bool CoinsFromRunClaimed;
    public static bool AwardReadyToCollect;
    public static bool FreeSuperBoosts;
    public static bool unableToSwitchPlayerCharacter;
    public static bool activateLevelEventBooster;

    public static int NumberOfRuns;
    public static int SavedNumberOfRuns;
    public static int BestScore;
    public static int BestScoreWeekly;
    public static int EndOfLevelCoinsEarned;
    /// <summary>
    /// An index into deathClaimMultiplier, so it must stay from 0 to 2: level 0 gives a factor of
    /// 0, level 1 a factor of 2.
    /// </summary>
    public static int DeathClaimMultiplierLevel;
    public static int ExtraJackpot;

    public static float OptionSensitivity;
    public static float OptionMusicVolume;
    public static float OptionSoundVolume;

    // Adverts
    public static bool JustRun;
    public static bool ShowEndOfLevelInter;
    public static bool ShowMainInter;
    public static bool JustShownAd;
    public static bool WatchingVid;

    public static int interstitialFrequency;

    // Racing
    public static bool startRaceModeWithShield;
    public static bool startRaceWithNitro;
    public static bool raceRunning;

    private static void ResetMenusState()
    {
        GameState = GameState.MainMenu;
        IsPaused = firstOpen = CoinsFromRunClaimed = AwardReadyToCollect = FreeSuperBoosts = false;
        unableToSwitchPlayerCharacter = activateLevelEventBooster = false;
        // Clears only the copies in memory; LoadSavedData fills SavedNumberOfRuns and BestScore
        // again from SaveData.
        NumberOfRuns = SavedNumberOfRuns = BestScore = BestScoreWeekly = EndOfLevelCoinsEarned = 0;
        DeathClaimMultiplierLevel = ExtraJackpot = 0;
        OptionSensitivity = OptionMusicVolume = OptionSoundVolume = 0;
        JustRun = ShowEndOfLevelInter = ShowMainInter = JustShownAd = WatchingVid = false;
        interstitialFrequency = 0;
        startRaceModeWithShield = startRaceWithNitro = raceRunning = false;
    }
}
