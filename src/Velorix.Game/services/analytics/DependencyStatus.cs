namespace Velorix.Game;

/// <summary>Whether the device has what the analytics service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
