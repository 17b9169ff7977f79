namespace Velorix.Tools;

/// <summary>The main menu's word on racing: still locked for a player short of runs, and then opened by a link.</summary>
internal sealed class RacingPopupsTour : Tour
{
    private const int RunsShort = 2;

    protected override Scenario CreateScenario() => new()
    {
        Save = () =>
        {
            Saves.Returning();
            SaveData.SavedNumberOfRuns -= RunsShort;
        },
    };

    protected override void Walk(RunningGame game)
    {
        var main = game.WaitFor<MenuMain2>();
        game.Player.Tap(main.racingButton);
        var locked = game.WaitFor<MenuRacingLockedPopup>();
        Stop("racing-locked");
        game.Player.Tap(locked.closeButton);
        game.WaitFor<MenuMain2>();

        // A link from outside gives racing at once, and the main menu announces it on the way back.
        Platform.ActivateLink("velorix://open?racingevent");
        game.LeaveAndReturn();
        game.WaitFor<MenuRacingNewModePopup>();
        Stop("racing-new-mode");
    }
}
