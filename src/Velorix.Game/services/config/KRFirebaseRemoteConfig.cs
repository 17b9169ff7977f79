/*
 * Looks up configuration values by entry id, from the table's defaults at first and from the
 * remote service once that has been given them. Create starts a chain of callbacks that sets the
 * defaults, fetches and then activates. Each change of source empties the cache of converted
 * values. DataInstance must be assigned before the first lookup, and before Create when there is a
 * service.
 */
namespace Velorix.Game;

/// <summary>Gives the game's table its values: the built-in defaults until the one fetch of the process is activated.</summary>
public sealed class KRFirebaseRemoteConfig
{
    private const string LogPrefix = "KRFirebaseManager:: RemoteConfig: ";

    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    // Some entries are read on every frame of a run, so each is converted once for as long as its source stands.
    private readonly Dictionary<int, RemoteConfigDataFile> converted = [];
    /// <summary>
    /// Null until the service has taken the defaults; GetValue reads the table's own defaults while
    /// it is.
    /// </summary>
    private IRemoteConfigSdk? service;

    /// <summary>
    /// Turns true only after activation, so a failed, throttled or cancelled fetch leaves it false.
    /// </summary>
    public bool HasFetched { get; private set; }

    public KRRemoteConfigDataBase? DataInstance
    {
        get;
        internal set
        {
            // Another table may give the same id a different key or default, so nothing converted
            // from the old one may remain.
            field = value;
            converted.Clear();
        }
    }

    private KRRemoteConfigDataBase Table =>
        DataInstance ?? throw new InvalidOperationException($"{LogPrefix}No table has been handed over.");

    public RemoteConfigDataFile GetValue(int _type)
    {
        if (converted.TryGetValue(_type, out var value))
            return value;

        // The id must be in the table's keys, whereas a key without a default is allowed and reads
        // as empty text.
        var key = Table.ConfigKeys[_type];
        return converted[_type] = service is null
            ? RemoteConfigDataFile.FromDefault(Table.ConfigDefaults.GetValueOrDefault(key))
            : RemoteConfigDataFile.FromService(service.GetText(key));
    }

    internal void Create()
    {
        HasFetched = false;
        KRFirebaseManager.Verbose("RemoteConfig: Create");
        if (Platform.RemoteConfig is { } sdk)
            sdk.SetDefaults(Table.ConfigDefaults, () => Fetch(sdk));
    }

    private void Fetch(IRemoteConfigSdk sdk)
    {
        // Only now does the service know the defaults; asked any sooner it would answer every key with nothing.
        service = sdk;
        converted.Clear();

        KRFirebaseManager.Verbose("RemoteConfig: Fetching data...");
        // A zero expiration rules out values from an earlier fetch, where normally those up to 12
        // hours old will do.
        sdk.Fetch(KRFirebaseData.Instance.instantFetchConfig ? TimeSpan.Zero : CacheExpiration, result => OnFetched(sdk, result));
    }

    private void OnFetched(IRemoteConfigSdk sdk, FetchResult result)
    {
        KRFirebaseManager.Verbose(result.Status switch
        {
            FetchStatus.Cancelled => "RemoteConfig: Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "RemoteConfig: Fetch encountered an error.",
            _ => "RemoteConfig: Fetch completed successfully!",
        });

        switch (result.Status)
        {
            case FetchStatus.Success:
                sdk.Activate(() => OnActivated(result.Time));
                break;
            case FetchStatus.Throttled:
                Log.Info($"{LogPrefix}Fetch throttled until {result.Time}");
                break;
            case FetchStatus.Error:
                Log.Info($"{LogPrefix}Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Log.Info($"{LogPrefix}Latest Fetch call still pending.");
                break;
        }
    }

    private void OnActivated(DateTime fetchTime)
    {
        // Cleared before the table is told to reload, so that whatever it reads again is converted
        // from the activated values.
        converted.Clear();
        RuntimeUtility.AddThreadSafeAction(Table.ReloadData);
        HasFetched = true;
        KRFirebaseManager.Verbose($"RemoteConfig: Remote data loaded and ready (last fetch time {fetchTime}).");
    }
}
