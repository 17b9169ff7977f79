/*
 * Feeds broken JSON, broken saved results and impossible dates to the two weekly events, and
 * checks that they fall back to usable values. The data tests expand a short text with Json, pass
 * it through RivalData.Parse and the event's own Checked, and flatten the outcome into one string
 * that ends with the number of warnings. Logged runs that work and collects the warnings. The
 * saved-result and window tests write to Prefs first and then load the events through their shared
 * instances.
 */
namespace Velorix.Tests;

/// <summary>Event data and saved event results damaged in every way we could think of.</summary>
public class MiniGameEventDataTests
{
    // The texts write ' for ", and R for the riders' portraits.
    private const string R = "'meCharacterId': 0, 'aiCharacterIds': [5, 3]";

    /// <summary>
    /// The expected text is the three levels joined by bars and then the warning count, so "|||1"
    /// means three empty levels and one warning. Three levels come out however few the text holds.
    /// Opponents are listed by rising score, since a lower time is better: 40 and 20 come out as
    /// Fast 20, Slow 40, while the negative score and the nameless rider are dropped.
    /// </summary>
    public static TheoryData<string, string, string> DamagedDownhillData => new()
    {
        // The text, then what each of the three levels holds, then how many lines the log has for it.
        { "empty", "", "|||1" },
        { "nothing", "null", "|||1" },
        { "truncated", "{ 'meCharacterId': 0, 'aiCharacterIds': [5], 'leaderboardData': [ { 'rewardsData': [], 'aiD", "|||1" },
        { "wrong types", "{ 'meCharacterId': 'zero', 'aiCharacterIds': {}, 'leaderboardData': 4 }", "|||1" },
        { "no levels", "{ R, 'leaderboardData': [] }", "|||1" },
        {
            "no opponents' portraits",
            "{ 'meCharacterId': 0, 'aiCharacterIds': [], 'leaderboardData': [ { 'rewardsData': [], 'aiData': [ { 'name': 'Solo', 'score': 30 } ] } ] }",
            "Solo 30|||1"
        },
        { "a level of nulls", "{ R, 'leaderboardData': [ null, { 'rewardsData': null, 'aiData': null } ] }", "|||1" },
        {
            "scores no ride makes, out of order",
            "{ R, 'leaderboardData': [ { 'rewardsData': [], 'aiData': [ { 'name': 'Slow', 'score': 40 }, "
                + "{ 'name': 'Back', 'score': -5 }, { 'name': null, 'score': 3 }, { 'name': 'Fast', 'score': 20 } ] } ] }",
            "Fast 20, Slow 40|||1"
        },
        {
            "unknown riders",
            "{ 'meCharacterId': 999, 'aiCharacterIds': [5, 998], 'leaderboardData': [ { 'rewardsData': [], 'aiData': [] }, "
                + "{ 'rewardsData': [], 'aiData': [] }, { 'rewardsData': [], 'aiData': [ { 'name': 'Ok', 'score': 30.5 } ] } ] }",
            "||Ok 30.5|1"
        },
    };

    /// <summary>
    /// The expected text is the opponents, best first, then a colon, then each place's rewards
    /// closed by a semicolon. An empty rewards list still gives one place without rewards, which is
    /// why the sound text ends in ": ; " and yet logs nothing. Of the four rewards in the second
    /// case only Coins 500 stays: a negative amount, an item given as 7 and two billion coins are
    /// each left out, and the null place becomes an empty one.
    /// </summary>
    public static TheoryData<string, string, string> DamagedMemoryData => new()
    {
        // The text, then the opponents and each place's rewards, then how many lines the log has for it.
        {
            "unknown reward",
            "{ R, 'leaderboardData': [ { 'rewardsData': [ { 'rewards': [ { 'rewardItem': 'Diamonds', 'rewardAmount': 5 } ] } ], 'aiData': [] } ] }",
            ": ; |1"
        },
        {
            "rewards no place could pay",
            "{ R, 'leaderboardData': [ { 'rewardsData': [ { 'rewards': [ { 'rewardItem': 'Gems', 'rewardAmount': -3 }, "
                + "{ 'rewardItem': 7, 'rewardAmount': 5 }, { 'rewardItem': 'Coins', 'rewardAmount': 2000000000 }, "
                + "{ 'rewardItem': 'Coins', 'rewardAmount': 500 } ] }, null ], "
                + "'aiData': [ { 'name': 'Low', 'score': 2 }, { 'name': 'High', 'score': 9 } ] } ] }",
            "High 9, Low 2: Coins 500; ; |1"
        },
        { "sound", "{ R, 'leaderboardData': [ { 'rewardsData': [], 'aiData': [ { 'name': 'A', 'score': 5 } ] } ] }", "A 5: ; |0" },
    };

