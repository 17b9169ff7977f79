/*
 * Stores each consent flag in Prefs as 1 or 0, and reads one that was never saved as false.
 * KRConsentManagement sets IsInEU from the consent service's answer.
 */
namespace Velorix.Game;

/// <summary>The saved consent flags.</summary>
public static class GDPRConsent
{
    private static Action? personalisationStatusChanged;

    public static bool ShowPersonalisedAds
    {
        get => Prefs.GetInt("ShowPersonalisedAds", 0) == 1;
        set
        {
            Prefs.SetInt("ShowPersonalisedAds", value ? 1 : 0);
            // Runs on every assignment, even of the same value, and after the write, so listeners
            // read the new setting.
            personalisationStatusChanged?.Invoke();
        }
    }

    public static bool IsInEU
    {
        get => Prefs.GetInt("IsInEU", 0) == 1;
        set => Prefs.SetInt("IsInEU", value ? 1 : 0);
    }

    public static bool ShownGDPRConsentForm
    {
        get => Prefs.GetInt("ShownGDPRConsentForm", 0) == 1;
        set => Prefs.SetInt("ShownGDPRConsentForm", value ? 1 : 0);
    }

    public static int LastDownloadedLocation
    {
        get => Prefs.GetInt("LastDownloadedLocation", 0);
        set
        {
            Prefs.SetInt("LastDownloadedLocation", value);
            // Flushed at once, which the flags above do not do.
            Prefs.Flush();
        }
    }

    public static void AddListenerPersonalisationStatusChanged(Action _callback) => personalisationStatusChanged += _callback;
}
