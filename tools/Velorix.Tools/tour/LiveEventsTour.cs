/*
 * Visits the event shop, the weekly hunt, the results screen and the seasonal popups, in that
 * order, within one game. Each walk returns to the main menu, where the next one starts. The shop,
 * hunt and results run on the scenario's own date, so the clock is moved only after them, for the
 * last two popups.
 */
namespace Velorix.Tools;

/// <summary>The seasons' popups, the event shop and the weekly hunt.</summary>
internal sealed class LiveEventsTour : Tour
{
    /// <summary>In the Christmas season, and in the second week of a hunt month.</summary>
    private static readonly DateTime Today = new(2026, 12, 23, 12, 0, 0);

    protected override Scenario CreateScenario() => new() { Save = Saves.InRemoteEvent, Now = Today };

    protected override void Walk(RunningGame game)
    {
        WalkShop(game);
        WalkHunt(game);
        WalkResults(game);

        // Token counts are set before the popups open, so that they have amounts to show.
        SantaToken.Instance.CurrentTokens = 37;
        CowboyToken.Instance.CurrentTokens = 82;
        WalkSeason(game, "christmas", game.Menus.DisplaySantaPopup);
        // The same popup is shown twice: here while the clock still stands in December, after its
        // season, and then on 20 October within it.
        WalkSeason(game, "halloween-over", game.Menus.DisplaySkeletonPopup);
        game.SetClock(new DateTime(Today.Year, 10, 20));
        WalkSeason(game, "halloween", game.Menus.DisplaySkeletonPopup);
        game.SetClock(new DateTime(Today.Year, 6, 30, 20, 15, 0));
        WalkSeason(game, "cowboy", game.Menus.DisplayCowboyPopup);
    }

    /// <summary>
    /// Needs the main menu in front and leaves it there again, so calls can follow one another with
    /// only the display action and stop name changed.
    /// </summary>
    private void WalkSeason(RunningGame game, string name, Action display)
    {
        display();
        game.WaitFor<SeasonalPopup>();
        game.Player.Wait(3);
        Stop(name);
        game.Player.TapNamed("Close");
        game.WaitFor<MenuMain2>();
    }

    private void WalkShop(RunningGame game)
    {
        game.Player.TapNamed("Collection event");
        var shop = game.WaitFor<MenuVazudurozuEventShop>();
        Stop("shop");

        // The balance is raised only after the first stop, so that one shows the save's own tokens
        // and the purchase comes after.
        shop.DebugTokenSet(12_345);
        game.Player.Tap(shop.menuReference.bikePanel.buyButton);
        Stop("shop-bought");
        game.Player.Tap(shop.menuReference.closeButton);
        game.WaitFor<MenuMain2>();
    }

    private void WalkHunt(RunningGame game)
    {
        var view = OpenHunt(game, tokens: 0);
        Stop("hunt-empty");
        // Today is in the hunt's second week, which is index 1 counting from zero, so tab 0 is a
        // week gone by and tab 2 one still to come.
        game.Player.Tap(view.tabs[0]);
        Stop("hunt-missed");
        game.Player.Tap(view.tabs[2]);
        Stop("hunt-upcoming");
        game.Player.Back();

        // The first opening added 0 tokens, so this one adds a whole week's worth to bring up the
        // reward.
        OpenHunt(game, WeeklyHuntManager.TokensPerWeek);
        Stop("hunt-rider");
        game.Player.TapText("Collect");
        Stop("hunt-ready");
        game.Player.Back();
        game.WaitFor<MenuMain2>();
    }

    private void WalkResults(RunningGame game)
    {
        // The results menu is pushed directly, with no run ridden before it.
        game.Menus.PushAsyncMenu(game.Menus.menuEndOfLevel);
        game.WaitFor<MenuEndOfLevel>();
        game.Player.Wait(2);
        Stop("results");
        game.Player.TapNamed("Hunt");
        game.Player.Wait(1);
        game.Player.TapText("Collect");
        Stop("results-hunt");
        game.Menus.ClearToMainMenu();
        game.WaitFor<MenuMain2>();
    }

    private static WeeklyHuntMenuReference OpenHunt(RunningGame game, int tokens)
    {
        game.WaitFor<MenuMain2>();
        // Tokens are added, not set, so repeated calls add up; the save's total is raised by the
        // same amount to keep step.
        WeeklyHuntManager.Instance.AddTokens(tokens);
        SaveData.TotalTreasureHuntTokensCollected += tokens;
        game.Player.TapNamed("Awards");
        game.WaitFor<MenuAwards>();
        game.Player.TapText("Weekly Hunt");
        return game.WaitFor<MenuWeeklyHunt>().menuReference;
    }
}
