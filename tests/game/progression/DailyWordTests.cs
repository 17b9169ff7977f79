/*
 * Checks the daily word, its ladder of prizes and the login calendar against a clock that the
 * tests set. SpellWord and AwardLetter fill in the word, ClaimWordReward pays for it, and a change
 * of day starts a new one. Tests that span a restart start several games on one folder, so that
 * only saved data passes between them.
 */
namespace Velorix.Tests;

public class DailyWordTests
{
    private static DailyTaskManager Daily => DailyTaskManager.Instance;

    /// <summary>
    /// The moment of play, the moment of return, and whether that counts as a new day. Both the
    /// word and the login calendar follow this table, and a clock set back by a day counts as a new
    /// one too.
    /// </summary>
    public static TheoryData<string, string, bool> Returns => new()
    {
        { "11/03/2026 00:00", "11/03/2026 23:59", false },
        { "11/03/2026 23:59", "12/03/2026 00:00", true },
        { "28/02/2026 23:59", "01/03/2026 00:01", true },
        { "31/12/2026 23:59", "01/01/2027 00:01", true },
        { "29/03/2026 00:30", "29/03/2026 23:30", false }, // The clocks go forward.
        { "25/10/2026 00:30", "25/10/2026 23:30", false }, // The clocks go back.
        { "29/03/2026 23:30", "30/03/2026 00:30", true },
        { "11/03/2026 12:00", "10/03/2026 12:00", true },
        { "11/03/2026 12:00", "11/04/2026 12:00", false }, // Only the day of the month counts.
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void A_word_left_unclaimed_is_paid_once_whenever_the_player_returns(string played, string returned, bool isNewDay)
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, played, game => SpellWord());
        RulesGame.Play(folder, returned, game =>
        {
            // On a new day the forgotten 750 coins are paid at the start and the new word is
            // unfinished, so the two claims below add nothing. On the same day the word still
            // waits, and the first claim pays.
            Assert.Equal((isNewDay ? 750 : 0, !isNewDay), (SaveData.Coins, Daily.WordComplete));
            Daily.ClaimWordReward();
            Daily.ClaimWordReward();
        });
        RulesGame.Play(folder, returned, game =>
        {
            // One more claim after another restart must not pay again, so the claim itself has to
            // be saved.
            Daily.ClaimWordReward();
            Assert.Equal((750, !isNewDay), (SaveData.Coins, Daily.WordClaimed));
        });
    }

    [Fact]
    public void A_last_letter_taken_after_midnight_still_finishes_the_word() => RulesGame.Play("11/03/2026 23:59", game =>
    {
        var word = Daily.CurrentWord;
        // The loop only counts: it runs once for each letter but one, which leaves the last letter
        // open.
        foreach (var _ in word[1..])
            Daily.AwardLetter();
        Assert.Equal(word[..^1], Daily.ProgressWord);

        game.SetClock("12/03/2026 00:01");
        // The clock has passed midnight but no reset was asked for, so this letter still goes to
        // yesterday's word. It is paid at once without a claim, and the progress is empty for the
        // new day.
        Daily.AwardLetter();
        Assert.Equal((750, 1, ""), (SaveData.Coins, Prefs.GetInt("Wonderful Wordsprogress"), Daily.ProgressWord));
    });

    [Fact]
    public void The_ladder_pays_its_thirty_steps_and_starts_again() => RulesGame.Play(game =>
    {
        for (var day = 1; day <= 30; day++)
        {
            var promised = Daily.PrizeData;
            SpellWord();
            Daily.ClaimWordReward();
            // The prize moves on with the next day, not with the claim, so the screen can still
            // show what was just paid.
            Assert.Same(promised, Daily.PrizeData);
            // The clock must move before the check, since the check starts a new word only when
            // the day has changed.
            game.SetClock($"{Clock.Now.AddDays(1)}");
            Daily.CheckForWordReset();
        }

        Assert.Equal((29_500, 10 + 21, 6 + 23), (SaveData.Coins, SaveData.Gems, SaveData.Helmet));
        Assert.Equal((2, 6, 2), (SaveData.DeathRocket, SaveData.SuperBoost, SaveData.UnopenedMysteryCards));
        // After thirty steps the ladder is back at its first prize, checked as the very same
        // object.
        Assert.Same(DailyTaskManager.dailyWordRewards[0], Daily.PrizeData);
    });

    [Fact]
    public void One_letter_lies_on_the_track_until_the_word_is_spelt() => RulesGame.Play(game =>
    {
        Stage.Add(new Node()).Add(new PoolingManager());
        var cell = new StCell(Vector3.Zero, enCellDir.North, default, null, false);
        var letters = Daily.CurrentWord.Length;
        for (var slot = 0; slot < 8; slot++)
        {
            // Spawning is tried twice for each slot, but the second try must add nothing while a
            // letter is out. Awarding it makes room for the next, and once the word is complete no
            // more are laid, so the cell ends with one powerup for each letter.
            Daily.SpawnLetter(cell, Vector3.One);
            Daily.SpawnLetter(cell, Vector3.One);
            if (!Daily.WordComplete)
                Daily.AwardLetter();
        }
        Assert.Equal(letters, cell.powerups.Count);
    });

    [Theory]
    [MemberData(nameof(Returns))]
    public void The_login_calendar_pays_once_a_day_and_restarts_on_a_later_one(string claimed, string returned, bool isNewDay)
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, claimed, game =>
        {
            // Index 6 is the seventh and last day, so this claim finishes the calendar and NextDay
            // becomes 7.
            Prefs.SetInt("DailyLoginRewardIndex", 6);
            BikeData.Require(DravCharacterBikeIds.DravRobotBike).Unlock();
            var picture = new RectNode().Add(new Image());
            DailyLoginCalendar.Claim(picture);
            // A restart on the day of the claim must do nothing; otherwise the second claim would
            // pay again and the coins would pass 1500.
            DailyLoginCalendar.RestartIfFinished();
            DailyLoginCalendar.Claim(picture);
        });
        RulesGame.Play(folder, returned, game =>
        {
            DailyLoginCalendar.RestartIfFinished();
            Assert.Equal((1500, isNewDay), (SaveData.Coins, DailyLoginCalendar.DailyLoginToClaim));
            Assert.Equal(isNewDay ? 0 : 7, DailyLoginCalendar.NextDay);
        });
    }

    /// <summary>
    /// Expects a word with no letters yet. CurrentWord is read once at the start, so the number of
    /// letters stays fixed even if the word changes on the way.
    /// </summary>
    private static void SpellWord()
    {
        foreach (var _ in Daily.CurrentWord)
            Daily.AwardLetter();
    }
}
