namespace Velorix.Game;

/// <summary>The full-screen advert between runs.</summary>
public sealed class KRInterstitial
{
    private readonly KRAdMobInterface owner;
    private readonly IFullscreenAdvert? interstitial;

    internal KRInterstitial(KRAdMobInterface owner, IFullscreenAdvert? advert)
    {
        this.owner = owner;
        interstitial = advert;
        if (advert is null)
            return;

        advert.FailedToLoad += (code, message) => AdvertLog.PostError("Interstitial: HandleOnFailedToLoad", code, message);
        advert.Opened += () => RuntimeUtility.AddThreadSafeAction(() => owner.fullscreenAdvertOpening?.Invoke());
        advert.Closed += () => RuntimeUtility.AddThreadSafeAction(Finish);
        advert.FailedToShow += HandleOnFailedToShow;
        advert.PaidImpression += owner.PostPaidImpression;
    }

    /// <summary>True from an accepted show, a frame before the advert is up, until it closes, so that a caller who waits
    /// on it from the moment it asked waits for the advert.</summary>
    public bool IsOpen { get; private set; }

    public bool IsReady() => interstitial is { IsReady: true };

    /// <summary>Does nothing unless an advert is ready.</summary>
    public void Show()
    {
        AdvertLog.Verbose("Interstitial: Show called");
        if (!IsReady())
            return;
        IsOpen = true;
        owner.StartRoutine(IShow());
    }

    internal void Create() => interstitial?.Load(KRAdMobData.Instance.InterstitialKey);

    private IEnumerator IShow()
    {
        owner.advertBlockerAction?.Invoke(true);
        yield return Wait.Frame;
        interstitial?.Show();
        AdvertLog.Verbose("Interstitial: Showing");
    }

    private void HandleOnFailedToShow(int code, string message)
    {
        AdvertLog.PostError("Interstitial: handleOnFailedToShow", code, message);
        RuntimeUtility.AddThreadSafeAction(Finish);
    }

    private void Finish()
    {
        Log.Guard(owner.fullscreenAdvertClosing);
        Log.Guard(owner.advertBlockerAction, false);
        IsOpen = false;
    }
}
