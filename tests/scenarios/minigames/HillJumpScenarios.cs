namespace Velorix.Tests;

public class HillJumpScenarios
{
    // Over the slope and clear of every panel's controls.
    private static readonly Vector2 OnTheSlope = new(Screen.Width / 2f, 700);

    [Fact]
    public void A_held_ride_finishes_saves_its_best_and_pays_and_the_next_rider_waits_for_its_tap_on_the_other_slope() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var coins = SaveData.Coins;
            var ride = EnterHillJump(game);
            Assert.Equal((0, true, false), (ride.slopeIndex, ride.straightSlope.Active, ride.steepSlope.Active));
            Assert.False(ride.bestScoreMarker.Active || ride.previousScoreMarker.Active);

            var complete = RideHeld(game);
            var best = Prefs.GetInt("HillJumpBestDistanceSOne");
            Assert.Equal((int)MathF.Floor(ride.FinishProgress), best);
            Assert.True(best >= 0 && ride.coinsCollectedThisRun > 0, $"{best} m, {ride.coinsCollectedThisRun} coins");
            Assert.True(complete.hitHighscoreHolder.Active);
            Assert.True(game.Player.Sees($"{best:N0}m"));
            Assert.Equal(coins + ride.coinsCollectedThisRun, SaveData.Coins);
            Assert.Equal(0, UnpaidEarnings.Owed(PayoutKind.Coins));

            // The ride that ended switched the world's motion off, and the next one must wait for its own tap.
            game.Player.Tap(complete.playButton);
            Assert.Equal((1, false, true), (ride.slopeIndex, ride.straightSlope.Active, ride.steepSlope.Active));
            Assert.True(HillJumpMenuManager.Instance.startMenu.panel.Active);
            var waiting = ride.player.thisTransform.Position;
            game.Player.Wait(2);
            Assert.Equal(waiting, ride.player.thisTransform.Position);
            Assert.Equal(HillJumpController.GameState.NotStarted, ride.currentGameState);

            game.Player.TapAt(OnTheSlope);
            game.Player.Wait(1);
            Assert.True(ride.player.thisTransform.Position.Z > waiting.Z + 0.5f);
        });

    [Fact]
    public void The_back_key_and_focus_loss_pause_a_ride_and_home_from_the_pause_leads_to_the_main_menu() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var ride = EnterHillJump(game);
            var menus = HillJumpMenuManager.Instance;
            game.Player.Tap(menus.startMenu.playButton);
            Assert.Equal(HillJumpController.GameState.Playing, ride.currentGameState);
            game.Player.Wait(1);
            game.Player.Back();
            Assert.True(menus.pauseMenu.panel.Active && !Dynamics.AutoSimulation);
            var paused = ride.player.thisTransform.Position;
            game.Player.Wait(1);
            Assert.Equal(paused, ride.player.thisTransform.Position);

            game.Player.Tap(menus.pauseMenu.resumeButton);
            Assert.Equal(HillJumpController.GameState.Playing, ride.currentGameState);
            game.LeaveAndReturn();
            Assert.Equal(HillJumpController.GameState.Paused, ride.currentGameState);
            Assert.True(menus.pauseMenu.panel.Active);

            game.Player.Tap(menus.pauseMenu.homeButton);
            game.WaitFor<MenuMain2>();
            Assert.False(HillJumpController.Instance.Exists());
            Assert.False(Dynamics.AutoSimulation);
        });

    [Fact]
    public void Something_other_than_a_slope_touched_before_the_line_does_not_end_the_ride_short() => Scenario.Play(Saves.Returning, game =>
    {
        var ride = EnterHillJump(game);
        // A plank lying on the level top, which the rider rolls over.
        var plank = new Node("Plank") { LocalPosition = ride.straightSlope.Position + new Vector3(0, -0.53f, 3) };
        plank.Add(new BoxCollider { Size = new Vector3(4, 0.1f, 3) });
        Stage.Add(plank);

        RideHeld(game);
        Assert.True(ride.player.thisTransform.Position.Z > ride.finishLine.Position.Z);
        Assert.Equal(HillJumpController.PlayerState.Stopped, ride.playerState);
    });

    [Fact]
    public void The_markers_show_the_best_and_a_previous_distance_that_differs_from_it_and_home_starts_no_ride() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var ride = EnterHillJump(game);
            (int Previous, int Best, bool PreviousShown, bool BestShown)[] cases = [(-1, -1, false, false), (30, 30, false, true), (12, 45, true, true)];
            foreach (var (previous, best, previousShown, bestShown) in cases)
            {
                ride.slopeIndex = 1;
                ride.previousDistanceSlopeOne = previous;
                HillJumpController.BestDistanceSlopeOne = best;
                ride.ResetGame();
                Assert.Equal((previousShown, bestShown), (ride.previousScoreMarker.Active, ride.bestScoreMarker.Active));
            }

            // A marker stands as many whole units past the line as a third of its metres.
            Assert.Equal(ride.finishLine.Position.Z + 15, ride.bestScoreMarker.Position.Z, 0.01f);
            Assert.Equal(ride.finishLine.Position.Z + 4, ride.previousScoreMarker.Position.Z, 0.01f);
            Assert.Equal(("BEST: 45m", "PREVIOUS: 12m"), (ride.bestScoreText.Text, ride.previousScoreText.Text));

            // A tap on the panel's controls is not the tap that starts a ride.
            game.Player.Tap(HillJumpMenuManager.Instance.startMenu.quitButton);
            Assert.Equal(HillJumpController.GameState.NotStarted, ride.currentGameState);
            game.WaitFor<MenuMain2>();
            Assert.Equal(SceneNames.Main, Scenes.Current);
        });

    private static HillJumpController EnterHillJump(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapText("Hills");
        game.Player.WaitUntil(() => HillJumpController.Instance.Exists() && HillJumpMenuManager.Instance.startMenu.panel.Active);
        return HillJumpController.Instance;
    }

    private static MenuHillJumpComplete RideHeld(RunningGame game)
    {
        var ride = HillJumpController.Instance;
        game.Player.TapAt(OnTheSlope);
        Assert.Equal(HillJumpController.GameState.Playing, ride.currentGameState);
        InputFeed.PointerDown(OnTheSlope);
        game.Player.WaitUntil(() => ride.currentGameState == HillJumpController.GameState.Ended, limit: 60);
        InputFeed.PointerUp(OnTheSlope);
        game.Player.Step();
        var complete = HillJumpMenuManager.Instance.completeMenu;
        Assert.True(complete.panel.Active);
        return complete;
    }
}
