/*
 * Joins the three adverts to the SDK and to the game's listeners, as a component on a kept node.
 * Create passes consent on, initialises the SDK and starts a routine that waits for its answer
 * before creating the adverts with pauses between them. AdsCreated moves from NotCreated through
 * InProgress to Created, and stays at InProgress if no SDK is there to answer.
 */
namespace Velorix.Game;

/// <summary>Owns the three adverts and their listeners, and loads the adverts one after another.</summary>
internal sealed class KRAdMobInterface : Component
{
    public Action<bool>? advertBlockerAction;
    public Action<bool>? bannerLabelAction;
    public Action? fullscreenAdvertOpening;
    public Action? fullscreenAdvertClosing;
    public Action<KRPaidAdImpressionData>? paidAdImpressionAction;

    private static KRAdMobInterface? _instance;

    /// <summary>
    /// Empty until Create, so an age change before then reaches the SDK but no adapter.
    /// </summary>
    private IReadOnlyList<KRAdMobIMediationUnit> mediationAdapters = [];
    /// <summary>
    /// Volatile so that the polling routine sees the write even if the SDK answers on another
    /// thread.
    /// </summary>
    private volatile bool startStaggeredCreation;

    /// <summary>
    /// The action queue comes first, because AddThreadSafeAction throws without it. Each advert is
    /// given null when the device has no SDK.
    /// </summary>
    private KRAdMobInterface()
    {
        RuntimeUtility.Create();
        Banner = new KRBanner(this, Platform.Adverts?.Banner);
        Interstitial = new KRInterstitial(this, Platform.Adverts?.Interstitial);
        Rewarded = new KRRewarded(this, Platform.Adverts?.Rewarded);
        AgeVerification.AddListenerAgeUpdated(UpdateConsent);
    }

    public static KRAdMobInterface Instance => _instance ??= Stage.Keep(new Node("KRAdMobManager")).Add(new KRAdMobInterface());

    public KRAdMobCreationStatus AdsCreated { get; private set; }

    public KRBanner Banner { get; }

    public KRInterstitial Interstitial { get; }

    public KRRewarded Rewarded { get; }

    public void Create(IReadOnlyList<KRAdMobIMediationUnit> _mediationAdapters)
    {
        AdsCreated = KRAdMobCreationStatus.InProgress;
        AdvertLog.Verbose("Manager: Create");
        // Must be reset before Initialise, which may answer at once; a later reset would wipe out
        // that answer and leave the routine waiting.
        startStaggeredCreation = false;
        StartRoutine(IStaggeredCreation());

        mediationAdapters = _mediationAdapters;
        // Needs the adapters stored just above, since it loops over them, and gives them and the
        // SDK the consent before Initialise runs.
        UpdateConsent();
        AdvertLog.Verbose("Manager: Mediation Adapters configured.");
        Platform.Adverts?.Initialise(() => startStaggeredCreation = true);
    }

    public void UpdateConsent()
    {
        // Null and empty ids are left out. FindAll builds a new list, so the settings keep theirs.
        var testDevices = KRAdMobData.Instance.testDeviceIds.FindAll(id => !string.IsNullOrEmpty(id));
        Platform.Adverts?.SetRequestConfig(GDPRConsent.IsInEU, AgeVerification.SelectedAge, testDevices);
        foreach (var adapter in mediationAdapters)
            adapter.SetConsent();
    }

    public void ClearAllListeners()
    {
        advertBlockerAction = null;
        bannerLabelAction = null;
        fullscreenAdvertOpening = null;
        fullscreenAdvertClosing = null;
        paidAdImpressionAction = null;
        // This callback is kept on the rewarded advert and not here, so it needs its own reset.
        Rewarded.rewardedAdEarnedRewardCallback = null;
    }

    /// <summary>
    /// The listeners are looked up when the queued action runs, so one added or removed in the
    /// meantime is respected.
    /// </summary>
    public void PostPaidImpression(KRPaidAdImpressionData impression) =>
        RuntimeUtility.AddThreadSafeAction(() => paidAdImpressionAction?.Invoke(impression));

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && Banner.IsBannerShowing)
            RuntimeUtility.AddThreadSafeAction(Banner.ReShowBanner);
    }

    // Loading all three at once would stall the game.
    private IEnumerator IStaggeredCreation()
    {
        yield return Wait.Until(() => startStaggeredCreation);
        AdvertLog.Verbose("Manager: Initialised. Setting request configuration");

        var settings = KRAdMobData.Instance;
        // Each pause belongs to the advert before it, so one that is switched off costs no time.
        // With all three on, creation ends about 2.5 seconds of game time after the SDK answers.
        if (settings.useRewardedAdverts)
        {
            Rewarded.Create();
            yield return PluginInterfaceConstants.waitOneSecond;
        }

        if (settings.useBannerAdverts)
        {
            Banner.Create();
            yield return PluginInterfaceConstants.waitOneSecond;
        }

        if (settings.useInterstitialAdverts)
        {
            Interstitial.Create();
            yield return PluginInterfaceConstants.waitZeroPointFiveSecond;
        }

        // Says that the routine has run through, not that an advert is ready to show.
        AdsCreated = KRAdMobCreationStatus.Created;
    }
}
