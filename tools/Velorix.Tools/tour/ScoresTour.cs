/*
 * Walks the ranking screens in the order in which their state builds up: Top Run without a rank,
 * Top Run after a huge score, the score lists, the friends, and two ends of a week. WalkHighScores
 * and WalkFriends carry on from the scores screen that Walk opened, while WalkWeekOver opens its
 * own screens and finishes on the main menu.
 */
namespace Velorix.Tools;

/// <summary>The weekly league with its week-over screens, the all-time list and the friends.</summary>
internal sealed class ScoresTour : Tour
{
    protected override Scenario CreateScenario() => new() { Save = Saves.Wealthy };

    protected override void Walk(RunningGame game)
    {
        game.Player.TapNamed("Top Run");
        game.WaitFor<MenuTopRun>();
        Stop("top-run-unranked");
        game.BackTo<MenuMain2>();

        // The score is given only now, because the unranked stop above needs a player without one.
        game.FinishRun(score: 99_999_999, coins: 0);
        game.Menus.ClearToMainMenu();
        game.WaitFor<MenuMain2>();
        game.Player.TapNamed("Top Run");
        game.WaitFor<MenuTopRun>();
        Stop("top-run-legend");

        game.Player.TapText("Scores");
        game.WaitFor<MenuScores>();
        WalkHighScores(game);
        WalkFriends(game);
        game.BackTo<MenuMain2>();
        WalkWeekOver(game, WeeklyLeaderboardRank.Pro, 234_567);
        WalkWeekOver(game, WeeklyLeaderboardRank.UnRanked, 0);
    }

    private void WalkHighScores(RunningGame game)
    {
        // The connection goes before the tab is opened, so that the offline state shows first. It
        // returns while the tab is still open, which lets the wait for "Places Gained" succeed.
        Platform.Facts.IsOnline = false;
        game.Player.TapText("High Scores");
        game.Player.Wait(0.5f);
        Stop("offline");

        Platform.Facts.IsOnline = true;
        game.Player.WaitForText("Places Gained");
        game.Player.Wait(2.2f);
        Stop("places-gained");
        // The second picture of the list waits for this flag to drop, so that it differs from the
        // places-gained stop.
        game.Player.WaitUntil(() => !FakeLeaderboardManager.Instance.HighscoresUpdated);
        Stop("high-scores");
    }

    private void WalkFriends(RunningGame game)
    {
        CharacterData.Require(DravCharacterBikeIds.Monkey).Unlock();
        CharacterData.Require(DravCharacterBikeIds.Ninja).Unlock();
        // Both unlocks and the 13 hours away come before Friends is opened, so the page is first
        // met with them in effect.
        game.LeaveAndReturn(TimeSpan.FromHours(13));
        game.Player.Wait(1);
        game.Player.TapText("Friends");
        game.Player.Wait(0.6f);
        Stop("friends-lesson");
        game.Player.TapText("Got it!");
        game.Player.Wait(0.3f);
        Stop("friends");
        game.Player.Drag(new Vector2(400, 400), new Vector2(400, 1400));
        game.Player.Wait(1);
        Stop("friends-locked");
    }

    private void WalkWeekOver(RunningGame game, WeeklyLeaderboardRank tier, int score)
    {
        // The tier and last week's score are set before the display call, as the screens that
        // follow present them. The tier also names the stop, as in trophy-Pro.
        game.Menus.trophyScreen.SetTrophyType(tier);
        FakeLeaderboardManager.Instance.LastWeekBestScore = score;
        game.Menus.DisplayMenuWeeklyLeaderboardReward();
        game.WaitFor<MenuWeeklyLeaderboardReward>();
        Stop("week-over");
        game.Player.TapText("Get Results");
        game.WaitFor<MenuTrophyScreen>();
        game.Player.Wait(1);
        Stop($"trophy-{tier}");
        game.Player.TapText("Tap to continue");
        game.WaitFor<MenuMain2>();
    }
}
