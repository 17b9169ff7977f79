/*
 * Stands between the game and the device's notification service. Create settles the stored
 * permission, may ask the player for it and registers the channels, so it belongs before any
 * scheduling. The public Schedule methods build a common notification with Basic, add the optional
 * members that decide its kind, and pass it to the private Schedule, which lets it through only
 * when permission is granted. On a platform without notifications the device calls are skipped.
 */
namespace Velorix.Game;

/// <summary>The facade of local notifications. Nothing is scheduled without the player's permission.</summary>
public static class KRNotificationsManager
{
    private const int PostNotificationPermissionApiLevel = 33;

    /// <summary>
    /// Kept as a number under this key, so reordering the members of PermissionStatus would change
    /// the meaning of values already saved.
    /// </summary>
    private static readonly KRSaveInt permission = new("KRNotificationsPermission", (int)PermissionStatus.NotAsked);

    private static KRNotificationsManagerData Settings => KRNotificationsManagerData.Instance;

    private static PermissionStatus Permission
    {
        get => (PermissionStatus)permission.Value;
        set => permission.Value = (int)value;
    }

    public static void Create()
    {
        Verbose("Create");
        // Below API level 33 permission counts as granted without asking. An InProgress found here
        // comes from a request whose answer was never recorded; it goes back to NotAsked, because
        // RequestNotificationPermission would otherwise refuse to ask again.
        if (Platform.Facts.ApiLevel < PostNotificationPermissionApiLevel || Platform.Notifications is { HasPermission: true })
            Permission = PermissionStatus.Granted;
        else if (Permission == PermissionStatus.InProgress)
            Permission = PermissionStatus.NotAsked;

        if (Settings.autoRequestPermissions)
            RequestNotificationPermission();

        var channels = Settings.notificationChannels;
        // An empty list of settings still yields one channel, the default one.
        Platform.Notifications?.CreateChannels(channels.Count > 0 ? channels : [KRNotificationChannel.defaultChannel]);
    }

    /// <param name="_provisional">Ignored: this platform has no provisional permission.</param>
    public static void RequestNotificationPermission(bool _provisional = false)
    {
        // Asks only from NotAsked or Denied. Granted needs no request, InProgress already has one,
        // and DeniedAndDontAskAgain rules out another.
        if (Permission is not (PermissionStatus.NotAsked or PermissionStatus.Denied) || Platform.Notifications is not { } sdk)
            return;
        // Set before the request, so that the answer overwrites InProgress and not the other way
        // round. Until it arrives, Schedule drops whatever it is given.
        Permission = PermissionStatus.InProgress;
        sdk.RequestPermission(answer => Permission = answer);
    }

    /// <summary>
    /// Both kinds of denial look the same to callers, and NotAsked falls through to Unknown.
    /// </summary>
    public static KRNotificationsPermissionStatus GetNotificationsPermissionStatus() => Permission switch
    {
        PermissionStatus.InProgress => KRNotificationsPermissionStatus.InProgress,
        PermissionStatus.Granted => KRNotificationsPermissionStatus.Authorised,
        PermissionStatus.Denied or PermissionStatus.DeniedAndDontAskAgain => KRNotificationsPermissionStatus.Denied,
        _ => KRNotificationsPermissionStatus.Unknown,
    };

    /// <summary>The id of the notification that opened the game; -1 if none did.</summary>
    public static int FromNotification() => Platform.Notifications?.OpenedBy ?? -1;

    public static void CancelAllNotifications() => Platform.Notifications?.RemoveAll();

    /// <summary>
    /// Null or an empty list throws, even where the platform has no notifications. To clear
    /// everything, call CancelAllNotifications.
    /// </summary>
    public static void CancelSpecificNotifications(params IReadOnlyList<int>? _notificationIds)
    {
        if (_notificationIds is not { Count: > 0 })
        {
            throw new ArgumentException(
                "KRNotificationManager:: To call CancelSpecificNotification, you MUST pass in at least one notification ID!!",
                nameof(_notificationIds));
        }

        Platform.Notifications?.Remove(_notificationIds);
    }

