namespace Velorix.Game;

/// <summary>
/// The weeks by which the hunt and the league's count-down run. Each begins on a Monday, a minute past midnight.
/// </summary>
public static class GameWeeks
{
    private static readonly DateTime startDate = new(2018, 5, 14, 0, 1, 0);

    /// <summary>The whole weeks since the first.</summary>
    public static int Current => (GameData.DateTimeNow - startDate).Days / Weekdays.PerWeek;

    public static TimeSpan TimeUntil(int week) => startDate.AddDays(Weekdays.PerWeek * week) - GameData.DateTimeNow;
}
