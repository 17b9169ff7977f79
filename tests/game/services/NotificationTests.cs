/*
 * Checks the reminders that a pause schedules, the report of the notification that opened the
 * game, and the permission rules. The pause test sets the calendar by hand, so each expected delay
 * can be worked out in seconds from that moment.
 */
namespace Velorix.Tests;

public class NotificationTests
{
    private const int Hour = 3600;

    // 9 March 2026 is a Monday, so the rankings are a whole week away.
    [Theory]
    [InlineData("17:59", 60, 6 * Hour + 60)]
    [InlineData("18:00", 20, 6 * Hour)]
    public void PausingSchedulesTheRemindersAndResumingTakesThemBack(string time, long warningDelay, long untilMidnight) =>
        TestPhone.Run((host, phone) =>
        {
            var managers = RuleManagers.Build(new Node("Camera"));
            managers.GetBelow<FakeLeaderboardManager>()?.Remove();
            Stage.Add(new Node()).Add(new CharacterData());
            Stage.Add(managers).Add(new NotificationsManager());
            host.Step();
            host.Calendar.Set(new DateTime(2026, 3, 9) + TimeSpan.Parse(time));

            App.SetPaused(true);
            // ToDictionary throws on a repeated id, so this also proves that each reminder is
            // scheduled once.
            var scheduled = phone.Notifications.Scheduled.ToDictionary(notification => notification.Id);
            Assert.Equal([1, 2, 3, 4, 6, 7], scheduled.Keys);
            // Next morning at 9:30, then daily. Paused at 17:59, midnight is 21660 seconds away,
            // and 9.5 hours more make 55860.
            Assert.Equal((untilMidnight + 9 * Hour + 1800, 1), (scheduled[1].DelaySeconds, scheduled[1].RepeatDays));
            // At 17:59 the warning waits 60 seconds, until 18:00. At 18:00 sharp it still waits 20
            // rather than nothing. Its countdown ends at midnight in both cases.
            Assert.Equal((warningDelay, untilMidnight), (scheduled[3].DelaySeconds, scheduled[3].CountdownSeconds));
            // The coming midnight begins Tuesday, so six days and nine hours later it is Monday,
            // 9:00.
            Assert.Equal((untilMidnight + (6 * 24 + 9) * Hour, 7), (scheduled[4].DelaySeconds, scheduled[4].RepeatDays));
            Assert.Equal(600, scheduled[7].DelaySeconds);

            App.SetPaused(false);
            Assert.Empty(phone.Notifications.Scheduled);
        });

    [Fact]
    public void TheOpeningNotificationIsReportedOnceUnderItsOwnName() => TestPhone.Run((host, phone) =>
    {
        phone.Notifications.OpenedBy = 4;
        KRFirebaseManager.Create(KRRemoteConfigData.Instance);
        Stage.Add(new Node()).Add(new NotificationsManager());
        // A second manager in the same run must not report the opening again.
        Stage.Add(new Node()).Add(new NotificationsManager());
        host.Step();

        Assert.Equal(["Notification(Opened=EndWeekLeaderboardReset)"], phone.Analytics.Named("Notification"));
    });

    [Fact]
    public void AnInterruptedRequestIsAskedAgainButARefusalForGoodIsFinal() => TestPhone.Run((host, phone) =>
    {
        Platform.Facts.ApiLevel = 33;
        // Stands for a request that was begun but never answered, which Create has to ask again.
        Prefs.SetInt("KRNotificationsPermission", (int)PermissionStatus.InProgress);
        phone.Faults.Set(Fault.NotificationPermission);
        KRNotificationsManager.Create();
        host.Step();

        // The phone would no longer refuse, so a status that is still Denied shows that the first
        // refusal was kept.
        phone.Faults.Set(Fault.NotificationPermission, failing: false);
        KRNotificationsManager.RequestNotificationPermission();
        host.Step();
        KRNotificationsManager.ScheduleBasicNotification(1, KRNotificationChannel.defaultChannel, Clock.Now, "Title", "Text");

        Assert.Equal(KRNotificationsPermissionStatus.Denied, KRNotificationsManager.GetNotificationsPermissionStatus());
        Assert.Empty(phone.Notifications.Scheduled);
    });
}
