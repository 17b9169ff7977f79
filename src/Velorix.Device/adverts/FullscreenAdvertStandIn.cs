namespace Velorix.Device;

/// <summary>A card that covers the game. A rewarded one pays after a few seconds and closes; any can be closed before.</summary>
public sealed class FullscreenAdvertStandIn(AdvertStandIn service, FaultSwitches faults, bool isRewarded)
    : PlaceholderAdvert(faults), IFullscreenAdvert
{
    public const float RewardSeconds = 3;

    private const int InternalError = 0;

    public event Action? Opened;

    public event Action? Completed;

    public event Action? Closed;

    public event Action<int, string>? FailedToShow;

    public bool IsRewarded => isRewarded;

    public bool IsReady => IsLoaded;

    public float SecondsShown { get; private set; }

    public override void Show()
    {
        var wasReady = IsLoaded;
        IsLoaded = false;
        MainThread.Post(() => Open(wasReady));
    }

    /// <summary>Closes the card, as the player's tap does.</summary>
    public void Close()
    {
        if (service.Showing != this)
            return;
        service.Showing = null;
        Closed?.Invoke();
        Reload();
    }

    internal void Advance(float seconds)
    {
        SecondsShown += seconds;
        if (!isRewarded || SecondsShown < RewardSeconds)
            return;
        Completed?.Invoke();
        Close();
    }

    private void Open(bool wasReady)
    {
        // A second request for the card that is already up is answered by that card's own events.
        if (service.Showing == this)
            return;

        var simulated = LoadFailed || Faults.Strikes(Fault.AdvertShow);
        if (simulated || !wasReady || service.Showing is not null)
        {
            FailedToShow?.Invoke(InternalError, simulated ? FaultSwitches.Reason : "The advert is not ready");
            Reload();
            return;
        }

        SecondsShown = 0;
        service.Showing = this;
        Opened?.Invoke();
        CountImpression();
    }
}
