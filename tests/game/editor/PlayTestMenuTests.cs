namespace Velorix.Tests;

public class PlayTestMenuTests
{
    private static RENMenuManager Menus => RENMenuManager.Instance;

    [Fact]
    public void The_stack_shows_one_screen_and_falls_back_to_the_main_menu()
    {
        Sandbox.Run(host =>
        {
            using var session = new PlayTestSession(host);
            var main = Menus.reMenuMain2;
            Assert.Equal([main], Menus.MenuStack);

            // The screen on top again is neither hidden nor shown again.
            main.Panel.Active = false;
            Menus.PushMenu(main);
            Assert.False(main.IsPanelShowing());
            main.Panel.Active = true;

            // Clearing to a main menu that is on top changes nothing, even over other screens.
            Menus.MenuStack.Push(Menus.reMenuDeath);
            Menus.MenuStack.Push(main);
            Menus.ClearToMainMenu(true);
            Assert.Equal(3, Menus.MenuStack.Count);
            Menus.MenuStack.Clear();
            Menus.MenuStack.Push(main);

            // Popping the last screen has nowhere to go but the main menu.
            Menus.PopMenu(true, true);
            Assert.Equal([main], Menus.MenuStack);
            Assert.True(main.IsPanelShowing());

            Menus.DisplayLevelEndMenu();
            Menus.ClearToMainMenu(false);
            Assert.Empty(Menus.MenuStack);
            Assert.False(main.IsPanelShowing() || Menus.reMenuDeath.IsPanelShowing());
        });
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void Escape_and_P_pause_the_run_and_resume_it_through_the_count_down(Key key)
    {
        Sandbox.Run(host =>
        {
            using var session = new PlayTestSession(host);
            var hud = session.Play();
            session.Player.WaitUntil(() => hud.pauseButtonShown);

            session.Player.PressKey(key);
            Assert.Equal((GameState.Pause, Menus.reMenuPause), (GameData.GameState, Menus.currentMenu));
            session.Player.Wait(1);
            Assert.Equal(GameState.Pause, GameData.GameState);

            session.Player.PressKey(key);
            Assert.True(hud.IsPanelShowing() && hud.ResumeLabel);
            Assert.Equal(GameState.Pause, GameData.GameState);
            session.Player.WaitUntil(() => GameData.GameState == GameState.Playing, 3);
            Assert.False(hud.ResumeLabel);
        });
    }

    [Fact]
    public void A_message_box_holds_the_run_and_bars_the_pause_screen_until_it_is_answered()
    {
        Sandbox.Run(host =>
        {
            using var session = new PlayTestSession(host);
            var hud = session.Play();
            REMsgBox.Show("Heads up", "Something to read");
            session.Player.Step(2);
            Assert.Equal(GameState.Pause, GameData.GameState);
            Menus.DisplayPauseMenu();
            Assert.DoesNotContain(Menus.reMenuPause, Menus.MenuStack);

            var place = GameData.PlayerPosition;
            session.Player.Wait(1);
            Assert.Equal(place, GameData.PlayerPosition);

            session.Player.Press("OK");
            session.Player.WaitUntil(() => GameData.GameState == GameState.Playing, 3);
            Assert.True(hud.IsPanelShowing());
        });
    }

    [Theory]
    [InlineData(2499, false)]
    [InlineData(2500, true)]
    public void Buying_a_super_boost_takes_2500_coins_or_says_in_the_play_tests_own_box_that_they_are_too_few(
        int coins, bool bought)
    {
        Sandbox.Run(host =>
        {
            using var session = new PlayTestSession(host);
            SaveData.Coins = coins;
            SaveData.SuperBoost = 0;
            var hud = session.Play();
            session.Player.Press(REMenuPlay.SuperBoostLabel);
            session.Player.Step();
            Assert.True(hud.buyBoostWindow && GameData.IsPaused);

            session.Player.Press(REMenuPlay.BuyLabel);
            session.Player.Step(2);
            Assert.Equal((bought, bought ? 0 : coins), (GameData.IsSuperBoosting, SaveData.Coins));
            Assert.Equal(!bought, REMsgBox.IsShowingDialog());
            if (!bought)
                Assert.Equal("Not Enough Coins", REMsgBox.Instance!.Current!.keyTitle);
        });
    }

    [Fact]
    public void The_power_bars_show_the_fullest_first_in_tenths_rounded_up()
    {
        Sandbox.Run(host =>
        {
            using var session = new PlayTestSession(host);
            var hud = Menus.reMenuPlay;
            (GameData.MagnetLevel, GameData.DoubleJumpLevel, GameData.ScoreDoublerLevel) = (0, 0, 0);
            GameData.MagnetTimeRemaining = 0.34f * GameConstants.MagnetLengths[0];
            GameData.HelmetTimeRemaining = 0.31f * 30;
            GameData.DoubleJumpTimeRemaining = 0;
            GameData.ScoreMultiplierTimeRemaining = 0.85f * GameConstants.ScoreDoublerLengths[0];

            hud.UpdatePowerups();
            var bars = new[] { hud.powerBar1, hud.powerBar2, hud.powerBar3, hud.powerBar4 };
            Assert.Equal(
                [(true, REMenuPlay.PowerFill.PowerType.X2, 0.9f), (true, REMenuPlay.PowerFill.PowerType.Magnet, 0.4f), (true, REMenuPlay.PowerFill.PowerType.Helmet, 0.4f)],
                bars[..3].Select(bar => (bar.holder, bar.powerImg, MathF.Round(bar.powerBar, 3))));
            Assert.False(bars[3].holder);
        });
    }

    [Fact]
    public void The_end_screen_shows_the_runs_totals_in_whole_numbers_and_keeps_them_for_the_rest_of_the_run()
    {
        Sandbox.Run(host =>
        {
            using var session = new PlayTestSession(host);
            session.Play();
            var end = Menus.reMenuDeath;
            (GameData.ScoreThisRun, GameData.CoinsCollectedOnRun) = (12345.9f, 1500);
            Menus.DisplayLevelEndMenu();
            session.Player.Step();
            Assert.Equal(("12,345", "1,500"), (end.ScoreValue, end.CoinsValue));

            end.Hide();
            (GameData.ScoreThisRun, GameData.CoinsCollectedOnRun) = (7, 7);
            end.Show(true);
            session.Player.Step();
            Assert.Equal(("12,345", "1,500"), (end.ScoreValue, end.CoinsValue));
        });
    }

    [Fact]
    public void A_track_that_cannot_be_built_returns_to_the_play_tests_main_menu_in_its_own_mode()
    {
        Sandbox.Run(host =>
        {
            using var session = new PlayTestSession(host);
            session.Play();
            GameData.PlayerCurrentCell!.neighbourNorth = null;
            session.Player.WaitUntil(REMsgBox.IsShowingDialog);
            session.Player.WaitUntil(() => !GameModeManager.isSwitchingModes);

            Assert.Equal(GameMode.Editor, GameModeManager.CurrentModeType);
            Assert.Equal([Menus.reMenuMain2], Menus.MenuStack);
            Assert.Equal("An Error Occurred", REMsgBox.Instance!.Current!.keyTitle);
        });
    }
}
