namespace Velorix.Tests;

/// <summary>What a player's hurried taps do while the game leaves the main menu for a race.</summary>
public class RaceSwitchScenarios
{
    [Fact]
    public void While_the_game_switches_into_racing_the_top_bar_opens_no_shop_and_no_run_starts()
    {
        using var scenario = new Scenario
        {
            Save = () =>
            {
                Saves.Returning();
                SaveData.RacingModePlayerName = "Ria Quick";
            },
        };
        scenario.Play(game =>
        {
            game.Player.Tap(game.WaitFor<MenuMain2>().racingButton);
            game.Player.WaitUntil(() => GameModeManager.isSwitchingModes);
            var gems = MenuTopBar.Instance.gems.button!;
            while (GameModeManager.isSwitchingModes && game.Menus.TopMenu is MenuMain2)
            {
                Assert.False(game.Player.CanTap(gems), "The gems opened the shop in the middle of the switch.");
                game.Player.Step();
            }

            game.WaitFor<MenuRacingSearching>();
            Assert.DoesNotContain(game.Menus.MenuStack, menu => menu is MenuShop);
            Assert.NotEqual(GameState.Playing, GameData.GameState);
        });
    }

    [Fact]
    public void The_locked_popup_closes_by_the_back_key_the_button_or_both_at_once_and_leaves_the_main_menu_whole()
    {
        using var scenario = new Scenario
        {
            Save = () =>
            {
                Saves.Returning();
                SaveData.SavedNumberOfRuns = 3;
            },
        };
        scenario.Play(game =>
        {
            var main = game.WaitFor<MenuMain2>();
            foreach (var way in new[] { "back", "close", "both" })
            {
                game.Player.Tap(main.racingButton);
                var locked = game.WaitFor<MenuRacingLockedPopup>();
                if (way != "close")
                    InputFeed.PressBack();
                if (way != "back")
                    game.Player.Tap(locked.menuReference.closeButton);
                game.Player.Wait(1);

                Assert.Same(main, game.Menus.TopMenu);
                Assert.Single(game.Menus.MenuStack);
                Assert.True(MenuTopBar.Instance.panel.Active, $"The top bar is gone after {way}.");
                Assert.True(game.Player.CanTap(main.racingButton));
            }
        });
    }
}
