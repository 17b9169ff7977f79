/*
 * Holds scheduled notifications in memory, at most one for each id, and logs each change to them.
 * Permission is decided only when it is asked for, and scheduling does not depend on it.
 */
namespace Velorix.Device;

/// <summary>Keeps the scheduled notifications and notes them in a local file; none is ever shown.</summary>
public sealed class NotificationStandIn : INotificationSdk
{
    private readonly BoundedLog log;
    private readonly FaultSwitches faults;
    private readonly List<LocalNotification> scheduled = [];

    internal NotificationStandIn(BoundedLog log, FaultSwitches faults) => (this.log, this.faults) = (log, faults);

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public bool HasPermission { get; private set; }

    public int OpenedBy { get; set; } = -1;

    public void RequestPermission(Action<PermissionStatus> onAnswer) => MainThread.Post(() =>
    {
        // Decided anew on each request, so a later one can grant what an earlier one denied, or
        // the reverse.
        HasPermission = !faults.Strikes(Fault.NotificationPermission);
        onAnswer(HasPermission ? PermissionStatus.Granted : PermissionStatus.DeniedAndDontAskAgain);
    });

    public void CreateChannels(IReadOnlyList<KRNotificationChannel> channels) =>
        log.Write($"channels {string.Join(", ", channels.Select(channel => channel.channelId))}");

    public void Schedule(LocalNotification notification)
    {
        // A notification with an id already in the list replaces the earlier one and moves to the
        // end.
        scheduled.RemoveAll(earlier => earlier.Id == notification.Id);
        scheduled.Add(notification);
        log.Write($"scheduled {notification}");
    }

    public void Remove(IReadOnlyList<int> ids)
    {
        // Ids that are not scheduled are passed over, though the log line still names them.
        scheduled.RemoveAll(notification => ids.Contains(notification.Id));
        log.Write($"removed {string.Join(", ", ids)}");
    }

    public void RemoveAll()
    {
        scheduled.Clear();
        log.Write("removed all");
    }
}
