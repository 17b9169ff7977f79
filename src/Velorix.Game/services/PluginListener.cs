/*
 * Wires the adverts and game services to the rest of the game. InitiateListeners registers the
 * private handlers, and the advert code then calls them to toggle overlays, pause the mixer and
 * report paid impressions. CreateAds works separately: it starts the adverts, or passes consent on
 * when they have already been started.
 */
namespace Velorix.Game;

/// <summary>Connects the adverts' and game services' events to the game's overlays, sound and analytics.</summary>
public static class PluginListener
{
    private static bool hasInitialised;

    /// <summary>Creates the adverts the first time, and afterwards only passes the current consent on.</summary>
    public static void CreateAds()
    {
        // InProgress counts as created too, so a call during the staggered start does not begin a
        // second creation routine.
        if (KRAdMobManager.CreationStatus != KRAdMobCreationStatus.NotCreated)
        {
            KRAdMobManager.UpdateConsent();
            return;
        }

        KRAdMobManager.Create(
            [new FacebookMediation(), new MintegralMediation(), new IronSourceMediation(), new EngineNetworkMediation()]);
    }

    public static void InitiateListeners()
    {
        // Listeners are added with +=, so a second registration would run each handler twice and
        // log each paid impression twice.
        if (LoadGame.timesInPreloader > 1 || hasInitialised)
            return;

        hasInitialised = true;
        KRAdMobManager.AddListenerAdvertBlocker(ActivateAdvertBlocker);
        KRAdMobManager.AddListenerBannerLabel(ActivateBannerAdLabel);
        KRAdMobManager.AddListenerAdvertOpening(HandleOnAdvertOpening);
        KRAdMobManager.AddListenerAdvertClosing(HandleOnAdvertClosing);
        KRAdMobManager.AddListenerOnPaidAdImpression(OnAdImpressionEvent);
        KRGameServicesManager.AddListenerUnsupportedPlatform(
            () => KRMsgBox.Show("Unable To Sign In", "Game Services Unavailable!"));
    }

    private static void ActivateAdvertBlocker(bool _activate)
    {
        // When the cross-scene objects do not exist, the change is dropped and not kept for later.
        if (CrossSceneObjects.Instance.Exists())
            CrossSceneObjects.Instance.advertBlocker.Active = _activate;
    }

    private static void ActivateBannerAdLabel(bool _activate)
    {
        if (CrossSceneObjects.Instance.Exists())
            CrossSceneObjects.Instance.bannerAdLabel.Active = _activate;
    }

    private static void HandleOnAdvertOpening() => Mixer.Paused = true;

    private static void HandleOnAdvertClosing() => Mixer.Paused = false;

    private static void OnAdImpressionEvent(KRPaidAdImpressionData _impressionData)
    {
        var (precision, valueMicros, currency, adUnitId, adSource) = _impressionData;
        var value = _impressionData.value;
        KRFirebaseManager.Analytics.LogPaidAdImpression(adSource, adUnitId, currency, value, valueMicros, precision);
        KRFirebaseManager.Analytics.LogEvent(
            "paid_ad_impression_new",
            KRFirebaseAnalytics.ImpressionParameters(adSource, adUnitId, currency, value, valueMicros, precision));
    }
}
