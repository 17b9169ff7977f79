/*
 * Passes the start and end of a stunt section, and of each jump in it, on to StuntPanel, and
 * counts and logs them. Section and ramp totals live in SaveData and are raised before logging, so
 * the first one is logged as 1.
 */
namespace Velorix.Game;

// In a stunt section the stunt panel takes the place of the main panel.
public sealed partial class MenuPlay
{
    public void ShowStuntPanel()
    {
        mainPlayPanel.Active = false;
        stuntPanel.ShowPanel();
        SaveData.StuntModeSectionsEntered++;
        GameData.stuntSectionTime = 0;
        KRFirebaseManager.Analytics.LogEvent("InGameSpecialObject", "Loaded", "StuntMode");
        KRFirebaseManager.Analytics.LogEvent(
            "StuntMode",
            new KRAnalyticsParameter("value", SaveData.StuntModeSectionsEntered),
            new KRAnalyticsParameter("action", "Start"));
    }

    public void HideStuntPanel()
    {
        mainPlayPanel.Active = true;
        stuntPanel.HidePanel();
    }

    public void StuntJumpStarted()
    {
        // Must come before the log below, because it refills stuntList: a multiplier of 2 gives a
        // logged count of 3.
        stuntPanel.ShowJumpingUI();
        SaveData.StuntModeRampsReached++;
        KRFirebaseManager.Analytics.LogEvent(
            "StuntModeSwipes",
            new KRAnalyticsParameter("value", SaveData.StuntModeRampsReached),
            new KRAnalyticsParameter("Type", stuntPanel.stuntList.Count));
    }

    /// <summary>
    /// Not instant, so the last tick or cross stays in view for a moment.
    /// </summary>
    public void StuntJumpFinished(bool _successful) => stuntPanel.HideJumpingUI(_instant: false);
}
