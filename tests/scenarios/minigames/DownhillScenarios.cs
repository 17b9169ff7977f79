/*
 * Plays the downhill game through taps, a held pointer and the space bar, then checks its states,
 * ranking, saved best time and coin payments. Each scenario starts from the returning save and
 * calls EnterDownhill first, because the controller and menus are reached through static instances
 * that belong to the loaded scene. StartRide makes the tap that begins a ride, and RideHeld builds
 * on it to push a ride to its end and hand back the summary menu. The ranking scenario skips
 * riding and sets the time itself, so that exact results can be compared.
 */
namespace Velorix.Tests;

public class DownhillScenarios
{
    // Low on the screen, over the course and clear of every panel.
    private static readonly Vector2 OnTheCourse = new(Screen.Width / 2f, 420);

    [Fact]
    public void A_held_ride_reaches_the_end_ranks_saves_and_pays_once_and_the_video_pays_again() => Scenario.Play(Saves.Returning, game =>
    {
        // Later balances are compared with this one plus whole prizes, so a payment missed or made
        // twice shows up as a difference of one prize.
        var coins = SaveData.Coins;
        var ride = EnterDownhill(game);
        Assert.Equal(0, DownhillLeaderboardData.selectedLevel);

        var summary = RideHeld(game);
        var opponents = DownhillLeaderboardData.GetLeaderboardData(0).aiData;
        Assert.Equal(3, opponents.Length);
        // The rank counts from zero and both bounds are allowed: with three opponents, 0 is ahead
        // of them all and 3 is behind them all.
        Assert.InRange(summary.rank, 0, opponents.Length);
        var best = Prefs.GetFloat("DownhillHighscoreLvl0");
        Assert.InRange(best, 1, ride.playTime);
        Assert.True(game.Player.Sees(MiniGameTime.Format(best)));
        var prize = summary.coinsCollected;
        Assert.Equal(coins + prize, SaveData.Coins);

        // The second prize is owed from the end of the video, so a kill during the burst cannot lose it.
        game.Player.Tap(summary.doubleCoinsButton);
        // The wait ends as soon as the burst begins, because the debt has to be read before the
        // coins reach the balance. Once the start menu is back they are already in it.
        game.Player.WaitUntil(() => summary.animating, limit: 10);
        Assert.Equal(prize, UnpaidEarnings.Owed(PayoutKind.Coins));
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
    public void The_space_bar_starts_and_holds_a_ride_to_its_end() => Scenario.Play(Saves.Returning, game =>
    {
        var ride = EnterDownhill(game);
        game.Player.WaitUntil(() => ride.timeUntilInteractionStarts >= 1);
        // The key stays down until the ride has ended, so this one press both starts the ride and
        // pushes it.
        InputFeed.KeyDown(Key.Space);
        game.Player.Step();
        Assert.Equal(DownhillController.GameState.Playing, ride.currentGameState);
        game.Player.WaitUntil(() => ride.currentHillState == DownhillController.HillState.Downhill, limit: 20);
        game.Player.Wait(1);
        Assert.True(ride.speedModifier > 1);

        game.Player.WaitUntil(() => ride.currentGameState == DownhillController.GameState.Ended, limit: 120);
        InputFeed.KeyUp(Key.Space);
        game.Player.Step();
        Assert.True(DownhillMenuManager.Instance.summaryMenu.panel.Active);
    });

    [Fact]
    public void The_back_key_and_focus_loss_pause_a_ride_and_home_from_the_pause_leads_to_the_main_menu() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var ride = EnterDownhill(game);
            StartRide(game);
            game.Player.Back();
            Assert.Equal(DownhillController.GameState.Paused, ride.currentGameState);
            // Read after the pause has begun, so the exact comparison a second later fails on the
            // smallest movement.
            var distance = ride.currentDistance;
            game.Player.Wait(1);
            Assert.Equal(distance, ride.currentDistance);

            game.Player.Tap(DownhillMenuManager.Instance.pauseMenu.resumeButton);
            Assert.Equal(DownhillController.GameState.Playing, ride.currentGameState);
            // The ride was resumed and seen playing just before, so the pause panel found next
            // comes from the loss of focus and not from the back key.
            game.LeaveAndReturn();
            Assert.True(DownhillMenuManager.Instance.pauseMenu.panel.Active);

            game.Player.Tap(DownhillMenuManager.Instance.pauseMenu.quitButton);
            game.WaitFor<MenuMain2>();
            Assert.False(DownhillController.Instance.Exists());
        });

