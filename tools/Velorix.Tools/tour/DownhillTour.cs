namespace Velorix.Tools;

/// <summary>
/// The downhill time trial, entered from the events hub: the start, the ride and its hints, the pause, the summary, the
/// next level and its hints, and the way home.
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
        StopAtHints(game, "level-1");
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
        game.Player.TapAt(OnTheCourse);
        StopAtHints(game, "level-2");
        game.Player.Back();
        game.Player.Tap(menus.pauseMenu.quitButton);
        game.WaitFor<MenuMain2>();
        Stop("home");
    }

    // Each hint as it comes, and a second later, as the camera swings after the rider.
    private void StopAtHints(RunningGame game, string level)
    {
        var hud = DownhillMenuManager.Instance.hudMenu;
        foreach (var (hint, name) in new[] { (hud.holdInstruction, "hold"), (hud.tapInstruction, "push") })
        {
            game.Player.WaitUntil(() => hint.ActiveInScene, limit: 60);
            Stop($"{level}-{name}");
            game.Player.Wait(1);
            Stop($"{level}-{name}-later");
        }
    }
}
