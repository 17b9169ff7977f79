namespace Velorix.Game;

/// <summary>The device's local notifications.</summary>
public interface INotificationSdk
{
    bool HasPermission { get; }

    /// <summary>The id of the notification that opened the game; -1 if none did.</summary>
    int OpenedBy { get; }

    /// <summary>Answers later, on the main thread.</summary>
    void RequestPermission(Action<PermissionStatus> onAnswer);

    void CreateChannels(IReadOnlyList<KRNotificationChannel> channels);

    void Schedule(LocalNotification notification);

    void Remove(IReadOnlyList<int> ids);

    void RemoveAll();
}