    [Theory]
    [MemberData(nameof(DamagedDownhillData))]
    public void Damaged_downhill_data_reads_as_what_can_be_ridden_with_one_line_in_the_log(string damage, string text, string expected) =>
        RulesGame.Play(game =>
        {
            // The whole reading happens inside Logged, so that warnings from both Parse and
            // Checked are counted. One damaged text may give only one line, even when several
            // things in it are wrong.
            var lines = Logged(() =>
            {
                var data = DownhillLeaderboardData.Checked(RivalData.Parse<DownhillLeaderboardData>(Json(text), damage), damage);
                var levels = data.leaderboardData.Select(level => string.Join(", ", level.aiData.Select(ai => $"{ai.name} {ai.score}")));
                // Portraits must be there even for unknown ids such as 999 and 998, or for an
                // empty id list.
                Assert.All(data.aiCharacterPortraits.Append(data.meCharacterPortrait), Assert.NotNull);
                Assert.NotEmpty(data.aiCharacterPortraits);
                // A level needs at least one entry of rewards, even when its rewardsData was null
                // or empty or the level itself was missing.
                Assert.All(data.leaderboardData, level => Assert.NotEmpty(level.rewardsData));
                return string.Join('|', levels);
            }, out var result);
            Assert.Equal(expected, $"{result}|{lines.Count}");
            // The damage name was handed to Parse and Checked as the label of the data, so the log
            // line must say which data was bad.
            Assert.All(lines, line => Assert.Contains(damage, line));
        });

    [Theory]
    [MemberData(nameof(DamagedMemoryData))]
    public void Damaged_memory_match_data_pays_only_what_a_place_can_pay(string damage, string text, string expected) =>
        RulesGame.Play(game =>
        {
            var lines = Logged(() =>
            {
                // Single also checks that exactly one level comes out; none or two would throw.
                var level = MemoryMatchLeaderboardData.Checked(RivalData.Parse<MemoryMatchLeaderboardData>(Json(text), damage), damage).leaderboardData.Single();
                var rewards = string.Concat(level.rewardsData.Select(tier => string.Join(", ", tier.rewards.Select(r => $"{r.rewardItem} {r.rewardAmount}")) + "; "));
                return $"{string.Join(", ", level.aiData.Select(ai => $"{ai.name} {ai.score}"))}: {rewards}";
            }, out var result);
            Assert.Equal(expected, $"{result}|{lines.Count}");
        });

