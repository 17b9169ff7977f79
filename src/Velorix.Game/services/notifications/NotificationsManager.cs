/*
 * Keeps reminders pending only while the game is paused. OnCreated prepares the notification
 * service, OnStart reports which reminder opened the game, and OnPauseChanged either schedules the
 * whole set or clears it. Every reminder has a fixed id, and its time is worked out afresh from
 * the clock, the daily word, the events and the login calendar at each pause.
 */
namespace Velorix.Game;

/// <summary>Schedules the game's reminders whenever it is paused, and takes them all back when it resumes.</summary>
public sealed class NotificationsManager : Component
{
    /// <summary>
    /// The ids 1 to 6 belong to NotificationType. As 7 is not a member there, OnStart logs no
    /// opening for this one.
    /// </summary>
    private const int DailyRewardId = 7;

    private static readonly KRNotificationChannel Channel = KRNotificationChannel.defaultChannel;
    private static readonly TimeSpan Morning = new(9, 0, 0);
    private static readonly TimeSpan NewWordTime = new(9, 30, 0);
    private static readonly TimeSpan Evening = new(18, 0, 0);
    private static readonly TimeSpan WordProgressDelay = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LateWarningDelay = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan WaitingRewardDelay = TimeSpan.FromMinutes(10);

    // The main scene, and this component with it, is loaded anew after each mini-game, but the game was opened only once.
    private static bool openingReported;

    protected override void OnCreated() => KRNotificationsManager.Create();

    protected override void OnStart()
    {
        var opener = (NotificationType)KRNotificationsManager.FromNotification();
        // FromNotification gives -1 when no notification opened the game, and that is not a
        // defined member, so nothing is logged.
        if (!openingReported && Enum.IsDefined(opener))
            LogNotificationOpened(opener);
        openingReported = true;
    }

    protected override void OnPauseChanged(bool paused)
    {
        // Resuming clears the reminders even if none were set. An open advert can pause the game
        // too, and then the player has not left.
        if (!paused)
            KRNotificationsManager.CancelAllNotifications();
        else if (CrossSceneObjects.Instance.Exists() && CrossSceneObjects.Instance.advertBlocker.Active)
            Log.Info("NotificationsManager: An advert is open, so no notifications are scheduled.");
        else
            ScheduleNotificationsAndroid();
    }

    private static void LogNotificationOpened(NotificationType _type) =>
        KRFirebaseManager.Analytics.LogEvent("Notification", "Opened", _type.ToString());

    private static void ScheduleNotificationsAndroid()
    {
        // Read once, so that all the reminders of one pause reckon from the same moment and day.
        var now = Clock.Now;
        ScheduleDailyWord(now);
        ScheduleRankings(now.Date);
        ScheduleEvents(now);
        ScheduleDailyReward(now);
    }

    private static void ScheduleDailyWord(DateTime now)
    {
        // The first reminder falls on the next day even if the game is paused before 9:30, and it
        // is set whether or not today's word is complete.
        var midnight = now.Date.AddDays(1);
        KRNotificationsManager.ScheduleBasicNotificationRepeating(
            (int)NotificationType.NewDailyWord, Channel, midnight + NewWordTime, TimeSpan.FromDays(1),
            "New Daily Word!", "Come complete your daily word challenge today! ");

        // The word is read first, because that is what starts a new day's.
        var tasks = DailyTaskManager.Instance;
        var word = tasks.CurrentWord;
        if (tasks.WordComplete)
            return;

        // The cast to float keeps the division from being a whole-number one: 2 letters of 5 give
        // 0.4, not 0.
        KRNotificationsManager.ScheduleStaticProgressNotification(
            (int)NotificationType.DailyWordProgress, Channel, now + WordProgressDelay,
            "Daily Word Progress!", "", (float)tasks.ProgressWord.Length / word.Length);

        // Paused at 15:00, the warning comes at 18:00; paused at 19:00, when that hour has gone,
        // it comes 20 seconds later.
        var warningTime = now.TimeOfDay < Evening ? now.Date + Evening : now + LateWarningDelay;
        KRNotificationsManager.ScheduleCountdownNotification(
            (int)NotificationType.DailyWordTimeRunningOut, Channel, warningTime,
            "Time is running out!", "Complete your daily word before it's too late!", (long)(midnight - now).TotalSeconds);
    }

    private static void ScheduleRankings(DateTime today)
    {
        // The search starts tomorrow, so a pause on a Monday leads to the Monday a week later, and
        // one on a Sunday to the next day.
        var monday = today.AddDays(1);
        while (monday.DayOfWeek != DayOfWeek.Monday)
            monday = monday.AddDays(1);

        KRNotificationsManager.ScheduleImageNotificationRepeating(
            (int)NotificationType.EndWeekLeaderboardReset, Channel, monday + Morning, TimeSpan.FromDays(7),
            "Rankings are in!", "Come and see where you placed on the leaderboard!", "notif_ranking_icon");
    }

    private static void ScheduleEvents(DateTime now)
    {
        if (LevelEventData.IsEventIncoming(out var levelEventStart))
        {
            KRNotificationsManager.ScheduleImageNotification(
                (int)NotificationType.ZavezuDovaStarting, Channel, levelEventStart, "Rirove Slam!", "", "notif_zavezudova_icon");
        }

        // A missing event or start date skips the reminder, and so does a start that has already
        // passed.
        if (EventManager.Instance.GetEvent<VazudurozuEvent>()?.collectionStartDate.Value is { } start && start > now)
        {
            KRNotificationsManager.ScheduleImageNotification(
                (int)NotificationType.VazudurozuEventStarting, Channel, start,
                "Vazudurozu is here!", "Collect tokens to unlock Vazudurozu and other prices now!", "notif_vazudurozu_icon");
        }
    }

    private static void ScheduleDailyReward(DateTime now)
    {
        // A reward that can be claimed now is announced after 10 minutes; otherwise the reminder
        // waits until 9:00 tomorrow.
        var when = DailyLoginCalendar.DailyLoginToClaim ? now + WaitingRewardDelay : now.Date.AddDays(1) + Morning;
        KRNotificationsManager.ScheduleImageNotification(
            DailyRewardId, Channel, when,
            "Free Daily Reward!", "Open now to collect your free daily reward!", "notif_dailyreward_icon");
    }
}
