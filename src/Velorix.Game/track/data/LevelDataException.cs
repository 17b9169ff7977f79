namespace Velorix.Game;

/// <summary>A fault in a level file. The message says which record and member hold it.</summary>
public sealed class LevelDataException(string message) : Exception(message);
