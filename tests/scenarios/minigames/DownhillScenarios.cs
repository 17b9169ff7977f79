namespace Velorix.Tests;

public class DownhillScenarios
{
    // Low on the screen, over the course and clear of every panel.
    private static readonly Vector2 OnTheCourse = new(Screen.Width / 2f, 420);

    [Fact]
    public void A_held_ride_reaches_the_end_ranks_saves_and_pays_once_and_the_video_pays_again() => Scenario.Play(Saves.Returning, game =>
    {
        var coins = SaveData.Coins;
        var ride = EnterDownhill(game);
        Assert.Equal(0, DownhillLeaderboardData.selectedLevel);

        var summary = RideHeld(game);
        var opponents = DownhillLeaderboardData.GetLeaderboardData(0).aiData;
        Assert.Equal(3, opponents.Length);
        Assert.InRange(summary.rank, 0, opponents.Length);
        var best = Prefs.GetFloat("DownhillHighscoreLvl0");
        Assert.InRange(best, 1, ride.playTime);
        Assert.True(game.Player.Sees(MiniGameTime.Format(best)));
        var prize = summary.coinsCollected;
        Assert.Equal(coins + prize, SaveData.Coins);

        game.Player.Tap(summary.doubleCoinsButton);
        game.Player.WaitUntil(() => DownhillMenuManager.Instance.startMenu.panel.Active, limit: 15);
        Assert.Equal(coins + 2 * prize, SaveData.Coins);
        Assert.Equal(1, DownhillLeaderboardData.selectedLevel);
        Assert.Equal(DownhillController.GameState.NotStarted, ride.currentGameState);

        game.Player.Tap(DownhillMenuManager.Instance.startMenu.quitButton);
        game.WaitFor<MenuMain2>();
        Assert.Equal(SceneNames.Main, Scenes.Current);
        Assert.Equal(coins + 2 * prize, SaveData.Coins);
    });

    [Fact]
    public void The_back_key_and_focus_loss_pause_a_ride_and_home_from_the_pause_leads_to_the_main_menu() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var ride = EnterDownhill(game);
            StartRide(game);
            game.Player.Back();
            Assert.Equal(DownhillController.GameState.Paused, ride.currentGameState);
            var distance = ride.currentDistance;
            game.Player.Wait(1);
            Assert.Equal(distance, ride.currentDistance);

            game.Player.Tap(DownhillMenuManager.Instance.pauseMenu.resumeButton);
            Assert.Equal(DownhillController.GameState.Playing, ride.currentGameState);
            game.LeaveAndReturn();
            Assert.True(DownhillMenuManager.Instance.pauseMenu.panel.Active);

            game.Player.Tap(DownhillMenuManager.Instance.pauseMenu.quitButton);
            game.WaitFor<MenuMain2>();
            Assert.False(DownhillController.Instance.Exists());
        });

    private static DownhillController EnterDownhill(RunningGame game)
    {
        GameModeManager.Instance.LaunchEventScene(SceneNames.DownhillRacing);
        game.Player.WaitUntil(() => DownhillController.Instance.Exists() && DownhillMenuManager.Instance.startMenu.panel.Active);
        return DownhillController.Instance;
    }

    private static void StartRide(RunningGame game)
    {
        var ride = DownhillController.Instance;
        game.Player.WaitUntil(() => ride.timeUntilInteractionStarts >= 1);
        game.Player.TapAt(OnTheCourse);
        Assert.Equal(DownhillController.GameState.Playing, ride.currentGameState);
    }

    private static MenuDownhillSummary RideHeld(RunningGame game)
    {
        StartRide(game);
        InputFeed.PointerDown(OnTheCourse);
        game.Player.WaitUntil(() => DownhillController.Instance.currentGameState == DownhillController.GameState.Ended, limit: 120);
        InputFeed.PointerUp(OnTheCourse);
        game.Player.Step();
        return DownhillMenuManager.Instance.summaryMenu;
    }
}
