/*
 * Stands in for the analytics and remote config services, answering each request at once by
 * calling back inside the call.
 */
namespace Velorix.Tests;

/// <summary>Starts the analytics facade on a service that records events and serves the given remote values.</summary>
internal sealed class FakeServices(Dictionary<string, string> remote) : IAnalyticsSdk, IRemoteConfigSdk
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();

    public List<string> Events { get; } = [];

    public static FakeServices Start(HeadlessHost host, Dictionary<string, string>? remote = null)
    {
        var services = new FakeServices(remote ?? []);
        // Both services must be in place before the manager is created. The three steps let it
        // start up, and the events logged on the way are then cleared so that tests see only their
        // own.
        Platform.Analytics = services;
        Platform.RemoteConfig = services;
        KRFirebaseManager.Create(KRRemoteConfigData.Instance);
        host.Step(3);
        services.Events.Clear();
        return services;
    }

    public void SetDebugLogging(bool enabled)
    {
    }

    public void SetUserProperty(string name, string value)
    {
    }

    public void CheckDependencies(Action<DependencyStatus> onChecked) => onChecked(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<KRAnalyticsParameter> parameters) =>
        Events.Add(new AnalyticsEvent(name, parameters).ToString());

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone)
    {
        this.defaults = defaults;
        onDone();
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> onDone) =>
        onDone(new FetchResult(FetchStatus.Success, default));

    public void Activate(Action onDone) => onDone();

    /// <summary>
    /// A given remote value wins over the default, and a key that is in neither gives an empty
    /// text.
    /// </summary>
    public string GetText(string key) => remote.GetValueOrDefault(key) ?? $"{defaults.GetValueOrDefault(key)}";
}
