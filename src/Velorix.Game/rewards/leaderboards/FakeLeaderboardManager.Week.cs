namespace Velorix.Game;

public sealed partial class FakeLeaderboardManager
{
    private const int WeeksCountedPerYear = 52;
    private const int NoWeek = 0;

    private static readonly DateTime WeekZero = new(2019, 7, 1);

    // The league's own Monday, as a day number. The last play date cannot serve: every pause moves it on.
    private static readonly KRSaveInt leagueMonday = new("LeaderboardWeekMonday", NoWeek);

    /// <summary>A week has ended whose result the player has not yet been shown.</summary>
    public bool canShowWeekComplete;

    /// <summary>The best score of the week that ended; 0 after a start within the same week.</summary>
    public long LastWeekBestScore { get; set; }

    /// <summary>Whether this week begins on a later Monday than the league's, which then moves on to it.</summary>
    public bool GetIsNewWeek()
    {
        var now = GameData.DateTimeNow;
        var monday = MondayOf(now);
        SaveData.LeaderboardCurrentWeek =
            (monday.Year - WeekZero.Year) * WeeksCountedPerYear + GameData.WeekInYear(monday) - GameData.WeekInYear(WeekZero);

        var thisWeek = DayNumberOf(monday);
        var leagueWeek = leagueMonday.Value != NoWeek ? leagueMonday.Value : DayNumberOf(MondayOf(SaveData.LastDatePlayed));
        var isNewWeek = thisWeek > leagueWeek;
        if (isNewWeek && leagueWeek != NoWeek)
            canShowWeekComplete = true;

        leagueMonday.Value = Math.Max(thisWeek, leagueWeek);
        SaveData.LastDatePlayed = now;
        return isNewWeek;
    }

    private static DateTime MondayOf(DateTime date) => date.Date.AddDays(-Weekdays.DaysFrom(DayOfWeek.Monday, date.DayOfWeek));

    private static int DayNumberOf(DateTime date) => DateOnly.FromDateTime(date).DayNumber;
}
