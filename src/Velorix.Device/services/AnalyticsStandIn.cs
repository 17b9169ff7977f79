/*
 * Events and user properties go two ways: into memory, where tests can read them, and as lines
 * into a bounded log. Lines wait in the log's batch unless debug logging is on.
 */
namespace Velorix.Device;

/// <summary>Writes analytics to a local file, and keeps the latest events for tests to read.</summary>
public sealed class AnalyticsStandIn : IAnalyticsSdk
{
    private const int EventsKept = 2000;

    private readonly BoundedLog log;
    private readonly FaultSwitches faults;
    private readonly Queue<AnalyticsEvent> events = [];
    private readonly Dictionary<string, string> userProperties = [];
    private bool debugLogging;

    internal AnalyticsStandIn(BoundedLog log, FaultSwitches faults) => (this.log, this.faults) = (log, faults);

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => events;

    public IReadOnlyDictionary<string, string> UserProperties => userProperties;

    public void SetDebugLogging(bool enabled) => debugLogging = enabled;

    /// <summary>
    /// The fault is looked up when the posted work runs, not when the check is asked for.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> onChecked) => MainThread.Post(
        () => onChecked(faults.Strikes(Fault.DependencyCheck) ? DependencyStatus.Unavailable : DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<KRAnalyticsParameter> parameters)
    {
        // The parameters are copied, so a list that the caller reuses does not alter the kept
        // event.
        var logged = new AnalyticsEvent(name, [.. parameters]);
        events.Enqueue(logged);
        // One goes in and at most one comes out, so event 2001 pushes out the first.
        if (events.Count > EventsKept)
            events.Dequeue();
        Write(logged.ToString());
    }

    public void SetUserProperty(string name, string value)
    {
        // Only the latest value of a name is kept here, while the log gets a line for each call.
        userProperties[name] = value;
        Write($"user property {name}={value}");
    }

    private void Write(string line)
    {
        log.Write(line);
        if (debugLogging)
            log.Flush();
    }
}
