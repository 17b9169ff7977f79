/*
 * Holds the switches and channels that KRNotificationsManager reads from one shared instance at
 * each use.
 */
namespace Velorix.Game;

/// <summary>The settings of local notifications.</summary>
public sealed class KRNotificationsManagerData
{
    public bool verboseLogging;
    public bool autoRequestPermissions = true;
    public List<KRNotificationChannel> notificationChannels = [];

    public static KRNotificationsManagerData Instance { get; } = new();
}
