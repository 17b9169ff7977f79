namespace Velorix.Tools;

/// <summary>The events hub through a week: the downhill card, the stunt card, the claim after it, and no event at all.</summary>
internal sealed class EventsHubTour : Tour
{
    private static readonly DateTime Wednesday = new(2026, 12, 30, 12, 0, 0);
    private static readonly DateTime Saturday = new(2027, 1, 2, 12, 0, 0);
    private static readonly DateTime NextTuesday = new(2027, 1, 5, 12, 0, 0);
    private static readonly DateTime NextFriday = new(2027, 1, 8, 11, 0, 0);

    protected override Scenario CreateScenario() => new() { Save = Saves.Returning, Now = Wednesday };

    protected override void Walk(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        Stop("main-menu");
        var downhill = Open(game).menuReference.downhillPanel;
        Stop("downhill");
        DownhillLeaderboardData.SetHighscore(2, 88.5f);
        game.Player.Tap(downhill.levelThreeButton);
        game.Player.Wait(1);
        Stop("downhill-level-3");
        game.Player.Back();

        MoveTo(game, Saturday);
        MemoryMatchLeaderboardData.Highscore = 16;
        var stunts = Open(game).menuReference.memoryMatchPanel;
        Stop("stunts");
        game.Player.Drag(stunts.RectNode.ScreenRect.Centre, stunts.RectNode.ScreenRect.Centre + new Vector2(0, 900));
        game.Player.Wait(1.5f);
        Stop("stunts-scrolled");
        game.Player.Back();

        // The next main-scene start finds the window over, and the hub opens by itself for the claim.
        MoveTo(game, NextTuesday);
        game.WaitFor<MenuEventsHub>();
        Stop("claim");
        game.Player.TapText("Claim");
        game.WaitFor<MenuMysteryCard>();
        game.Menus.ClearToMainMenu();

        MoveTo(game, NextFriday);
        Stop("main-menu-no-event");
        game.Player.TapNamed("Events locked");
        game.Player.WaitForText("No Event Active");
        game.Player.Wait(0.5f);
        Stop("no-event");
    }

    private static MenuEventsHub Open(RunningGame game)
    {
        game.Player.TapNamed("Events hub");
        return game.WaitFor<MenuEventsHub>();
    }

    /// <summary>Sets the clock and works out the windows again, as the main scene does when it starts.</summary>
    private static void MoveTo(RunningGame game, DateTime now)
    {
        game.WaitFor<MenuMain2>();
        game.SetClock(now);
        MemoryMatchLeaderboardData.Instance.LoadLatestEventData();
        DownhillLeaderboardData.Instance.LoadLatestEventData();
        game.Player.Step();
    }
}
