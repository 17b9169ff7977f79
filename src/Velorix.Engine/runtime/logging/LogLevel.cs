namespace Velorix.Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    Info,

    /// <summary>A line that the user needs, though nothing went wrong, such as that the game runs silent.</summary>
    Notice,
    Warning,
    Error,
    Exception,
}
