namespace Velorix.Game;

/// <summary>The permission to notify, as callers see it.</summary>
public enum KRNotificationsPermissionStatus
{
    Unknown,
    Denied,
    Authorised,
    Provisional,
    InProgress,
}
