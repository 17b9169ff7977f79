namespace Velorix.Host;

/// <summary>Writes the log to standard error. It holds entries back until opened, so that a failed start says only why.</summary>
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

    private static void Write(LogEntry entry) => Console.Error.WriteLine(entry);
}
