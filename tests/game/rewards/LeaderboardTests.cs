/*
 * Checks the invented rivals, the all-time list and the weekly league of FakeLeaderboardManager.
 * Places on the all-time list come from a curve that turns a score into a position and back, and
 * the list is rebuilt by SetHighscoreList after the saved best score changes. The weekly league
 * depends on the clock and on saved data, so its tests play several runs over one folder, with
 * dates written day first.
 */
namespace Velorix.Tests;

public class LeaderboardTests
{
    private static FakeLeaderboardManager Boards => FakeLeaderboardManager.Instance;

    /// <summary>
    /// Names and riders are joined in sorted order, without scores. Two readings are therefore
    /// equal for the same rivals, even after their scores or places have changed.
    /// </summary>
    private static string Rivals => string.Join(' ', Boards.weeklyUsers
        .Where(row => row.userType != LeaderboardUserType.Me)
        .Select(row => row.name + RiderIn(row.previewImage))
        .Order());

    [Fact]
    public void The_gamer_tags_are_many_distinct_and_safe_to_store_and_show() => RulesGame.Play(game =>
    {
        Assert.True(FakeGamerTags.tags.Count >= 300);
        // Case is ignored, so two tags that differ in capitals alone count as the same.
        Assert.Distinct(FakeGamerTags.tags, StringComparer.OrdinalIgnoreCase);
        Assert.All(FakeGamerTags.tags, tag => Assert.Matches("^[A-Za-z0-9_]{3,16}$", tag));
    });

    /// <summary>
    /// A higher score gives a lower position number: 26 points stand at 51,348 and 27 at 51,347.
    /// </summary>
    [Fact]
    public void Scores_have_their_places_on_the_curve() => Sandbox.Run(() => Assert.Equal(
        [51_348, 51_347, 46_125, 101, 0, 1],
        ((long[])[26, 27, 100_000, 100_000_000, 299_500_000, 400_000_000]).Select(FakeLeaderboardManager.GetPositionFromCurve)));

    [Theory]
    [InlineData(51_347)]
    [InlineData(200)]
    public void The_all_time_list_stays_in_order_through_gains_of_every_size(int place) => RulesGame.Play(game =>
    {
        Assert.Equal(Enumerable.Range(51_333, 16), Boards.highscoreUsers.Select(row => row.position));
        // The gains add up to 198, so a player who starts at 200 ends at 2, close to the top,
        // while the other stays far down the curve. Gains of 15, 16, 30 and 31 lie around one and
        // two lengths of the sixteen-row list.
        foreach (var gain in (int[])[0, 0, 1, 2, 15, 16, 30, 31, 40, 30, 22, 6, 4, 1])
        {
            place -= gain;
            // One point above the curve's score for the place is saved. The check below compares
            // with MyCurrentPosition and not with place, so it does not depend on how the curve
            // rounds.
            SaveData.BestScore = (int)FakeLeaderboardManager.GetScoreFromCurve(place) + 1;
            Boards.SetHighscoreList();

            var rows = Boards.highscoreUsers;
            Assert.Equal(Boards.MyCurrentPosition, rows.Single(row => row.userType == LeaderboardUserType.Me).position);
            // Positions must run on by one from the first row, with no gap or repeat.
            Assert.Equal(Enumerable.Range(rows[0].position, rows.Count), rows.Select(row => row.position));
            Assert.True(rows[0].position >= 0 && Boards.HighscoresUpdated);
        }
    });

