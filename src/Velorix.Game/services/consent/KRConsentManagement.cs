/*
 * Connects the game to the platform's consent service on first use and passes its events on to the
 * game's listeners. Every member reaches the service through Sdk, which attaches the handlers,
 * applies the settings and starts the information request once. The service may raise events on
 * any thread, so the handlers queue their work through RuntimeUtility. Listeners should be added
 * before Create, as an event that has already been passed on is not repeated.
 */
namespace Velorix.Game;

/// <summary>The facade of the consent form. Without a consent service, adverts may be requested and no form is due.</summary>
public static class KRConsentManagement
{
    private static IConsentSdk? _instance;
    private static Action<KRConsentStatus>? consentFormLoaded;
    private static Action<KRConsentStatus>? consentInfoUpdated;
    private static Action? consentFormDismissed;
    /// <summary>
    /// Volatile because the close event may clear it on another thread than the one that reads it.
    /// </summary>
    private static volatile bool formShowing;

    public static bool ConsentFormShowing => formShowing;

    /// <summary>
    /// Without a service Connect gives null, which is not remembered, so the next use looks for one
    /// again.
    /// </summary>
    private static IConsentSdk? Sdk => _instance ??= Connect(Platform.Consent);

    public static void Create()
    {
        _ = Sdk;
        Log.Info("KRConsentManagement:: Created.");
    }

    public static void ShowConsentForm()
    {
        if (formShowing || Sdk is not { } sdk)
            return;
        // Set before the call, because a form that closed at once would otherwise have its reset
        // overwritten and block every later one.
        formShowing = true;
        sdk.ShowConsentForm();
    }

    public static void LoadConsentForm() => Sdk?.LoadConsentForm();

    public static bool CanRequestAds() => Sdk?.CanRequestAds ?? true;

    public static bool ShouldShowConsentForm() => Sdk?.ShouldShowConsentForm ?? false;

    public static bool CanUpdateConsentStatus() => Sdk?.CanUpdateConsentStatus ?? false;

    /// <summary>
    /// No service means no consent for the vendor, although CanRequestAds answers true in that
    /// case.
    /// </summary>
    public static bool GetConsentForNetwork(int _vendorId) => Sdk?.GetConsentForNetwork(_vendorId, registered: true) ?? false;

    public static bool GetConsentForNetworkWithoutIABReg(int _vendorId) =>
        Sdk?.GetConsentForNetwork(_vendorId, registered: false) ?? false;

    public static void GetConsentStrings(out string _compliant, out string _nonCompliant)
    {
        _compliant = Sdk?.GetConsentString(registered: true) ?? "";
        _nonCompliant = Sdk?.GetConsentString(registered: false) ?? "";
    }

    /// <summary>The consent service cannot forget an answer; the player changes theirs by seeing the form again.</summary>
    public static void ResetConsent()
    {
    }

    public static void SetVerboseLoggingEnabled(bool _enabled) => Sdk?.SetVerboseLogging(_enabled);

    public static void AddListenerOnConsentLoaded(Action<KRConsentStatus> _onLoadedAction) =>
        consentFormLoaded += _onLoadedAction;

    public static void AddListenerOnConsentInfoUpdated(Action<KRConsentStatus> _onConsentInfoUpdatedAction) =>
        consentInfoUpdated += _onConsentInfoUpdatedAction;

    public static void AddListenerOnConsentDismissed(Action _onDismissedAction) => consentFormDismissed += _onDismissedAction;

    private static IConsentSdk? Connect(IConsentSdk? sdk)
    {
        if (sdk is null)
            return null;

        // Needed before the handlers are attached, since they queue their work on it.
        RuntimeUtility.Create();
        sdk.InfoUpdated += OnConsentInfoUpdated;
        sdk.FormLoaded += OnConsentFormLoaded;
        sdk.FormClosed += OnConsentFormClosed;

        var settings = KRConsentManagementData.Instance;
        sdk.SetVerboseLogging(settings.verboseLogging);
        if (settings.debugModeEnabled)
            sdk.SetDebugSettings(settings.debugGeography, settings.testDeviceId);
        // Comes last, because it starts the request: the handlers must be listening and the debug
        // region set by then.
        sdk.Create(AgeVerification.IsUnderage, settings.adMobAndroidAppId);
        return sdk;
    }

    private static void OnConsentInfoUpdated(bool required) => RuntimeUtility.AddThreadSafeAction(() =>
    {
        // Saved before the listeners run, so they can rely on IsInEU.
        GDPRConsent.IsInEU = required;
        consentInfoUpdated?.Invoke(required ? KRConsentStatus.Required : KRConsentStatus.NotRequired);
    });

    private static void OnConsentFormLoaded(KRConsentStatus status) => RuntimeUtility.AddThreadSafeAction(() =>
    {
        Log.Info($"KRConsentManagement:: AndroidCallback: ConsentFormLoaded. Consent Status = {status}");
        consentFormLoaded?.Invoke(status);
    });

    private static void OnConsentFormClosed()
    {
        // Cleared straight away and not in the queued action, so a dismissal listener already
        // finds the form closed and may show it again.
        formShowing = false;
        RuntimeUtility.AddThreadSafeAction(() =>
        {
            Log.Info("KRConsentManagement:: AndroidCallback: ConsentFormClosed");
            consentFormDismissed?.Invoke();
        });
    }
}
