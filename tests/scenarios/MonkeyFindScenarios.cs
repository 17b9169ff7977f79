/*
 * Starts the game from a prepared save, drives it by taps or by a Monkey with a fixed seed, and
 * checks which menus and controls are left. Where a fault could come and go between two checks, a
 * Watchdog looks at each step instead.
 */
namespace Velorix.Tests;

/// <summary>Faults that random play brought to light.</summary>
public class MonkeyFindScenarios
{
    [Fact]
    public void A_save_with_runs_but_no_finished_tutorial_starts_into_the_main_menu() => Scenario.Play(
        () =>
        {
            Saves.Returning();
            // Only these two flags are taken back, so the save keeps its runs.
            SaveData.CompletedTutorial = SaveData.CompletedOnboarding = false;
        },
        game => Assert.IsType<MenuMain2>(game.FrontMenu));

    [Fact]
    public void Nothing_of_the_tutorial_is_left_on_the_main_menu_not_even_its_sound() => Scenario.Play(Saves.New, game =>
    {
        game.Stepped += new Watchdog(game).Check;
        new Monkey(game, new MonkeyDiary(), seed: 1).RestAtHome();
    });

    [Fact]
    public void A_run_cannot_be_left_through_the_counters_or_a_closing_menu() => Scenario.Play(Saves.Returning, game =>
    {
        var hud = game.StartRun();
        game.Player.Tap(hud.deathRocketPowerup.powerupButton);
        game.Player.Wait(1);
        game.Player.Tap(hud.buyBlastWindow.buyButton);
        game.WaitFor<MenuNotEnoughCoins>();
        game.Player.TapAt(MenuTopBar.Instance.coins.button!.RectNode.ScreenRect.Centre);
        game.Player.Wait(3);
        game.Player.Back();
        game.Player.Tap(hud.buyBlastWindow.closeButton);

        game.LeaveAndReturn();
        game.WaitFor<MenuPause>();
        game.Player.Back();
        // While the pause menu closes, each control in reach must lie inside the exit blocker, or
        // a tap could still leave the run.
        Assert.All(game.Player.ReachableControls(), target => Assert.True(target.Control.Node.IsInside(game.Menus.exitBlocker)));
        game.WaitFor<MenuPlay>();
    });
}