    /// <summary>
    /// No result is -1 for downhill, where a low time is good, and 0 for the memory match, where a
    /// high score is good. Values that are not finite, negative or far too large read the same as
    /// text that is no number.
    /// </summary>
    [Theory]
    [InlineData("DownhillHighscoreLvl0", "fast", -1f)]
    [InlineData("DownhillHighscoreLvl0", "NaN", -1f)]
    [InlineData("DownhillHighscoreLvl0", "-7", -1f)]
    [InlineData("DownhillHighscoreLvl0", "1E+30", -1f)]
    [InlineData("MemoryMatchHighscore", "-4", 0f)]
    [InlineData("MemoryMatchHighscore", "Infinity", 0f)]
    public void A_damaged_saved_result_reads_as_none_and_stays_as_it_was(string key, string stored, float reads)
    {
        // Both games use one folder, so the second starts from what the first saved, as after a
        // restart.
        using var folder = new TempFolder();
        RulesGame.Play(folder, "28/03/2026 12:00", game =>
        {
            // NaN, Infinity and 1E+30 parse as floats and are stored as such; only "fast" is
            // stored as a string, which gives a key holding the wrong type.
            if (float.TryParse(stored, System.Globalization.CultureInfo.InvariantCulture, out var number))
                Prefs.SetFloat(key, number);
            else
                Prefs.SetString(key, stored);
        });
        RulesGame.Play(folder, "28/03/2026 12:00", game =>
        {
            // The key may hold a string or a float, so both readings are joined, and 12345 shows
            // where no float is found. The same expression after loading must match, which proves
            // that reading a bad result does not overwrite it.
            var before = Prefs.GetString(key, "") + Prefs.GetFloat(key, 12345);
            MemoryMatchLeaderboardData.Instance.LoadLatestEventData();
            DownhillLeaderboardData.Instance.LoadLatestEventData();
            var read = key == "MemoryMatchHighscore" ? MemoryMatchLeaderboardData.Highscore : DownhillLeaderboardData.GetHighscore(0);
            Assert.Equal(reads, read);
            Assert.Equal(before, Prefs.GetString(key, "") + Prefs.GetFloat(key, 12345));
        });
    }

    /// <summary>
    /// Each case must end in a window that starts before it ends and in a request for a reset.
    /// </summary>
    [Theory]
    // A window start that no clock could give, or that reads as no date at all, is one of an earlier window.
    [InlineData("9999:12:31:23:59:59", "28/03/2026 12:00")]
    [InlineData("2026:13:45:99:00:00", "28/03/2026 12:00")]
    [InlineData("start", "28/03/2026 12:00")]
    // A clock at either end of the years that the program takes.
    [InlineData("", "01/01/1970 00:00")]
    [InlineData("", "31/12/2999 23:59")]
    public void A_damaged_window_or_a_clock_far_off_asks_for_a_reset_and_no_more(string lastStart, string now) =>
        RulesGame.Play(now, game =>
        {
            // An empty lastStart writes nothing, so the two clock cases run without any saved
            // window start.
            if (lastStart.Length > 0)
                Prefs.SetString("EventDataLastStartDate3Date", lastStart);
            var stunts = MemoryMatchLeaderboardData.Instance;
            stunts.LoadLatestEventData();
            DownhillLeaderboardData.Instance.LoadLatestEventData();
            Assert.True(stunts.StartDate < stunts.EndDate);
            Assert.True(stunts.RequiresDataReset);
            // Nothing is asserted about the answer: the call only has to return without throwing
            // on these dates.
            EventLeaderboardData.GetCurrentEventData(out _);
        });

    /// <summary>
    /// R is put in before the quotes are swapped, because R itself is written with single quotes.
    /// Only the exact opening "{ R," is expanded, and no value in a text may contain an apostrophe,
    /// as it would turn into a double quote.
    /// </summary>
    private static string Json(string text) => text.Replace("{ R,", "{ " + R + ",").Replace('\'', '"');

    /// <summary>
    /// Runs the body and returns the warnings written meanwhile; entries of other levels are
    /// ignored. The body's own text comes back through result.
    /// </summary>
    private static List<string> Logged(Func<string> body, out string result)
    {
        var lines = new List<string>();
        Action<LogEntry> listen = entry =>
        {
            if (entry.Level == LogLevel.Warning)
                lines.Add(entry.Message);
        };
        Log.Written += listen;
        try
        {
            result = body();
        }
        finally
        {
            // Log.Written outlives the test, so the handler is taken off even when an assertion in
            // the body throws. Otherwise it would go on collecting lines from later tests.
            Log.Written -= listen;
        }

        return lines;
    }
}
