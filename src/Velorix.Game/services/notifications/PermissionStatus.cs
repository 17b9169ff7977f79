namespace Velorix.Game;

/// <summary>The stored state of the permission to notify.</summary>
public enum PermissionStatus
{
    NotAsked,
    InProgress,
    Granted,
    Denied,
    DeniedAndDontAskAgain,
}
