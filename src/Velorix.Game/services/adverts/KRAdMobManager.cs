/*
 * Gives the game static access to the single KRAdMobInterface, which is built on first use.
 * Listeners are kept on that component or its rewarded advert, so they can be added before Create.
 * They are plain delegates: a method added twice runs twice.
 */
namespace Velorix.Game;

/// <summary>The facade of the banner, the interstitial and the rewarded video.</summary>
public static class KRAdMobManager
{
    /// <summary>
    /// Reading the status is enough to build the component and its adverts, but it stays NotCreated
    /// until Create is called.
    /// </summary>
    public static KRAdMobCreationStatus CreationStatus => Instance.AdsCreated;

    public static KRBanner Banner => Instance.Banner;

    public static KRInterstitial Interstitial => Instance.Interstitial;

    public static KRRewarded Rewarded => Instance.Rewarded;

    private static KRAdMobInterface Instance => KRAdMobInterface.Instance;

    /// <summary>
    /// Each call starts another creation routine and sets the status back to InProgress, so check
    /// CreationStatus first, as PluginListener does.
    /// </summary>
    public static void Create(IReadOnlyList<KRAdMobIMediationUnit> _mediationAdapters) => Instance.Create(_mediationAdapters);

    public static void UpdateConsent() => Instance.UpdateConsent();

    /// <summary>
    /// The volume is not remembered here: a value given while there is no SDK is lost.
    /// </summary>
    public static void SetVolume(float _volume) => Platform.Adverts?.SetVolume(_volume);

    public static void SetMuted(bool _muted) => Platform.Adverts?.SetMuted(_muted);

    public static void AddListenerAdvertBlocker(Action<bool> _action) => Instance.advertBlockerAction += _action;

    /// <summary>
    /// Needs the same method or stored delegate that was added; a second lambda with the same text
    /// does not match, and the call then changes nothing.
    /// </summary>
    public static void RemoveListenerAdvertBlocker(Action<bool> _action) => Instance.advertBlockerAction -= _action;

    public static void AddListenerBannerLabel(Action<bool> _action) => Instance.bannerLabelAction += _action;

    public static void RemoveListenerBannerLabel(Action<bool> _action) => Instance.bannerLabelAction -= _action;

    public static void AddListenerAdvertOpening(Action _action) => Instance.fullscreenAdvertOpening += _action;

    public static void RemoveListenerAdvertOpening(Action _action) => Instance.fullscreenAdvertOpening -= _action;

    public static void AddListenerAdvertClosing(Action _action) => Instance.fullscreenAdvertClosing += _action;

    public static void RemoveListenerAdvertClosing(Action _action) => Instance.fullscreenAdvertClosing -= _action;

    public static void AddListenerOnPaidAdImpression(Action<KRPaidAdImpressionData> _action) =>
        Instance.paidAdImpressionAction += _action;

    public static void RemoveListenerOnPaidAdImpression(Action<KRPaidAdImpressionData> _action) =>
        Instance.paidAdImpressionAction -= _action;

    public static void AddListenerRewardedEarnedReward(Action<string> _action) =>
        Rewarded.rewardedAdEarnedRewardCallback += _action;

    public static void RemoveListenerRewardedEarnedReward(Action<string> _action) =>
        Rewarded.rewardedAdEarnedRewardCallback -= _action;

    /// <summary>
    /// Drops the listeners of all callers, not only one's own; use the Remove methods to detach a
    /// single one.
    /// </summary>
    public static void ClearAllListeners() => Instance.ClearAllListeners();
}
