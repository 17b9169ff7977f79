namespace Velorix.Game;

/// <summary>One rider's placing in a race; the time is in seconds.</summary>
public readonly record struct RaceResult(string name, float time, int charID, int costumeID);
