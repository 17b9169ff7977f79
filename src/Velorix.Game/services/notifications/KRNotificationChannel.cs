namespace Velorix.Game;

/// <summary>A group of notifications that the player can switch off together.</summary>
public readonly record struct KRNotificationChannel(string channelId, string channelName, string channelDescription)
{
    public static readonly KRNotificationChannel defaultChannel = new("Default", "Default", "Default Channel");
}
