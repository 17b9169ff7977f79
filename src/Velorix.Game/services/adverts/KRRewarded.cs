namespace Velorix.Game;

/// <summary>
/// The rewarded video. Each <see cref="Show"/> ends in exactly one callback, and the blocker then goes. A video that the
/// player closes before it pays ends in the failure callback, so that the screen that asked for it carries on; while that
/// runs, <see cref="ClosedByPlayer"/> holds back the message that something went wrong.
/// </summary>
public sealed class KRRewarded
{
    private const float LoadTimeout = 4;
    private const int ReachabilityChecks = 8;
    private const int WatchdogChecks = 10;

    internal Action<string>? rewardedAdEarnedRewardCallback;

    private readonly KRAdMobInterface owner;
    private readonly IFullscreenAdvert? rewardedAd;
    private Action? rewardedAdCompleteCallback;
    private Action? rewardedAdFailedCallback;
    private string rewardedPlacement = "Unknown";
    private LoadingStage onAdvertLoaded;
    private volatile bool advertOpen;
    private bool hasBeenShown;
    private bool awaitsOutcome;
    private bool videoStarted;
    private Routine? timeout;

    internal KRRewarded(KRAdMobInterface owner, IFullscreenAdvert? advert)
    {
        this.owner = owner;
        rewardedAd = advert;
        if (advert is null)
            return;

        advert.Loaded += () => RuntimeUtility.AddThreadSafeAction(() => onAdvertLoaded = LoadingStage.Loaded);
        advert.FailedToLoad += (code, message) => AdvertLog.PostError("Rewarded: Failed to load", code, message);
        advert.Opened += HandleOpened;
        advert.Completed += () => RuntimeUtility.AddThreadSafeAction(OnRewardEarned);
        advert.Closed += HandleClosed;
        advert.FailedToShow += HandleFailedToShow;
        advert.PaidImpression += owner.PostPaidImpression;
    }

    private enum LoadingStage
    {
        NotStarted,
        InProgress,
        Loaded,
    }

    private enum Outcome
    {
        Rewarded,
        Failed,

        /// <summary>The player closed the video: it pays nothing, and nothing went wrong.</summary>
        ClosedByPlayer,
    }

    /// <summary>Whether the failure callback that runs now ends a video that the player closed, rather than one that failed.</summary>
    public bool ClosedByPlayer { get; private set; }

    public bool IsReady()
    {
        var ready = rewardedAd is { IsReady: true };
        AdvertLog.Verbose(ready ? "Rewarded: IsReady" : "Rewarded: NOT ready.");
        return ready;
    }

    /// <summary>Shows a video, waiting a while for one to load. An earlier request that is still open fails.</summary>
    public void Show(string _placement, Action? _onComplete, Action? _onFail)
    {
        Finish(Outcome.Failed);
        owner.advertBlockerAction?.Invoke(true);
        rewardedPlacement = _placement;
        rewardedAdCompleteCallback = _onComplete;
        rewardedAdFailedCallback = _onFail;
        hasBeenShown = true;
        awaitsOutcome = true;

        if (videoStarted)
            return;
        if (IsReady())
            ShowVideo();
        else
            StartTimeout(IWaitForLoad());
    }

    public void ShowAgain()
    {
        if (hasBeenShown)
        {
            Show(rewardedPlacement, rewardedAdCompleteCallback, rewardedAdFailedCallback);
            return;
        }

        Log.Error("KRAdMob:: Rewarded: Can't call ShowAgain() if you've never called Show() previously!!!");
        owner.advertBlockerAction?.Invoke(false);
    }

    internal void Create()
    {
        onAdvertLoaded = LoadingStage.InProgress;
        rewardedAd?.Load(KRAdMobData.Instance.RewardedKey);
    }

    private void ShowVideo()
    {
        videoStarted = true;
        rewardedAd?.Show();
    }

    private void StartTimeout(IEnumerator steps)
    {
        timeout?.Stop();
        var routine = owner.StartRoutine(steps);
        if (!routine.IsDone)
            timeout = routine;
    }

    private IEnumerator IWaitForLoad()
    {
        var canLoad = KRAdMobData.Instance.useRewardedAdverts;
        if (canLoad && onAdvertLoaded != LoadingStage.InProgress)
        {
            var checks = 0;
            for (; checks < ReachabilityChecks && !Platform.Facts.IsOnline; checks++)
                yield return PluginInterfaceConstants.waitZeroPointFiveSecond;
            canLoad = checks < ReachabilityChecks;
        }

        for (var waited = 0f; canLoad && waited < LoadTimeout; waited += Time.Delta)
        {
            if (onAdvertLoaded == LoadingStage.Loaded)
            {
                ShowVideo();
                yield break;
            }

            yield return Wait.Frame;
        }

        Finish(Outcome.Failed);
    }

    // A video holds game time, so time that passes while one is open means that it never came to the front.
    private IEnumerator IWatchdog()
    {
        for (var check = 0; check < WatchdogChecks; check++)
        {
            yield return PluginInterfaceConstants.waitZeroPointFiveSecond;
            if (!advertOpen)
                yield break;
        }

        OnVideoOver(Outcome.Failed);
    }

    private void HandleOpened()
    {
        advertOpen = true;
        RuntimeUtility.AddThreadSafeAction(() =>
        {
            Log.Guard(owner.fullscreenAdvertOpening);
            StartTimeout(IWatchdog());
        });
    }

    private void HandleClosed()
    {
        advertOpen = false;
        RuntimeUtility.AddThreadSafeAction(() =>
        {
            Log.Guard(owner.fullscreenAdvertClosing);
            OnVideoOver(Outcome.ClosedByPlayer);
        });
    }

    private void HandleFailedToShow(int code, string message)
    {
        advertOpen = false;
        AdvertLog.PostError("Rewarded: HandleFailedToShow", code, message);
        RuntimeUtility.AddThreadSafeAction(() => OnVideoOver(Outcome.Failed));
    }

    private void OnRewardEarned()
    {
        Log.Guard(rewardedAdEarnedRewardCallback, rewardedPlacement);
        Finish(Outcome.Rewarded);
    }

    private void OnVideoOver(Outcome _outcome)
    {
        videoStarted = false;
        Finish(_outcome);
    }

    private void Finish(Outcome _outcome)
    {
        if (!awaitsOutcome)
            return;
        awaitsOutcome = false;
        timeout?.Stop();

        if (_outcome == Outcome.Rewarded)
        {
            AdvertLog.Verbose("Rewarded: Video Complete!");
            Log.Guard(rewardedAdCompleteCallback);
        }
        else
        {
            AdvertLog.Verbose(_outcome == Outcome.ClosedByPlayer ? "Rewarded: Video Closed" : "Rewarded: Video Failed");
            ClosedByPlayer = _outcome == Outcome.ClosedByPlayer;
            Log.Guard(rewardedAdFailedCallback);
            ClosedByPlayer = false;
        }

        // The callback may have asked for another video, whose blocker must stay.
        if (!awaitsOutcome)
            owner.advertBlockerAction?.Invoke(false);
    }
}
