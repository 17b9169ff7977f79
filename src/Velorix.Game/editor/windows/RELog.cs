namespace Velorix.Game;

/// <summary>One line of the log as the editor keeps it.</summary>
public sealed record RELog(LogLevel LType, string Message);
