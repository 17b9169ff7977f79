namespace Velorix.Device;

/// <summary>Every line of the program's log, in a bounded file of the data folder, written out with the phone's logs.</summary>
/// <remarks>
/// The lines wait for the next flush: one written while a line is being logged could not say that its file failed, as
/// the log takes no line from its own listeners.
/// </remarks>
internal sealed class ProgramLog : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "velorix.log";

    private readonly BoundedLog file;
    private readonly List<(DateTime At, string Line)> waiting = [];

    public ProgramLog(string dataDirectory)
    {
        file = new BoundedLog(Path.Combine(dataDirectory, FileName));
        Log.Written += Keep;
    }

    public void Flush()
    {
        var lines = waiting.ToArray();
        waiting.Clear();
        foreach (var (at, line) in lines)
            file.Write(line, at);
        file.Flush();
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        Flush();
    }

    private void Keep(LogEntry entry) => waiting.Add((Clock.Now, entry.ToString()));
}
