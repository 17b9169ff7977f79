/*
 * Checks the menus that interrupt a run: the pause, the revive offer after a crash and the helmet
 * popup. The scenarios press keys during entrances, tap twice and take the focus away, then
 * compare the menu stack, the front menu and the balances with values noted beforehand.
 * CrashIntoOffer and WaitForRevive bracket each revive: the first returns once the offer is open,
 * the second once the run is under way again.
 */
namespace Velorix.Tests;

public class RunMenuScenarios
{
    [Fact]
    public void Losing_focus_pauses_a_run_once_and_the_back_key_is_always_safe() => Scenario.Play(Saves.Returning, game =>
    {
        var hud = game.StartRun();
        // Noted before the focus is lost, so that two losses must add exactly one pause menu.
        var depth = game.Menus.MenuStack.Count;
        game.LeaveAndReturn();
        game.LeaveAndReturn();
        game.WaitFor<MenuPause>();
        Assert.Equal(depth + 1, game.Menus.MenuStack.Count);

        game.Player.TapText("Settings");
        game.WaitFor<MenuOptions>();
        game.Player.Back();
        game.WaitFor<MenuPause>();
        game.Player.TapText("Main Menu");
        game.Player.Wait(1);
        game.Player.TapText("No");
        game.Player.Wait(1);
        // Answering "No" must leave the pause menu usable.
        Assert.True(game.Menus.menuPause.navigationBar.leftButton!.Interactable);

        // Held down through the slide-out and the whole count.
        var heldAt = GameData.PlayerPosition;
        // The first press closes the pause; the others must neither reopen it nor cut the
        // countdown short, so the rider is still in place after 120 of them.
        for (var frame = 0; frame < 120; frame++)
            game.Player.Back();
        Assert.Equal((hud, depth, heldAt), (game.FrontMenu, game.Menus.MenuStack.Count, GameData.PlayerPosition));
        game.Player.WaitUntil(() => GameData.GameState == GameState.Playing, limit: 3);

        // During the slide-in no way out answers.
        game.Player.Back();
        // The press before opened the pause. This one and the tap after it fall into its entrance
        // and must do nothing; the same tap works once the menu has arrived.
        game.Player.Back();
        game.Player.TapText("Main Menu");
        game.WaitFor<MenuPause>();
        Assert.False(KRMsgBox.IsShowingDialog());
        game.Player.TapText("Main Menu");
        game.Player.Wait(1);
        game.Player.TapText("Yes");
        game.WaitFor<MenuMain2>();
        Assert.False(game.Menus.menuPause.IsPanelShowing());
        Assert.Equal(GameState.MainMenu, GameData.GameState);
    });

    [Fact]
    public void A_pause_after_the_crash_leads_to_the_offer_without_counting_down() => Scenario.Play(Saves.Returning, game =>
    {
        var hud = game.StartRun();
        game.Crash();
        game.LeaveAndReturn();
        game.WaitFor<MenuPause>();

        var counted = false;
        // Gathers over all steps, so a countdown that shows for a single frame is enough to fail.
        game.Stepped += () => counted |= hud.resumeLabel.Active || hud.resumeCountdownLabel.Node.Active;
        game.Player.Back();
        game.WaitFor<MenuResurrection>();
        Assert.False(counted);
    });

