namespace Velorix.Game;

public sealed partial class FakeLeaderboardManager
{
    private const int WeeksCountedPerYear = 52;
    private const int NoWeek = 0;

    private static readonly DateTime WeekZero = new(2019, 7, 1);

    // The league's own Monday, as a day number. The last play date cannot serve: every pause moves it on.
    private static readonly KRSaveInt leagueMonday = new("LeaderboardWeekMonday", NoWeek);

    // A week's result stays in the save until the player has seen it or turned it down.
    private static readonly KRSaveBool hasUnseenResult = new("LeaderboardHasUnseenResult", false);
    private static readonly KRSaveInt unseenScore = new("LeaderboardUnseenScore", 0);
    private static readonly KRSaveEnum<WeeklyLeaderboardRank> unseenTier =
        new("LeaderboardUnseenTier", WeeklyLeaderboardRank.UnRanked);

    /// <summary>A week has ended whose result the player has not yet been shown.</summary>
    public bool canShowWeekComplete;

    /// <summary>The best score of the week that ended; 0 after a start with no result to show.</summary>
    public long LastWeekBestScore { get; set; }

    private static MenuTrophyScreen? TrophyScreen => NMenuManager.Instance.Exists() ? NMenuManager.Instance.trophyScreen : null;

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

    public void MarkResultSeen() => canShowWeekComplete = hasUnseenResult.Value = false;

    private static DateTime MondayOf(DateTime date) => date.Date.AddDays(-Weekdays.DaysFrom(DayOfWeek.Monday, date.DayOfWeek));

    private static int DayNumberOf(DateTime date) => DateOnly.FromDateTime(date).DayNumber;

    private void CloseLastWeek()
    {
        var best = SaveData.WeeklyBestScore;
        LastWeekBestScore = best;
        SaveData.WeeklyBestScore = 0;
        var hadLeague = SaveData.LeaderboardLegendaryReqScore > 0;
        if (!hadLeague)
            return;

        var tier = GetPlayerRank(best);
        TrophyScreen?.SetTrophyType(tier);

        // A week without a ride does not take the place of a trophy that is still waiting.
        if (best > 0 || !hasUnseenResult.Value)
            (hasUnseenResult.Value, unseenScore.Value, unseenTier.Value) = (true, best, tier);
    }

    private void OfferUnseenResult()
    {
        if (!hasUnseenResult.Value)
            return;

        canShowWeekComplete = true;
        LastWeekBestScore = unseenScore.Value;
        TrophyScreen?.MedalType = unseenTier.Value;
    }
}
