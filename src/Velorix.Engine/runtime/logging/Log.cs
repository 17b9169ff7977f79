using System.Diagnostics;

namespace Velorix.Engine;

/// <summary>The log stream. For the main thread; other threads write through <see cref="MainThread.Post"/>.</summary>
public static class Log
{
    private static bool writing;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, ""));

    /// <summary>A line for the user as much as for the log: the program's terminal shows it, as it shows a warning.</summary>
    public static void Notice(string message) => Write(new LogEntry(LogLevel.Notice, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, new StackTrace(1).ToString()));

    public static void Exception(Exception exception)
    {
        var cause = exception.GetBaseException();
        Write(new LogEntry(LogLevel.Exception, $"{cause.GetType().Name}: {cause.Message}", cause.StackTrace ?? ""));
    }

    /// <summary>Runs a callback; if it throws, that is logged and ends only the callback.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // A listener that logs, as an error reporter may, must not feed itself.
    private static void Write(LogEntry entry)
    {
        if (writing)
            return;
        writing = true;
        Listeners.Raise(Written, entry);
        writing = false;
    }
}
