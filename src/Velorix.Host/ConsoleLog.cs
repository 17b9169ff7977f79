namespace Velorix.Host;

/// <summary>
/// Writes to standard error what the user needs of the log: its warnings, its errors and its notices. It holds entries
/// back until opened, so that a failed start says only why.
/// </summary>
/// <remarks>
/// Every line, the plain ones too, goes to the log file in the data folder; the terminal is for the one who runs the
/// program. An error is told to the user in its one line; where it arose is no help to them. Only an exception, which is
/// a fault of the program's own, brings its stack.
/// </remarks>
public sealed class ConsoleLog
{
    private readonly List<LogEntry> held = [];

    public ConsoleLog() => Log.Written += held.Add;

    public void Open()
    {
        Log.Written -= held.Add;
        Log.Written += Write;
        held.ForEach(Write);
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Notice)
            Console.Error.WriteLine(entry.Level == LogLevel.Exception ? entry.ToString() : $"[{entry.Level}] {entry.Message}");
    }
}
