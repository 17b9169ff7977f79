namespace Velorix.Engine;

/// <summary>One line of the log stream. Errors and exceptions carry their stack.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => StackTrace.Length == 0 ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{StackTrace}";
}
