namespace Velorix.Tools;

/// <summary>The driver could not do what a player was meant to be able to do.</summary>
public sealed class DriverException(string message) : Exception(message);
