/*
 * Takes the game from launch to the main scene in one routine, ILoad, which OnCreated starts. The
 * first pass creates the services, waits until they report ready and settles ad consent; later
 * passes skip these steps. The main scene then loads in the background and is held back until no
 * consent form is showing. Meanwhile OnFrame reads the progress from sceneLoadOp, which is null
 * until that load begins.
 */
namespace Velorix.Game;

/// <summary>The preloader: starts the services, settles consent and loads the main scene behind a loading bar.</summary>
public sealed class LoadGame : Component
{
    private const float LongestConsentWait = 3;

    /// <summary>
    /// Ordered by rising, inclusive upper bounds, because GetRamString takes the first that fits:
    /// 1024 gives "768-1024", 1025 the next one. The last bound ensures that a match is found.
    /// </summary>
    private static readonly (int MostMegabytes, string Name)[] RamBuckets =
    [
        (767, "<768"),
        (1024, "768-1024"),
        (1536, "1025-1536"),
        (2048, "1537-2048"),
        (3072, "2049-3072"),
        (4096, "3073-4096"),
        (int.MaxValue, "4097+"),
    ];

    /// <summary>1 on the first pass; the preloader runs again only after the player has deleted all data.</summary>
    public static int timesInPreloader;

    public required Image loadingBar;

    private SceneLoad? sceneLoadOp;

    private static bool IsFirstPass => timesInPreloader == 1;

    public static string GetRamString() =>
        RamBuckets.First(bucket => Platform.Facts.MemoryMegabytes <= bucket.MostMegabytes).Name;

    protected override void OnCreated()
    {
        App.TargetFrameRate = 60;
        // Must come before ILoad starts, since IsFirstPass compares this count with 1.
        timesInPreloader++;
        Atmosphere.Bend = BaseMode.WorldBend;
        loadingBar.FillAmount = 0;
        TextCulture.Apply();
        StartRoutine(ILoad());
    }

    // The first main menu fills the other half of the bar.
    protected override void OnFrame() => loadingBar.FillAmount = (sceneLoadOp?.Progress ?? 0) / 2;

    private static void NoteFirstOpen()
    {
        // The saved flag is read before it is cleared; the other way round, firstOpen would always
        // be false.
        GameData.firstOpen = SaveData.FirstOpen && !SaveData.CompletedTutorial && !SaveData.CompletedOnboarding;
        SaveData.FirstOpen = false;
    }

    private static void LogDevice()
    {
        if (!SaveData.HasLoggedRam)
        {
            KRFirebaseManager.Analytics.LogEvent("Ram", "value", GetRamString());
            SaveData.HasLoggedRam = true;
        }

        Log.Info($"Device RAM = {Platform.Facts.MemoryMegabytes}");
        Log.Info($"IS THIS DEVICE A POTATO?? {GameData.IsDeviceAPotato}");
    }

    private static IEnumerator ISettleConsent()
    {
        // Registered before a form can be shown, so that its dismissal creates the ads.
        KRConsentManagement.AddListenerOnConsentDismissed(PluginListener.CreateAds);
        if (KRConsentManagement.CanRequestAds())
        {
            PluginListener.CreateAds();
        }
        else
        {
            yield return GameConstants.waitOneSecond;
            // The deadline is set after the first second, so the wait for a consent answer lasts
            // about four seconds in all. Without a limit, a missing answer would hold up the
            // launch.
            var deadline = Time.Now + LongestConsentWait;
            yield return Wait.Until(() =>
                !KRConsentManagement.CanUpdateConsentStatus() || KRConsentManagement.ShouldShowConsentForm() ||
                Time.Now >= deadline);
        }

        yield return Wait.Frame;
        if (KRConsentManagement.ShouldShowConsentForm())
            KRConsentManagement.ShowConsentForm();
        yield return Wait.Frame;
    }

    private static void OnConsentInfoUpdated(KRConsentStatus status)
    {
        Log.Info($"Consent Info Updated. Status = {status}");
        // While a form is due, the ads are left to the listener for its dismissal.
        if (KRConsentManagement.ShouldShowConsentForm())
            return;
        Log.Info("Consent Info Updated. Not required to show consent form, loading ads!");
        PluginListener.CreateAds();
    }

    private IEnumerator ILoad()
    {
        // The delayed action sets this captured variable on the first pass. Later passes start
        // with true, so the wait below ends without a new callback.
        var servicesReady = !IsFirstPass;
        if (IsFirstPass)
        {
            KRFirebaseManager.Create(KRRemoteConfigData.Instance);
            KRFirebaseManager.AddDelayedAction(() => servicesReady = true);
        }

        NoteFirstOpen();
        yield return Wait.Frame;
        LogDevice();
        yield return Wait.Frame;
        yield return Wait.Until(() => servicesReady);

        if (IsFirstPass)
        {
            yield return ISettleConsent();
            KRGameServicesManager.Create(KRAchievementManager.AchievementList);
            KRConsentManagement.AddListenerOnConsentInfoUpdated(OnConsentInfoUpdated);
            yield return Wait.Frame;
        }

        sceneLoadOp = Scenes.Load(SceneNames.Main);
        // Set before the routine yields, so the scene cannot take over while a consent form is
        // still open.
        sceneLoadOp.AllowActivation = false;
        yield return Wait.Frame;
        yield return Wait.Until(() => !KRConsentManagement.ConsentFormShowing);
        Log.Info("Enabling main scene activation...");
        yield return Wait.Frame;
        sceneLoadOp.AllowActivation = true;
    }
}
