/*
 * Drives the editor's play-test through its menus, pausing, buying, notices and end screen. Each
 * test runs in a Sandbox and opens a PlayTestFixture, which leaves the game idle on the
 * play-test's main menu; tests that need a rider under way then call Play. They set static state
 * in GameData and SaveData directly, move time on through the fixture's Player, and read the
 * results from the menus that RENMenuManager holds.
 */
namespace Velorix.Tests;

public class PlayTestMenuTests
{
    private static RENMenuManager Menus => RENMenuManager.Instance;

    [Fact]
    public void The_stack_shows_one_screen_and_falls_back_to_the_main_menu()
    {
        Sandbox.Run(host =>
        {
            using var playTest = new PlayTestFixture(host);
            var main = Menus.reMenuMain2;
            Assert.Equal([main], Menus.MenuStack);

            // The screen on top again is neither hidden nor shown again.
            main.Panel.Active = false;
            // The panel was switched off by hand so that a second showing would be noticed: had
            // the push shown the menu again, the panel would be on.
            Menus.PushMenu(main);
            Assert.False(main.IsPanelShowing());
            main.Panel.Active = true;

            // Clearing to a main menu that is on top changes nothing, even over other screens.
            Menus.MenuStack.Push(Menus.reMenuDeath);
            Menus.MenuStack.Push(main);
            Menus.ClearToMainMenu(true);
            // The stack holds main, end screen and main again. Since main is already on top, the
            // two entries below it stay.
            Assert.Equal(3, Menus.MenuStack.Count);
            Menus.MenuStack.Clear();
            // The stack is rebuilt by hand with the main menu alone, so that the pop below takes
            // its last entry.
            Menus.MenuStack.Push(main);

            // Popping the last screen has nowhere to go but the main menu.
            Menus.PopMenu(true, true);
            Assert.Equal([main], Menus.MenuStack);
            Assert.True(main.IsPanelShowing());

            Menus.DisplayLevelEndMenu();
            // With false the stack ends up empty, and neither the end screen just opened nor the
            // main menu stays visible.
            Menus.ClearToMainMenu(false);
            Assert.Empty(Menus.MenuStack);
            Assert.False(main.IsPanelShowing() || Menus.reMenuDeath.IsPanelShowing());
        });
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void Escape_and_P_pause_the_run_even_with_the_pointer_on_a_button_and_resume_it_through_the_count_down(Key key)
    {
        Sandbox.Run(host =>
        {
            using var playTest = new PlayTestFixture(host);
            var hud = playTest.Play();
            // The button has to be on screen before its rectangle can be asked for.
            playTest.Player.WaitUntil(() => hud.pauseButtonShown);

            // A pointer left resting on a button keeps no key from the run.
            InputFeed.PointerMove(Gui.ToScreen(playTest.Player.GuiControl(REMenuPlay.PauseLabel).Rect.Centre));
            playTest.Player.Step();
            // Makes sure that the pointer does rest on the interface; without that the key press
            // below would prove nothing.
            Assert.True(Gui.HasPointer);

            playTest.Player.PressKey(key);
            Assert.Equal((GameState.Pause, Menus.reMenuPause), (GameData.GameState, Menus.currentMenu));
            // The pause must hold by itself, with no count-down starting until the key is pressed
            // again.
            playTest.Player.Wait(1);
            Assert.Equal(GameState.Pause, GameData.GameState);

            playTest.Player.PressKey(key);
            // The second press brings back the play screen with its resume label, but the game
            // stays paused until the count-down has run out.
            Assert.True(hud.IsPanelShowing() && hud.ResumeLabel);
            Assert.Equal(GameState.Pause, GameData.GameState);
            playTest.Player.WaitUntil(() => GameData.GameState == GameState.Playing, 3);
            Assert.False(hud.ResumeLabel);
        });
    }

    [Fact]
    public void Page_down_and_page_up_change_the_speed_of_the_run_within_its_range()
    {
        Sandbox.Run(host =>
        {
            using var playTest = new PlayTestFixture(host);
            playTest.Play();
            var start = REMain.TestingSpeed;
            Assert.Equal(GameConstants.MinSpeed, start);

            playTest.Player.HoldKey(Key.PageDown, 1);
            // Holding the key for 1 adds about 0.2; the margin of 0.02 either way leaves room for
            // the length of a frame.
            Assert.InRange(REMain.TestingSpeed, start + 0.18f, start + 0.22f);
            Assert.Equal(REMain.TestingSpeed, GameData.PlayerRunSpeed);

            // Held three times as long, the key would take off about 0.6 at the same rate, far
            // more than the 0.2 gained. Ending exactly on MinSpeed therefore shows the lower limit
            // at work.
            playTest.Player.HoldKey(Key.PageUp, 3);
            Assert.Equal(GameConstants.MinSpeed, REMain.TestingSpeed);
        });
    }

    [Fact]
    public void A_message_box_holds_the_run_and_bars_the_pause_screen_until_it_is_answered()
    {
        Sandbox.Run(host =>
        {
            using var playTest = new PlayTestFixture(host);
            var hud = playTest.Play();
            REMsgBox.Show("Heads up", "Something to read");
            playTest.Player.Step(2);
            Assert.Equal(GameState.Pause, GameData.GameState);
            // Asked for directly, past the keys and buttons, the pause screen must still be
            // refused while the box is open.
            Menus.DisplayPauseMenu();
            Assert.DoesNotContain(Menus.reMenuPause, Menus.MenuStack);

            var place = GameData.PlayerPosition;
            playTest.Player.Wait(1);
            // The position is compared exactly, since a held run may not move the rider at all.
            Assert.Equal(place, GameData.PlayerPosition);

            playTest.Player.Press("OK");
            // Answering the box does not resume the run at once, so the test waits for play to
            // return.
            playTest.Player.WaitUntil(() => GameData.GameState == GameState.Playing, 3);
            Assert.True(hud.IsPanelShowing());
        });
    }

    /// <summary>
    /// The two rows stand on either side of the price: 2499 is one coin short, and 2500 is just
    /// enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(2499, false)]
    [InlineData(2500, true)]
    public void Buying_a_super_boost_takes_2500_coins_or_says_in_the_play_tests_own_box_that_they_are_too_few(
        int coins, bool bought)
    {
        Sandbox.Run(host =>
        {
            using var playTest = new PlayTestFixture(host);
            SaveData.Coins = coins;
            // With no boost in stock, pressing the boost button opens the buy window and pauses
            // the run.
            SaveData.SuperBoost = 0;
            var hud = playTest.Play();
            playTest.Player.Press(REMenuPlay.SuperBoostLabel);
            playTest.Player.Step();
            Assert.True(hud.buyBoostWindow && GameData.IsPaused);

            playTest.Player.Press(REMenuPlay.BuyLabel);
            playTest.Player.Step(2);
            // A purchase starts the boost at once and takes the coins; a refusal leaves all 2499
            // in place.
            Assert.Equal((bought, bought ? 0 : coins), (GameData.IsSuperBoosting, SaveData.Coins));
            Assert.Equal(!bought, REMsgBox.IsShowingDialog());
            if (!bought)
                Assert.Equal("Not Enough Coins", REMsgBox.Instance!.Current!.keyTitle);
        });
    }

    // Past 16,777,216 a float no longer holds every whole number, and a count shown through one would lose its last coins.
    [Fact]
    public void The_buy_window_shows_a_large_balance_to_the_coin() => Sandbox.Run(host =>
    {
        using var playTest = new PlayTestFixture(host);
        // This is 2^24 + 1, the first whole number a float cannot hold. Passed through one it
        // would read 16,777,216, so the last digit gives the mistake away.
        SaveData.Coins = 16_777_217;
        SaveData.SuperBoost = 0;
        var hud = playTest.Play();
        playTest.Player.Press(REMenuPlay.SuperBoostLabel);
        playTest.Player.Step();
        Assert.Equal(("16,777,217", "You have: 0"), (hud.boostCoinsText, hud.boostAmountText));
    });

    [Fact]
    public void The_power_bars_show_the_fullest_first_in_tenths_rounded_up()
    {
        Sandbox.Run(host =>
        {
            using var playTest = new PlayTestFixture(host);
            var hud = Menus.reMenuPlay;
            (GameData.MagnetLevel, GameData.DoubleJumpLevel, GameData.ScoreDoublerLevel) = (0, 0, 0);
            // Each time is a share of the full length: magnet 0.34, helmet 0.31 and score doubler
            // 0.85, which round up to 0.4, 0.4 and 0.9. Magnet and helmet look the same, yet the
            // magnet comes first for its larger share.
            GameData.MagnetTimeRemaining = 0.34f * GameConstants.MagnetLengths[0];
            GameData.HelmetTimeRemaining = 0.31f * 30;
            GameData.DoubleJumpTimeRemaining = 0;
            GameData.ScoreMultiplierTimeRemaining = 0.85f * GameConstants.ScoreDoublerLengths[0];

            // Called straight after the times are set, with no step between, so nothing has run
            // down when the bars are read.
            hud.UpdatePowerups();
            var bars = new[] { hud.powerBar1, hud.powerBar2, hud.powerBar3, hud.powerBar4 };
            // Rounding to three places only removes float error; the step to tenths is the menu's
            // own.
            Assert.Equal(
                [(true, REMenuPlay.PowerFill.PowerType.X2, 0.9f), (true, REMenuPlay.PowerFill.PowerType.Magnet, 0.4f), (true, REMenuPlay.PowerFill.PowerType.Helmet, 0.4f)],
                bars[..3].Select(bar => (bar.holder, bar.powerImg, MathF.Round(bar.powerBar, 3))));
            // The double jump has no time left and gets no bar, so the fourth one stays off.
            Assert.False(bars[3].holder);
        });
    }

    [Fact]
    public void Two_notices_sent_together_drop_down_one_after_the_other()
    {
        Sandbox.Run(host =>
        {
            using var playTest = new PlayTestFixture(host);
            var hud = playTest.Play();
            Menus.SendNotification("First", "one", NotifSpriteType.Mission);
            Menus.SendNotification("Second", "two", NotifSpriteType.Award);
            // The checks fall 0.5, 4.5 and 8.5 after sending: the first notice, the second, then
            // none.
            playTest.Player.Wait(0.5f);
            Assert.Equal("First", hud.ShownNotification?.Title);
            playTest.Player.Wait(4);
            Assert.Equal("Second", hud.ShownNotification?.Title);
            playTest.Player.Wait(4);
            Assert.Null(hud.ShownNotification);
        });
    }

    [Fact]
    public void The_end_screen_shows_the_runs_totals_in_whole_numbers_and_keeps_them_for_the_rest_of_the_run()
    {
        Sandbox.Run(host =>
        {
            using var playTest = new PlayTestFixture(host);
            playTest.Play();
            var end = Menus.reMenuDeath;
            (GameData.ScoreThisRun, GameData.CoinsCollectedOnRun) = (12345.9f, 1500);
            Menus.DisplayLevelEndMenu();
            playTest.Player.Step();
            // The fraction is cut off, not rounded: 12345.9 shows as 12,345 and not as 12,346.
            Assert.Equal(("12,345", "1,500"), (end.ScoreValue, end.CoinsValue));

            end.Hide();
            (GameData.ScoreThisRun, GameData.CoinsCollectedOnRun) = (7, 7);
            // Shown again within the same run, the screen must keep its first totals although both
            // counters now say 7.
            end.Show(true);
            playTest.Player.Step();
            Assert.Equal(("12,345", "1,500"), (end.ScoreValue, end.CoinsValue));
        });
    }

    [Theory]
    [InlineData(false, GameMode.Editor)]
    [InlineData(true, GameMode.Racing)]
    public void A_track_that_cannot_be_built_returns_to_the_play_tests_main_menu_in_its_own_mode(bool racing, GameMode mode)
    {
        Sandbox.Run(host =>
        {
            // Racing is opened with no segment to test, and the fixture presses "Test Racing"
            // before "Test".
            using var playTest = new PlayTestFixture(host, racing ? null : "Bus Stop", racing);
            playTest.Play();
            // Cutting the rider's cell off from its northern neighbour leaves the track with no
            // way on, which brings up the error box.
            GameData.PlayerCurrentCell!.neighbourNorth = null;
            playTest.Player.WaitUntil(REMsgBox.IsShowingDialog);
            // The box can appear while the change of mode is still going on, so the mode and the
            // stack are read only once it is over.
            playTest.Player.WaitUntil(() => !GameModeManager.isSwitchingModes, 5);

            Assert.Equal(mode, GameModeManager.CurrentModeType);
            Assert.Equal([Menus.reMenuMain2], Menus.MenuStack);
            Assert.Equal("An Error Occurred", REMsgBox.Instance!.Current!.keyTitle);

            // The track is built again for the next run, under no cover.
            Assert.NotEmpty(CellManager.Instance.cells);
            // Answering the box and reaching a second run shows that the menus and the track work
            // again.
            playTest.Player.Press("OK");
            playTest.Play();
        });
    }
}