    [Fact]
    public void Revives_double_in_price_and_outlast_focus_changes_and_failed_videos() => Scenario.Play(Saves.Wealthy, game =>
    {
        game.StartRun();
        var gems = SaveData.Gems;
        var offer = CrashIntoOffer(game);
        game.Player.TapNamed("Gems");
        game.LeaveAndReturn();
        game.WaitFor<MenuResurrection>();
        game.Player.Tap(offer.buttonGem);
        // The second tap must not pay again: one gem is gone after the revive, not two.
        game.Player.Tap(offer.buttonGem);
        WaitForRevive(game);
        Assert.Equal(gems - 1, SaveData.Gems);

        CrashIntoOffer(game);
        Assert.Equal(2, MenuResurrection.resurrectionCost);
        game.Phone.Faults.Set(Fault.AdvertShow);
        game.Player.Tap(offer.buttonVideo);
        game.Player.WaitUntil(KRMsgBox.IsShowingDialog);
        ErrorWatch.Expect(FaultSwitches.Reason);
        // Longer than the 6 within which an untouched offer closes below, so the message about the
        // failed video has to hold the offer open.
        game.Player.Wait(8);
        game.Player.Back();
        game.Player.Wait(1);
        // The fault stays on until cleared, and the next video has to succeed.
        game.Phone.Faults.Set(Fault.AdvertShow, failing: false);
        game.Player.Tap(offer.buttonVideo);
        game.Player.Wait(1);
        game.LeaveAndReturn();
        WaitForRevive(game);
        // The revive by video brings a bonus, seen here as time on the magnet.
        Assert.True(GameData.MagnetTimeRemaining > 0);

        // With no rewards in the sequence, the offer must hide its bonus.
        GameData.reviveAdRewardSequence = [];
        CrashIntoOffer(game);
        Assert.Equal(8, MenuResurrection.resurrectionCost);
        Assert.False(offer.bonusRewardParent.Active);
        game.Player.WaitUntil(() => !game.Menus.MenuStack.Contains(offer), limit: 6);
        Assert.Equal(gems - 1, SaveData.Gems);
    });

    [Fact]
    public void The_first_offer_can_only_be_taken_and_a_later_one_is_given_up_once() => Scenario.Play(Saves.Returning, game =>
    {
        SaveData.Revived = false;
        game.StartRun();
        CrashIntoOffer(game);
        game.Player.Back();
        // Neither the back key nor a wait beyond the closing time of a later offer may dismiss the
        // first one.
        game.Player.Wait(7);
        game.Player.TapText("Free Revive");
        WaitForRevive(game);
        Assert.True(SaveData.Revived);

        var runs = SaveData.SavedNumberOfRuns;
        game.Crash();
        // Returns as soon as the offer is in front, so the back key lands in its entrance, where
        // it must not count.
        game.Player.WaitUntil(() => game.FrontMenu is MenuResurrection);
        game.Player.Back();
        game.WaitFor<MenuResurrection>();
        game.Player.TapAt(new Vector2(Screen.Width / 2, 130));
        // The tap and the key both give the offer up; the run must still be counted only once.
        game.Player.Back();
        Assert.DoesNotContain(game.Menus.MenuStack, menu => menu is MenuResurrection or MenuPlay);
        Assert.Equal(runs + 1, SaveData.SavedNumberOfRuns);
    });

    [Fact]
    public void Helmets_sell_down_to_the_last_coin_and_their_popup_closes_once() => Scenario.Play(Saves.Returning, game =>
    {
        var (below, helmets) = (game.FrontMenu, SaveData.Helmet);
        SaveData.Coins = 1000;
        game.Menus.DisplayHelmetPopup();
        game.Player.WaitUntil(game.Menus.helmetPopup.IsPanelShowing);
        game.Player.Back();
        var buy = game.WaitFor<MenuHelmetPopup>().menuReference.purchaseButton;

        // Two helmets use up the 1000 coins, so each costs 500 and the last coin may be spent. The
        // third tap finds nothing left.
        for (var tap = 0; tap < 3; tap++)
            game.Player.Tap(buy);
        game.WaitFor<MenuNotEnoughCoins>();
        Assert.Equal((0, helmets + 2), (SaveData.Coins, SaveData.Helmet));
        game.Player.Back();
        game.WaitFor<MenuHelmetPopup>();

        game.Player.Back();
        // The second press must not reach the menu below.
        game.Player.Back();
        game.Player.Wait(1);
        Assert.Same(below, game.FrontMenu);
    });

    /// <summary>
    /// The menu is the same object at every crash, so a caller can keep the first result and ignore
    /// later ones.
    /// </summary>
    private static MenuResurrection CrashIntoOffer(RunningGame game)
    {
        game.Crash();
        return game.WaitFor<MenuResurrection>();
    }

    /// <summary>
    /// The play menu comes to the front before the run resumes, so both conditions are needed.
    /// </summary>
    private static void WaitForRevive(RunningGame game) =>
        game.Player.WaitUntil(() => game.FrontMenu is MenuPlay && GameData.GameState == GameState.Playing);
}
