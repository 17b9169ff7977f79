/*
 * Load keeps the unit key and posts Reload's work to the main thread, where one fault check
 * decides between Loaded and FailedToLoad. Subclasses supply Show, can call Reload to try again
 * under the same key, and call CountImpression to report a showing worth zero.
 */
namespace Velorix.Device;

/// <summary>What the placeholder adverts share: loading, and an impression that earns nothing.</summary>
public abstract class PlaceholderAdvert(FaultSwitches faults) : IAdvert
{
    private const int NoFill = 3;

    private string unitKey = "";

    public event Action? Loaded;

    public event Action<int, string>? FailedToLoad;

    public event Action<KRPaidAdImpressionData>? PaidImpression;

    public int TimesShown { get; private set; }

    protected bool IsLoaded { get; set; }

    protected bool LoadFailed { get; private set; }

    protected FaultSwitches Faults => faults;

    public void Load(string unitKey)
    {
        this.unitKey = unitKey;
        Reload();
    }

    public abstract void Show();

    protected void Reload() => MainThread.Post(() =>
    {
        // Both flags are set before either event is raised, so a handler that calls Show meets the
        // new state.
        LoadFailed = faults.Strikes(Fault.AdvertLoad);
        IsLoaded = !LoadFailed;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke(NoFill, FaultSwitches.Reason);
    });

    protected void CountImpression()
    {
        TimesShown++;
        PaidImpression?.Invoke(new KRPaidAdImpressionData(precision: 0, valueMicros: 0, "GBP", unitKey, "placeholder"));
    }
}