    [Fact]
    public void A_tie_places_the_ride_ahead_and_a_ride_slower_than_all_takes_fourth_with_the_dark_trophy() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var ride = EnterDownhill(game);
            var summary = DownhillMenuManager.Instance.summaryMenu;
            // Scores are times, the lowest first. Equalling the first gives rank 0, half a second
            // under the second gives rank 1, and nine seconds over the third gives rank 3.
            var opponents = DownhillLeaderboardData.GetLeaderboardData(0).aiData;
            (float Time, int Rank, int Prize, float TrophyAlpha)[] cases =
            [
                (opponents[0].score, 0, 300, 1), (opponents[1].score - 0.5f, 1, 250, 1), (opponents[2].score + 9, 3, 150, 0.3f),
            ];
            foreach (var (time, rank, prize, alpha) in cases)
            {
                // Read again on each pass, because each showing of the summary pays its own prize.
                var coins = SaveData.Coins;
                ride.playTime = time;
                summary.Show();
                Assert.Equal((rank, prize, coins + prize), (summary.rank, summary.coinsCollected, SaveData.Coins));
                Assert.Equal($"<sprite=coin>{prize}", summary.coinsCollectedText.Text);
                Assert.Equal(alpha, summary.trophyIcon.Color.A, 0.01f);
                Assert.Equal(
                    ["1", "2", "3", "4"], summary.leaderboardPanels.Select(row => row.rankText.Text));
                Assert.Equal("Me", summary.leaderboardPanels[rank].userNameText.Text);
            }

            // The best stays the fastest of the three.
            Assert.Equal(opponents[0].score, DownhillLeaderboardData.GetHighscore(0));
            Assert.Equal(MiniGameTime.Format(opponents[0].score), summary.bestTimeText.Text);
        });

    [Fact]
    public void A_scene_of_its_own_reads_the_clock_afresh_when_it_loads() => Scenario.Play(Saves.Returning, game =>
    {
        EnterDownhill(game);
        var cached = GameData.DateTimeNow;
        game.Host.Calendar.Advance(TimeSpan.FromDays(1));
        game.Player.Step();
        Assert.Equal(cached, GameData.DateTimeNow);

        Scenes.Load(SceneNames.DownhillRacing);
        // The comparison allows a later time than exactly one day on, since the clock may run
        // while the scene loads.
        game.Player.Step(3);
        Assert.True(GameData.DateTimeNow >= cached.AddDays(1));
    });

    private static DownhillController EnterDownhill(RunningGame game)
    {
        GameModeManager.Instance.LaunchEventScene(SceneNames.DownhillRacing);
        // The controller is tested first, so the start panel is not looked at until the scene has
        // its controller.
        game.Player.WaitUntil(() => DownhillController.Instance.Exists() && DownhillMenuManager.Instance.startMenu.panel.Active);
        return DownhillController.Instance;
    }

    private static void StartRide(RunningGame game)
    {
        var ride = DownhillController.Instance;
        game.Player.WaitUntil(() => ride.timeUntilInteractionStarts >= 1);
        game.Player.TapAt(OnTheCourse);
        // Checked here so that an ignored tap fails at once, not as a long wait for the ride's end
        // in RideHeld.
        Assert.Equal(DownhillController.GameState.Playing, ride.currentGameState);
    }

    private static MenuDownhillSummary RideHeld(RunningGame game)
    {
        StartRide(game);
        // The start tap is already released, so a second press is needed to push the rider. It is
        // held until the state is Ended, and the step after the release gives the summary a frame
        // to open.
        InputFeed.PointerDown(OnTheCourse);
        game.Player.WaitUntil(() => DownhillController.Instance.currentGameState == DownhillController.GameState.Ended, limit: 120);
        InputFeed.PointerUp(OnTheCourse);
        game.Player.Step();
        return DownhillMenuManager.Instance.summaryMenu;
    }
}
