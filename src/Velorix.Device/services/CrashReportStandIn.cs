/*
 * Turns failures into reports, whether handed to Record or seen as exception entries on
 * Log.Written. Both ways meet in Report, which drops repeats and adds the custom keys and recent
 * lines held at that moment.
 */
namespace Velorix.Device;

/// <summary>Writes each distinct exception to a local file, with the custom keys and the latest log lines.</summary>
public sealed class CrashReportStandIn : ICrashReportSdk, IDisposable
{
    private const int LinesKept = 32;
    private const int MostReports = 100;

    private readonly BoundedLog log;
    private readonly Dictionary<string, string> customKeys = [];
    private readonly Queue<string> lines = [];
    private readonly HashSet<string> reported = [];

    internal CrashReportStandIn(BoundedLog log)
    {
        this.log = log;
        // The event keeps a reference to this object until Dispose takes the handler off.
        Log.Written += OnLogWritten;
    }

    public IReadOnlyDictionary<string, string> CustomKeys => customKeys;

    public void SetCustomKey(string key, string value) => customKeys[key] = value;

    public void AddLogLine(string message)
    {
        lines.Enqueue(message);
        // One line goes in per call, so dropping one is enough to hold the limit: the 33rd pushes
        // out the first.
        if (lines.Count > LinesKept)
            lines.Dequeue();
    }

    public void Record(Exception exception) => Report(exception.ToString());

    public void Dispose() => Log.Written -= OnLogWritten;

    private void OnLogWritten(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Report(entry.ToString());
    }

    private void Report(string failure)
    {
        // The limit is tested first, so the set stops growing at 100. Add returns false for a text
        // already reported, which makes two failures the same only if their whole text matches.
        if (reported.Count >= MostReports || !reported.Add(failure))
            return;
        log.Write(string.Join('\n', [failure, .. customKeys.Select(pair => $"{pair.Key}={pair.Value}"), .. lines]));
        log.Flush();
    }
}
