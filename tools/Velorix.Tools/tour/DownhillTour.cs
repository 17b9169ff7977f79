namespace Velorix.Tools;

/// <summary>
/// The downhill time trial, entered from the events hub: the start, the ride, the pause, the summary, the next level,
/// and the way home.
/// </summary>
internal sealed class DownhillTour : Tour
{
    private static readonly DateTime Wednesday = new(2026, 12, 30, 12, 0, 0);

    // Low on the screen, over the course and clear of every panel.
    private static readonly Vector2 OnTheCourse = new(Screen.Width / 2f, 420);

    protected override Scenario CreateScenario() => new() { Save = Saves.Returning, Now = Wednesday };

    protected override void Walk(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapNamed("Events hub");
        game.Player.Tap(game.WaitFor<MenuEventsHub>().menuReference.playButton);
        game.Player.WaitUntil(() => DownhillController.Instance.Exists() && DownhillController.Instance.timeUntilInteractionStarts >= 1);
        var ride = DownhillController.Instance;
        var menus = DownhillMenuManager.Instance;
        Stop("start");

        game.Player.TapAt(OnTheCourse);
        InputFeed.PointerDown(OnTheCourse);
        game.Player.Wait(4);
        Stop("tuck");
        InputFeed.PointerUp(OnTheCourse);
        game.Player.Back();
        Stop("pause");
        game.Player.Tap(menus.pauseMenu.resumeButton);
        InputFeed.PointerDown(OnTheCourse);

        game.Player.WaitUntil(() => ride.currentGameState == DownhillController.GameState.Ended, limit: 120);
        InputFeed.PointerUp(OnTheCourse);
        game.Player.Wait(1);
        Stop("summary");

        // Online, the next level comes after an advert.
        game.Player.Tap(menus.summaryMenu.continueButton);
        if (game.Player.StepUntil(() => game.Phone.Adverts.Showing is not null, 3))
            game.Player.TapAt(Screen.Size / 2);
        game.Player.WaitUntil(() => menus.startMenu.panel.Active && ride.timeUntilInteractionStarts >= 1);
        Stop("next-level");
        game.Player.Tap(menus.startMenu.quitButton);
        game.WaitFor<MenuMain2>();
        Stop("home");
    }
}
