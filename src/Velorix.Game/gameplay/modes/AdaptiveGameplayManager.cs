/*
 * Chooses the difficulty level of the endless run from how long recent runs lasted.
 * RunGameplayCheck gathers run times, and once enough are in it passes their average to NextLevel,
 * stores the answer through GameplayMode and starts a new batch. The batch lives only in memory,
 * while the level is saved. The thresholds and the batch size come from remote config.
 */
namespace Velorix.Game;

/// <summary>Keeps the difficulty level, and judges it afresh every few endless runs by how long they lasted.</summary>
public sealed class AdaptiveGameplayManager : Component
{
    /// <summary>
    /// Holds the enum's number, so reordering AdaptiveGameplayMode would change what a stored level
    /// means.
    /// </summary>
    private readonly KRSaveInt savedLevel =
        new("AdaptiveGameplayMode", (int)AdaptiveGameplayMode.Normal) { Most = (int)AdaptiveGameplayMode.Hard };

    private readonly List<int> lastRunTimes = [];

    public static AdaptiveGameplayManager? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public static int EasyModeThreshold => (int)KRRemoteConfigData.AdaptiveGameplayThresholdEasyMode;

    public static int HardModeThreshold => (int)KRRemoteConfigData.AdaptiveGameplayThresholdHardMode;

    public static int AdaptiveGameplayRunsToAverage => KRRemoteConfigData.AdaptiveGameplayRunsToAverage;

    public AdaptiveGameplayMode GameplayMode
    {
        // Onboarding reads as Easy whatever is saved; the saved level itself stays untouched.
        get => GameModeManager.currentGameMode == GameMode.OnboardingBase
            ? AdaptiveGameplayMode.Easy
            : (AdaptiveGameplayMode)savedLevel.Value;
        set
        {
            savedLevel.Value = (int)value;
            SaveData.SaveAll();
        }
    }

    /// <summary>Counts a finished run, given its length in whole seconds.</summary>
    public void RunGameplayCheck(int _lastRunTime)
    {
        if (GameModeManager.currentGameMode != GameMode.Base)
            return;

        Log.Info($"AdaptiveGameplayManager:: _lastRunTime = {_lastRunTime}");
        // Each verdict empties the list, so this trims only when the configured batch size has
        // dropped meanwhile.
        if (lastRunTimes.Count > AdaptiveGameplayRunsToAverage && lastRunTimes.Count > 0)
            lastRunTimes.RemoveAt(0);
        lastRunTimes.Add(_lastRunTime);
        if (lastRunTimes.Count < AdaptiveGameplayRunsToAverage)
            return;

        // Whole-number division drops the fraction: runs of 40, 50 and 61 seconds average 50.
        var lastRunsAverage = lastRunTimes.Sum() / lastRunTimes.Count;
        Log.Info($"AdaptiveGameplayManager:: lastFiveAverage = {lastRunsAverage}");
        GameplayMode = NextLevel(lastRunsAverage);
        lastRunTimes.Clear();
    }

    protected override void OnCreated() => Instance = this;

    // The level moves by one step at most.
    private AdaptiveGameplayMode NextLevel(int average)
    {
        if (average < EasyModeThreshold)
            return GameplayMode == AdaptiveGameplayMode.Hard ? AdaptiveGameplayMode.Normal : AdaptiveGameplayMode.Easy;
        // From Easy, even an average past the hard threshold falls through to Normal.
        if (average >= HardModeThreshold && GameplayMode != AdaptiveGameplayMode.Easy)
            return AdaptiveGameplayMode.Hard;
        return AdaptiveGameplayMode.Normal;
    }
}