    public static void ScheduleBasicNotification(
        int _id, KRNotificationChannel _channel, DateTime _when, string _title, string _contents)
    {
        Schedule(Basic(_id, _channel, _when, _title, _contents));
    }

    /// <summary>
    /// The interval is passed on in days, fractions included: 7 days become 7, 12 hours become 0.5.
    /// </summary>
    public static void ScheduleBasicNotificationRepeating(
        int _id, KRNotificationChannel _channel, DateTime _when, TimeSpan _repeat, string _title, string _contents)
    {
        Schedule(Basic(_id, _channel, _when, _title, _contents) with { RepeatDays = _repeat.TotalDays });
    }

    public static void ScheduleImageNotification(
        int _id, KRNotificationChannel _channel, DateTime _when, string _title, string _contents, string _imageName)
    {
        Schedule(Basic(_id, _channel, _when, _title, _contents) with { ImageName = _imageName });
    }

    public static void ScheduleImageNotificationRepeating(
        int _id, KRNotificationChannel _channel, DateTime _when, TimeSpan _repeat, string _title, string _contents,
        string _imageName)
    {
        Schedule(Basic(_id, _channel, _when, _title, _contents) with { RepeatDays = _repeat.TotalDays, ImageName = _imageName });
    }

    /// <summary>
    /// The countdown length is independent of _when: it is passed on as given, not derived from the
    /// delay.
    /// </summary>
    public static void ScheduleCountdownNotification(
        int _id, KRNotificationChannel _channel, DateTime _when, string _title, string _contents, long _countdownSeconds,
        bool _removeOnCompletion = true, string _completionText = "")
    {
        Schedule(Basic(_id, _channel, _when, _title, _contents) with
        {
            CountdownSeconds = _countdownSeconds,
            RemoveOnCompletion = _removeOnCompletion,
            CompletionText = _completionText,
        });
    }

    /// <summary>
    /// _progress is a share from 0 to 1 and is not clamped here.
    /// </summary>
    public static void ScheduleStaticProgressNotification(
        int _id, KRNotificationChannel _channel, DateTime _when, string _title, string _contents, float _progress)
    {
        Schedule(Basic(_id, _channel, _when, _title, _contents) with { Progress = _progress });
    }

    /// <summary>
    /// The fill time loses its fraction of a second: 90.9 s become 90.
    /// </summary>
    public static void ScheduleDynamicProgressNotification(
        int _id, KRNotificationChannel _channel, DateTime _when, string _title, string _contents, TimeSpan _untilComplete,
        bool _removeOnCompletion, string _completionText)
    {
        Schedule(Basic(_id, _channel, _when, _title, _contents) with
        {
            FillSeconds = (long)_untilComplete.TotalSeconds,
            RemoveOnCompletion = _removeOnCompletion,
            CompletionText = _completionText,
        });
    }

    /// <summary>
    /// Turns the moment into a delay from Clock.Now, so _when must be on the same clock. The cast
    /// cuts towards zero: 10.9 s ahead gives 10, and a moment 5 s ago gives -5, which is passed on
    /// unchanged.
    /// </summary>
    private static LocalNotification Basic(int id, KRNotificationChannel channel, DateTime when, string title, string contents) =>
        new(channel.channelId, id, title, contents, (long)(when - Clock.Now).TotalSeconds);

    /// <summary>
    /// Without permission the notification is dropped, not kept for later, and the caller is not
    /// told; only verbose logging leaves a trace. A later grant therefore needs a new call.
    /// </summary>
    private static void Schedule(LocalNotification notification)
    {
        if (Permission == PermissionStatus.Granted)
            Platform.Notifications?.Schedule(notification);
        else
            Verbose("Could not set up notification as the user hasn't granted permission!");
    }

    private static void Verbose(string message)
    {
        if (Settings.verboseLogging)
            Log.Info($"KRNotificationsManager:: {message}");
    }
}
