namespace Velorix.Game;

/// <summary>The mini-games that run as weekly events.</summary>
public enum EventMinigameType
{
    DownhillRacing,
    MemoryMatch,
}
