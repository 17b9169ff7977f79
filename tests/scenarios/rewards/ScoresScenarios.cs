/*
 * Checks what the score screens make of passing time, finished runs and a lost connection. Each
 * Scenario keeps one save and one clock: moving Now between calls of Play lets time pass while the
 * game is closed, and the next Play starts the game again on what was saved. OpenTab leads from
 * the main menu to a tab of the scores.
 */
namespace Velorix.Tests;

public class ScoresScenarios
{
    /// <summary>
    /// Looked up anew on each read, so it follows the MenuScores instance of the game that is now
    /// running.
    /// </summary>
    private static PanelFriends.Char Friend => MenuScores.Instance.characterFriendsArray[0];

    [Fact]
    public void A_new_week_leads_from_the_popup_to_last_weeks_trophy_which_waits_until_it_is_seen()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game => game.FinishRun(score: 50_000, coins: 0));

        scenario.Now += TimeSpan.FromDays(7);
        scenario.Play(game => game.WaitFor<MenuWeeklyLeaderboardReward>());
        // The first showing was left without a tap, so the popup has to come again at the next
        // start.
        scenario.Play(game => game.WaitFor<MenuWeeklyLeaderboardReward>());

        // Nor does a week without a ride replace it.
        scenario.Now += TimeSpan.FromDays(7);
        scenario.Play(game =>
        {
            game.WaitFor<MenuWeeklyLeaderboardReward>();
            game.Player.TapText("Get Results");
            var screen = game.WaitFor<MenuTrophyScreen>();
            Assert.Equal(
                ("Week 349", "Rookie", "50,000"),
                (screen.weekTextLoc.Text, screen.rankTextLoc.Text, screen.lastWeekScoreText.Text));
            Assert.NotNull(screen.CharacterHolder.Set.Find("Trophy"));
            game.BackTo<MenuMain2>();
        });

        // The trophy was seen in the play before, so this start goes straight to the main menu.
        scenario.Play(game => Assert.IsType<MenuMain2>(game.FrontMenu));
    }

    [Fact]
    public void Friends_ride_each_hour_away_once_and_a_full_count_pays_once()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(_ => Assert.Equal(0, Friend.RunsCompleted, tolerance: 0.1));

        // At 1.5 to 3 runs an hour.
        scenario.Now += TimeSpan.FromHours(10);
        scenario.Play(game =>
        {
            var runs = Friend.RunsCompleted;
            // Ten hours at 1.5 to 3 runs an hour give 15 to 30 runs, with 0.1 to spare at either
            // end.
            Assert.InRange(runs, 14.9f, 30.1f);
            // No time passes in these two returns, so hours already counted may not be counted
            // again.
            game.LeaveAndReturn();
            game.LeaveAndReturn();
            Assert.Equal(runs, Friend.RunsCompleted, tolerance: 0.1);

            game.LeaveAndReturn(TimeSpan.FromDays(2));
            // Two days add at least 48 × 1.5 = 72 runs, so the count stops at its limit of 50
            // whatever the friend's rate.
            Assert.Equal(50, Friend.RunsCompleted);
            var locked = MenuScores.Instance.characterFriendsArray.Where(friend => !friend.IsUnlocked);
            Assert.All(locked, friend => Assert.Equal(0, friend.RunsCompleted));

            OpenTab(game, "Friends");
            game.Player.TapText("Got it!");
            var coins = SaveData.Coins;
            var friends = game.Menus.scoresMenu.menuReference.friendsPanel;
            var collect = friends.Node.GetBelow<CollectRewardPanel>(activeOnly: true)!.collectButton;
            game.Player.Tap(collect);
            // The second press follows at once, before any wait, and still only one reward of 200
            // may be paid.
            collect.Click();
            Assert.Equal((coins + 200, 0), (SaveData.Coins, Friend.RunsCompleted));
        });
    }

    [Fact]
    public void A_celebration_waits_for_the_connection_and_survives_changes_of_tab() => Scenario.Play(Saves.Returning, game =>
    {
        game.FinishRun(score: 100_000, coins: 0);
        // OpenTab begins by waiting for the main menu, so the screens that follow a run have to be
        // cleared first.
        game.Menus.ClearToMainMenu();
        Platform.Facts.IsOnline = false;
        OpenTab(game, "High Scores");
        var list = game.Menus.scoresMenu.menuReference.highscorePanel;
        game.Player.Wait(6);
        Assert.Null(list.GetMePanel());

        Platform.Facts.IsOnline = true;
        game.Player.WaitForText("Places Gained");
        Assert.NotNull(list.GetMePanel());
        // Leaves the tab while the celebration is under way and comes back. The player's row must
        // still end up with its new place and score, and be open to a tap.
        game.Player.TapText("Top Run");
        game.Player.TapText("High Scores");
        game.Player.WaitUntil(() => !FakeLeaderboardManager.Instance.HighscoresUpdated);
        game.Player.Wait(2);

        var me = list.GetMePanel()!;
        Assert.Equal(("46,126", "100,000"), (me.positionText.Text, me.scoreText.Text));
        Assert.True(game.Player.CanTap(me));
    });

    private static void OpenTab(RunningGame game, string tab)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapNamed("Top Run");
        game.WaitFor<MenuTopRun>();
        game.Player.TapText("Scores");
        game.WaitFor<MenuScores>();
        game.Player.TapText(tab);
        // Gives the tab half a second to settle before the caller looks at it.
        game.Player.Wait(0.5f);
    }
}
