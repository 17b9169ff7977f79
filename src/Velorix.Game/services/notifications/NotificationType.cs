namespace Velorix.Game;

/// <summary>
/// The notifications as analytics names them. Each number is the id under which that notification is scheduled.
/// </summary>
public enum NotificationType
{
    NewDailyWord = 1,
    DailyWordProgress,
    DailyWordTimeRunningOut,
    EndWeekLeaderboardReset,
    ZavezuDovaStarting,
    VazudurozuEventStarting,
}
