/*
 * Drives a banner advert that may be absent: the constructor hooks up its events, Create sizes it
 * and starts the load, and Show and Hide switch it on and off. A show is a routine that waits
 * before it acts, so IsBannerShowing turns true only when that routine gets through. The load
 * events set the flag that the routine tests, and menus ask the height methods how much room to
 * leave.
 */
namespace Velorix.Game;

/// <summary>The banner advert, and the room that menus must leave for it.</summary>
public sealed class KRBanner
{
    public Action? BannerShown;

    private readonly KRAdMobInterface owner;
    private readonly IBannerAdvert? bannerAd;
    private Routine? bannerShow;
    private int bannerHeight;
    /// <summary>
    /// Volatile because the advert's events may come on any thread, while IShow reads the flag in
    /// its routine.
    /// </summary>
    private volatile bool isLoaded;

    internal KRBanner(KRAdMobInterface owner, IBannerAdvert? advert)
    {
        this.owner = owner;
        bannerAd = advert;
        if (advert is null)
            return;

        advert.Loaded += HandleOnLoaded;
        advert.FailedToLoad += HandleOnFailedToLoad;
        advert.PaidImpression += owner.PostPaidImpression;
    }

    public bool IsLoaded => isLoaded;

    public bool IsBannerShowing { get; private set; }

    /// <summary>Shows the banner at the end of the frame. If it has not loaded by then, the request is dropped.</summary>
    public void Show()
    {
        AdvertLog.Verbose("Banner: Show");
        if (IsBannerShowing)
            return;
        // A request that still waits is replaced, so that two routines don't both raise the label
        // and BannerShown.
        bannerShow?.Stop();
        bannerShow = owner.StartRoutine(IShow());
    }

    public void Hide()
    {
        AdvertLog.Verbose("Banner: Hide");
        owner.bannerLabelAction?.Invoke(false);
        // A show that still waits must be stopped too, or it would bring the banner up after this
        // call.
        bannerShow?.Stop();
        bannerAd?.Hide();
        IsBannerShowing = false;
        AdvertLog.Verbose("Banner: Banner Hidden");
    }

    public void ReShowBanner() => bannerAd?.ReShow();

    /// <summary>The banner's height and one pixel more, in canvas units; 0 while it has no height.</summary>
    public float GetNonPaddedHeight(Rect _uiCanvasRect)
    {
        // The banner reports 0 until it has loaded, so it is asked again on each call until a
        // positive height can be kept.
        if (bannerHeight <= 0)
            bannerHeight = bannerAd?.HeightInPixels ?? 0;
        // With a canvas 1080 units high on a screen of 2160 pixels, a pixel is 0.5 units, so a
        // banner of 100 pixels gives 50 + 0.5 = 50.5.
        var unitsPerPixel = _uiCanvasRect.Height / Screen.Height;
        var height = bannerHeight * unitsPerPixel;
        return height > 0 ? height + unitsPerPixel : 0;
    }

    /// <summary>Like <see cref="GetNonPaddedHeight"/>, with the label's height added.</summary>
    public float GetPaddedHeight(Rect _uiCanvasRect, Rect _bannerLabelRect)
    {
        var height = GetNonPaddedHeight(_uiCanvasRect);
        return height > 0 ? height + _bannerLabelRect.Height : 0;
    }

    internal void Create()
    {
        var settings = KRAdMobData.Instance;
        var width = settings.useFullWidthBanners ? IBannerAdvert.FullWidth : settings.customBannerWidthInPixels;
        bannerAd?.SetData(settings.bannerAdOrientation, width, settings.bannerAdPosition);
        bannerAd?.Load(settings.BannerKey);
    }

    private IEnumerator IShow()
    {
        // Waits for at least one end of frame, then for as long as the interstitial is open, so
        // that the load test below sees the state at the moment of showing.
        do
            yield return PluginInterfaceConstants.waitEndOfFrame;
        while (owner.Interstitial.IsOpen);

        if (!IsLoaded)
        {
            AdvertLog.Verbose("Banner: Banner not loaded. Not showing.");
            yield break;
        }

        owner.bannerLabelAction?.Invoke(true);
        bannerAd?.Show();
        IsBannerShowing = true;
        BannerShown?.Invoke();
        AdvertLog.Verbose("Banner: Banner showing");
    }

    private void HandleOnLoaded()
    {
        isLoaded = true;
        RuntimeUtility.AddThreadSafeAction(() => AdvertLog.Verbose("Banner: Loaded"));
    }

    private void HandleOnFailedToLoad(int code, string message)
    {
        isLoaded = false;
        AdvertLog.PostError("Banner: HandleOnFailedToLoad", code, message);
    }
}
