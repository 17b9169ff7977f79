namespace Velorix.Tools;

/// <summary>
/// The hill jump, entered from the main menu: the start, the ride down, the run-out past the line, the pause, the
/// result, the next ride with the markers of the last, and the way home.
/// </summary>
internal sealed class HillJumpTour : Tour
{
    // Over the slope and clear of every panel's controls.
    private static readonly Vector2 OnTheSlope = new(Screen.Width / 2f, 700);

    // Metres between the rider and the best mark when the markers are photographed.
    private const int MarkAhead = 10;

    protected override void Walk(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapText("Hills");
        game.Player.WaitUntil(() => HillJumpController.Instance.Exists() && HillJumpMenuManager.Instance.startMenu.panel.Active);
        var ride = HillJumpController.Instance;
        var menus = HillJumpMenuManager.Instance;
        game.Player.Wait(1);
        Stop("start");

        game.Player.TapAt(OnTheSlope);
        InputFeed.PointerDown(OnTheSlope);
        game.Player.Wait(2.5f);
        Stop("ride");
        InputFeed.PointerUp(OnTheSlope);
        game.Player.Back();
        Stop("pause");
        game.Player.Tap(menus.pauseMenu.resumeButton);
        InputFeed.PointerDown(OnTheSlope);

        game.Player.WaitUntil(() => ride.playerState == HillJumpController.PlayerState.Finishing, limit: 60);
        game.Player.Wait(0.4f);
        Stop("past-the-line");
        game.Player.WaitUntil(() => ride.currentGameState == HillJumpController.GameState.Ended, limit: 60);
        InputFeed.PointerUp(OnTheSlope);
        game.Player.Wait(1);
        Stop("complete");

        game.Player.Tap(menus.completeMenu.playButton);
        game.Player.Wait(0.5f);
        Stop("next-ride");
        RideHeld(game, ride);

        // The third ride is on the straight slope again, whose best distance now stands in the run-out.
        game.Player.Tap(menus.completeMenu.playButton);
        game.Player.TapAt(OnTheSlope);
        InputFeed.PointerDown(OnTheSlope);
        game.Player.WaitUntil(() => ride.playerState == HillJumpController.PlayerState.Finishing, limit: 60);
        InputFeed.PointerUp(OnTheSlope);

        // The picture is taken short of the best mark, so that its label stands over the run-out, wherever this
        // machine's physics lets the ride land.
        game.Player.WaitUntil(
            () => ride.currentGameState == HillJumpController.GameState.Ended || ride.FinishProgress >= ride.CurrentBest - MarkAhead,
            limit: 60);
        Stop("markers");
        game.Player.WaitUntil(() => ride.currentGameState == HillJumpController.GameState.Ended, limit: 60);
        game.Player.Tap(menus.completeMenu.quitButton);
        game.WaitFor<MenuMain2>();
        Stop("home");
    }

    private static void RideHeld(RunningGame game, HillJumpController ride)
    {
        game.Player.TapAt(OnTheSlope);
        InputFeed.PointerDown(OnTheSlope);
        game.Player.WaitUntil(() => ride.currentGameState == HillJumpController.GameState.Ended, limit: 60);
        InputFeed.PointerUp(OnTheSlope);
        game.Player.Step();
    }
}