    /// <summary>
    /// A week runs from Monday to Sunday, so 15 March 2026 at 23:59 and the next minute lie in
    /// weeks 348 and 349. The turn of the year does not start a week by itself: 30 December 2024
    /// and 2 January 2025 share one. A clock set back from 11 to 4 March takes the number from 348
    /// to 347 without a rollover.
    /// </summary>
    [Theory]
    [InlineData("09/03/2026 00:00", "15/03/2026 23:59", false, 348)]
    [InlineData("15/03/2026 23:59", "16/03/2026 00:00", true, 349)]
    [InlineData("31/03/2026 12:00", "01/04/2026 12:00", false, 351)]
    [InlineData("29/03/2026 00:30", "29/03/2026 23:30", false, 350)] // The clocks go forward.
    [InlineData("29/03/2026 23:30", "30/03/2026 00:30", true, 351)]
    [InlineData("30/12/2024 12:00", "02/01/2025 12:00", false, 287)]
    [InlineData("02/01/2025 12:00", "06/01/2025 12:00", true, 287)]
    [InlineData("20/12/2026 12:00", "21/12/2026 12:00", true, 389)]
    [InlineData("11/03/2026 12:00", "04/03/2026 12:00", false, 347)]
    public void The_league_rolls_over_on_a_later_Monday_and_only_once(string played, string returned, bool isNewWeek, int week)
    {
        using var folder = new TempFolder();
        var rivals = "";
        RulesGame.Play(folder, played, game =>
        {
            Assert.False(Boards.canShowWeekComplete);
            SaveData.WeeklyBestScore = 90_000;
            rivals = Rivals;

            // The game stays open until the return, and is put away then.
            game.SetClock(returned);
            App.SetPaused(true);
        });
        RulesGame.Play(folder, returned, game =>
        {
            Assert.Equal((isNewWeek, week), (Boards.canShowWeekComplete, SaveData.LeaderboardCurrentWeek));
            // A rollover moves the 90,000 from the weekly best to last week's best and leaves 0
            // behind. Otherwise it stays where it was.
            Assert.Equal(isNewWeek ? (90_000, 0) : (0, 90_000), ((int)Boards.LastWeekBestScore, SaveData.WeeklyBestScore));
            // The rivals must be the same within a week; after a rollover nothing is asked of
            // them.
            Assert.True(isNewWeek || rivals == Rivals);
            Boards.MarkResultSeen();
        });
        // Once the result is marked as seen, going back to the first date and forward again must
        // not bring it up a second time.
        foreach (var again in (string[])[played, returned])
            RulesGame.Play(folder, again, game => Assert.False(Boards.canShowWeekComplete));
    }

    [Theory]
    [InlineData("LeaderboardWeeklyScores", "12,many")]
    [InlineData("LeaderboardWeeklyNames", "")]
    public void A_damaged_league_gets_new_rivals_and_keeps_the_weekly_best(string key, string text)
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            SaveData.WeeklyBestScore = 90_000;
            Prefs.SetString(key, text);
        });
        // Either damaged key leads to a full league of 26 rows, the player's included, while the
        // player's own score is left alone.
        RulesGame.Play(folder, "12/03/2026", game =>
            Assert.Equal((26, 90_000), (Boards.weeklyUsers.Count, SaveData.WeeklyBestScore)));
    }

    [Fact]
    public void The_player_must_beat_a_threshold_and_the_rivals_play_on_only_online() => RulesGame.Play(game =>
    {
        // A score equal to the threshold is not enough; one point more puts the player into the
        // league, at position 21.
        SaveData.WeeklyBestScore = SaveData.LeaderboardRookieReqScore;
        Boards.UpdateUserWeeklyScore();
        Assert.False(Boards.TopRunScoresUpdated);
        SaveData.WeeklyBestScore++;
        Boards.UpdateUserWeeklyScore();
        Assert.True(Boards.TopRunScoresUpdated);
        Assert.Equal(21, Boards.weeklyUsers.Single(row => row.userType == LeaderboardUserType.Me).position);

        var total = Boards.weeklyUsers.Sum(row => row.score);
        // Long frames keep the run short: 400 seconds take 4,000 steps.
        game.Host.FrameTime = 0.1f;
        Platform.Facts.IsOnline = false;
        game.Host.Run(400);
        // The sum stands still offline and grows online, so a gain by any rival shows without
        // naming one.
        Assert.Equal(total, Boards.weeklyUsers.Sum(row => row.score));
        Platform.Facts.IsOnline = true;
        game.Host.Run(1000);
        Assert.True(Boards.weeklyUsers.Sum(row => row.score) > total);
    });

    /// <summary>
    /// Gives the index of the rider with this portrait, or -1 when no entry has it.
    /// </summary>
    private static int RiderIn(Sprite? portrait) =>
        SpriteManager.Instance.characterSpriteList.FindIndex(entry => entry.charSprite.portraitCharacterSprite == portrait);
}
