/*
 * Serves configuration texts through three sets: defaults, fetched and active. Fetch fills the
 * fetched set from the file or, without one, from a set built on the defaults, so SetDefaults has
 * to come first for the level event to appear. Fetched values reach GetText only after Activate.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Velorix.Device;

/// <summary>Serves <c>remote-config.json</c> from the data folder as the fetched set.</summary>
/// <remarks>
/// Without that file it serves the defaults, but with racing on and a level event that runs all through the current month.
/// </remarks>
public sealed class RemoteConfigStandIn : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    private const string EventsKey = "Events";
    private const string RaceModeKey = "RaceModeActive";
    private const string LevelEventMember = "2";
    /// <summary>
    /// 744 hours, enough for the longest month; in a month of 30 days the event runs one day into
    /// the next.
    /// </summary>
    private const int LevelEventHours = 31 * 24;

    private readonly string path;
    private readonly FaultSwitches faults;
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    internal RemoteConfigStandIn(string dataDirectory, FaultSwitches faults)
    {
        path = Path.Combine(dataDirectory, FileName);
        this.faults = faults;
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone)
    {
        // The invariant culture keeps numbers in one form whatever the system's language: 0.5
        // becomes "0.5", not "0,5".
        this.defaults = defaults.ToDictionary(
            pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
        MainThread.Post(onDone);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> onDone) => MainThread.Post(() =>
    {
        var fails = faults.Strikes(Fault.ConfigFetch) || !Platform.Facts.IsOnline;
        // A failed fetch keeps the set from the last successful one, and onDone is called either
        // way.
        if (!fails)
            fetched = ReadFile() ?? StandingSet();
        onDone(new FetchResult(fails ? FetchStatus.Error : FetchStatus.Success, Clock.Now));
    });

    public void Activate(Action onDone) => MainThread.Post(() =>
    {
        // Both fields now share one dictionary. Fetch puts a new one in place rather than changing
        // it, so the active values hold until the next Activate.
        active = fetched;
        onDone();
    });

    /// <summary>
    /// A key missing from the active set falls back to its default, and an unknown key gives empty
    /// text rather than null.
    /// </summary>
    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    private Dictionary<string, string>? ReadFile()
    {
        var file = JsonFile.ReadObject(path);
        if (!file.Exists)
            return null;

        var values = new Dictionary<string, string>();
        // Objects and arrays are kept as JSON text for the caller to parse, other values as their
        // plain text.
        foreach (var (key, value) in file.Members.Where(member => member.Value.Exists))
            values[key] = value.IsObject || value.IsArray ? value.ToString() : value.Text;
        return values;
    }

    // Racing is switched on here, as the live configuration does; the built-in default stays off.
    private Dictionary<string, string> StandingSet()
    {
        var set = new Dictionary<string, string> { [RaceModeKey] = "true" };
        // Without default events, or without this member among them, only the racing switch is
        // served.
        if (!defaults.TryGetValue(EventsKey, out var text) || JsonNode.Parse(text)?[LevelEventMember] is not { } levelEvent)
            return set;

        var today = Clock.Today;
        levelEvent["start"] = $"{today.Year:D4}/{today.Month:D2}/01";
        levelEvent["duration"] = LevelEventHours;
        // The edit was made inside the parsed tree, so writing out its root keeps the other
        // events, and the stored default text stays unchanged.
        set[EventsKey] = levelEvent.Root.ToJsonString();
        return set;
    }
}
