namespace Velorix.Game;

/// <summary>How an obstacle walks its path.</summary>
public enum REWrapMode
{
    Once,
    PingPong,
    Loop,
}
