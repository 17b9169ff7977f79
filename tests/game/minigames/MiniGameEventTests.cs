/*
 * Checks the weekly timetable of the two events, the life of a saved result, the shipped opponents
 * and rewards, and the link from each event to its scene. RulesGame.Play starts a game at a given
 * time, and a shared folder carries the saves from one start to the next. The events are
 * singletons whose windows are worked out by LoadLatestEventData, so a test calls that before it
 * reads their dates. WindowOf and Loaded turn a window into something easy to compare.
 */
namespace Velorix.Tests;

public class MiniGameEventTests
{
    private static DownhillLeaderboardData Downhill => DownhillLeaderboardData.Instance;

    private static MemoryMatchLeaderboardData Stunts => MemoryMatchLeaderboardData.Instance;

    /// <summary>
    /// Downhill runs from Tuesday 15:00 to Friday 09:00, and stunts from Friday to Monday 15:00.
    /// The start belongs to the window and the end does not: on 27/03 at 09:00 downhill already
    /// shows its next window, 31/03 to 03/04. Stunts have not begun by then, so nothing runs. The
    /// last case spans the turn of the year.
    /// </summary>
    [Theory]
    [InlineData("24/03/2026 14:59", null, "24/03 - 27/03 09:00", "27/03 - 30/03 15:00")]
    [InlineData("24/03/2026 15:00", "Hill Hysteria: TTT!", "24/03 - 27/03 09:00", "27/03 - 30/03 15:00")]
    [InlineData("27/03/2026 08:59", "Hill Hysteria: TTT!", "24/03 - 27/03 09:00", "27/03 - 30/03 15:00")]
    [InlineData("27/03/2026 09:00", null, "31/03 - 03/04 09:00", "27/03 - 30/03 15:00")]
    // After the clocks went forward.
    [InlineData("30/03/2026 14:59", "Stunt Mania", "31/03 - 03/04 09:00", "27/03 - 30/03 15:00")]
    [InlineData("30/03/2026 15:00", null, "31/03 - 03/04 09:00", "03/04 - 06/04 15:00")]
    [InlineData("01/01/2027 08:00", "Hill Hysteria: TTT!", "29/12 - 01/01 09:00", "01/01 - 04/01 15:00")]
    public void Events_have_weekly_windows(string now, string? running, string downhill, string stunts) =>
        RulesGame.Play(now, game =>
    {
        // Before the windows are loaded no event is reported, even at a time when one is running.
        Assert.False(EventLeaderboardData.GetCurrentEventData(out _));
        Downhill.LoadLatestEventData();
        Stunts.LoadLatestEventData();
        // The return value is passed over here; current is null when no event is running, which
        // gives the null name in the cases.
        EventLeaderboardData.GetCurrentEventData(out var current);
        Assert.Equal((running, downhill, stunts), (current?.EventName, WindowOf(Downhill), WindowOf(Stunts)));

        // The same moment is asked about again offline: no event is offered then, even inside its
        // window.
        Platform.Facts.IsOnline = false;
        Assert.False(EventLeaderboardData.GetCurrentEventData(out _));
    });

    [Fact]
    public void A_result_is_kept_through_its_window_and_then_waits_for_its_reset()
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, "28/03/2026", game =>
        {
            Stunts.LoadLatestEventData();
            // The reset comes before the score, so the 9 belongs to the window of 27/03 to 30/03
            // and loading it again inside that window asks for no reset.
            Stunts.ResetEvent();
            MemoryMatchLeaderboardData.Highscore = 9;
        });
        (string, bool)[] returns = [("30/03/2026 14:00", false), ("30/03/2026 15:00", true), ("31/03/2026", true)];
        // All three returns use the same saves and none of them resets. The 9 is therefore still
        // there after 15:00 on 30/03, when only the flag has changed.
        foreach (var (now, isOver) in returns)
        {
            RulesGame.Play(folder, now, game =>
            {
                Stunts.LoadLatestEventData();
                Assert.Equal((isOver, 9), (Stunts.RequiresDataReset, MemoryMatchLeaderboardData.Highscore));
            });
        }
    }

    [Fact]
    public void The_opponents_are_listed_best_first_and_a_time_of_nothing_is_no_time() => RulesGame.Play(game =>
    {
        // A stored time of 0 would beat every rider, so it reads as -1, as does level 5, which is
        // beyond the three that exist.
        Prefs.SetFloat("DownhillHighscoreLvl1", 0);
        Assert.Equal(3, Downhill.leaderboardData.Length);
        Assert.Equal([-1, -1], [DownhillLeaderboardData.GetHighscore(1), DownhillLeaderboardData.GetHighscore(5)]);
        // Downhill scores are times and rise from best to worst; the stunt scores further down are
        // points and fall.
        Assert.All(Downhill.leaderboardData, level => Assert.Equal(level.aiData.OrderBy(ai => ai.score), level.aiData));

        Assert.All(Downhill.leaderboardData, level => Assert.Equal(3, level.aiData.Length));

        // The summary's board has twenty places: the player among nineteen opponents.
        var stunts = MemoryMatchLeaderboardData.GetLeaderboardData();
        Assert.True(stunts.aiData.Length >= 19);
        Assert.Equal(stunts.aiData.OrderByDescending(ai => ai.score), stunts.aiData);
        Assert.Equal(EventRewardItem.Gems, stunts.rewardsData[0].rewards[0].rewardItem);
        Assert.All(stunts.rewardsData.SelectMany(tier => tier.rewards), reward => Assert.True(reward.rewardAmount > 0));
        Assert.All(Stunts.aiCharacterPortraits.Append(Stunts.meCharacterPortrait), Assert.NotNull);
    });

    [Fact]
    public void Every_weekly_event_has_a_window_and_a_scene_of_its_own() => RulesGame.Play(game =>
    {
        var events = Enum.GetValues<EventMinigameType>();
        Assert.All(events, type => Assert.True(Loaded(type).hasGotLatestData));
        // One count proves three things: OfType drops events without a scene, and Intersect drops
        // scenes that are not in Scenes.Names as well as repeats. Any of these would make the
        // count smaller than the number of events.
        Assert.Equal(events.Length, events.Select(MenuEventsHub.SceneOf).OfType<string>().Intersect(Scenes.Names).Count());
    });

    [Fact]
    public void An_event_without_a_window_or_a_scene_never_runs_and_leads_nowhere() => RulesGame.Play(game =>
    {
        // 99 is cast into the enum without being one of its values, to stand for an event added
        // without a timetable or a scene.
        const EventMinigameType unknown = (EventMinigameType)99;
        Assert.False(Loaded(unknown).hasGotLatestData);
        Assert.Null(MenuEventsHub.SceneOf(unknown));
        ErrorWatch.Expect("no weekly schedule");
        ErrorWatch.Expect("no scene");
    });

    /// <summary>
    /// Builds a window apart from the two singletons, under a name made from the type's number,
    /// such as Test99. ParseJson has to run before hasGotLatestData is read.
    /// </summary>
    private static EventLeaderboardData.EventRemoteConfigData Loaded(EventMinigameType type)
    {
        var window = new EventLeaderboardData.EventRemoteConfigData(type, $"Test{(int)type}");
        window.ParseJson();
        return window;
    }

    /// <summary>
    /// Only the end carries its hour; a change to the hour of a start shows through the running
    /// event instead.
    /// </summary>
    private static string WindowOf(EventLeaderboardData data) => $"{data.StartDate:dd/MM} - {data.EndDate:dd/MM HH:mm}";
}
