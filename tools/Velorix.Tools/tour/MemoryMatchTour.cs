namespace Velorix.Tools;

/// <summary>
/// The stunt memory game, entered from the events hub on a weekend: the start, a playback, the strip of moves, a
/// completed sequence, the pause, a wrong move and the crash, the summary, and the way home.
/// </summary>
internal sealed class MemoryMatchTour : Tour
{
    private static readonly DateTime Saturday = new(2027, 1, 2, 12, 0, 0);

    protected override Scenario CreateScenario() => new() { Save = Saves.Returning, Now = Saturday };

    protected override void Walk(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapNamed("Events hub");
        game.Player.Tap(game.WaitFor<MenuEventsHub>().menuReference.playButton);
        game.Player.WaitUntil(() => MemoryMatchMenuManager.Instance.Exists() && MemoryMatchMenuManager.Instance.startMenu.panel.Active);
        var menus = MemoryMatchMenuManager.Instance;
        var hud = menus.hudMenu;
        game.Player.Wait(1);
        Stop("start");

        var bot = new StuntMemoryBot { FailsAt = 3 };
        game.Stepped += bot.Think;
        game.Player.Tap(menus.startMenu.playButton);
        game.Player.WaitUntil(() => hud.instructionHolder.ActiveInScene, limit: 10);
        game.Player.Wait(0.15f);
        Stop("playback");
        game.Player.WaitUntil(() => hud.swipeIndex == 0 && !hud.animating, limit: 10);
        Stop("swipe");
        game.Player.WaitUntil(() => GameData.stuntMultiplier == 1, limit: 10);
        game.Player.Wait(0.4f);
        Stop("complete");

        // The second jump, with its first move swiped: a tick, a question mark left of the newest move.
        game.Player.WaitUntil(() => hud.stuntList.Count == 2 && hud.swipeIndex == 1 && !hud.animating, limit: 20);
        Stop("sequence");
        game.Player.Back();
        Stop("pause");
        game.Player.Tap(menus.pauseMenu.resumeButton);

        game.Player.WaitUntil(() => hud.centreItemCross.ActiveInScene, limit: 30);
        Stop("wrong");
        game.Player.WaitUntil(() => !hud.panel.ActiveInScene, limit: 5);
        game.Player.Wait(1.2f);
        Stop("crash");
        game.Player.WaitUntil(() => menus.summaryMenu.panel.Active, limit: 10);
        game.Stepped -= bot.Think;
        game.Player.Wait(1);
        Stop("summary");

        // Online, the way home comes after an advert.
        game.Player.Tap(menus.summaryMenu.quitButton);
        if (game.Player.StepUntil(() => game.Phone.Adverts.Showing is not null, 3))
            game.Player.TapAt(Screen.Size / 2);
        game.WaitFor<MenuMain2>();
        Stop("home");
    }
}
