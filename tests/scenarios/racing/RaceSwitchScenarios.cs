/*
 * Drives the way from the main menu into racing with badly timed input: taps during the switch,
 * two ways of closing a popup at once, and a run abandoned in mid flight. Each test prepares its
 * own save, with NamedRacer serving those that must get past the question for a name. The tests
 * then check the menu stack, the cover or the dealt tiles for anything left over.
 */
namespace Velorix.Tests;

/// <summary>What a player's hurried taps do while the game leaves the main menu for a race.</summary>
public class RaceSwitchScenarios
{
    [Fact]
    public void While_the_game_switches_into_racing_the_top_bar_opens_no_shop_and_no_run_starts()
    {
        using var scenario = NamedRacer();
        scenario.Play(game =>
        {
            game.Player.Tap(game.WaitFor<MenuMain2>().racingButton);
            game.Player.WaitUntil(() => GameModeManager.isSwitchingModes);
            var gems = MenuTopBar.Instance.gems.button!;
            // Ends when the switch does or when another menu takes the top, whichever is first.
            // The tap is tried before each step, so the first frame of the switch is tested too.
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
    public void The_locked_popup_opens_at_once_with_nothing_over_it_and_closes_by_the_back_key_the_button_or_both_at_once_leaving_the_main_menu_whole()
    {
        using var scenario = new Scenario
        {
            Save = () =>
            {
                // The returning save comes first and the number of runs is changed on top of it;
                // in the other order the save could overwrite the 3 that keeps racing locked here.
                Saves.Returning();
                SaveData.SavedNumberOfRuns = 3;
            },
        };
        scenario.Play(game =>
        {
            var main = game.WaitFor<MenuMain2>();
            var covered = false;
            // Watches every step to the end of the test and is never reset, so even a cover that
            // shows for one frame is caught by the next check.
            game.Stepped += () => covered |= MenuTransitionPanel.Instance.IsPanelShowing();
            foreach (var way in new[] { "back", "close", "both" })
            {
                game.Player.Tap(main.racingButton);
                game.Player.Step();
                // Only one step lies between the tap and this check, which is what "at once" means
                // in the test's name.
                var locked = Assert.IsType<MenuRacingLockedPopup>(game.Menus.TopMenu);
                Assert.True(locked.IsPanelShowing());
                Assert.False(covered, $"The loading cover came up over the popup before {way}.");
                // "back" takes only this branch, "close" only the next, and "both" takes the two
                // with no step in between.
                if (way != "close")
                    InputFeed.PressBack();
                if (way != "back")
                    game.Player.Tap(locked.closeButton);
                game.Player.Wait(1);
                Assert.False(covered, $"The loading cover came up after {way}.");

                Assert.Same(main, game.Menus.TopMenu);
                // Guards against one close too many: if the two inputs of "both" each closed a
                // menu, the main menu would go along with the popup.
                Assert.Single(game.Menus.MenuStack);
                Assert.True(MenuTopBar.Instance.panel.Active, $"The top bar is gone after {way}.");
                Assert.True(game.Player.CanTap(main.racingButton));
            }
        });
    }

    [Fact]
    public void A_run_left_for_the_main_menu_in_the_middle_of_a_rocket_flight_deals_none_of_its_sky_into_the_next_race()
    {
        using var scenario = NamedRacer();
        scenario.Play(game =>
        {
            RaceFixture.InstallTrack();
            RaceFixture.InstallBackups();
            game.StartRun();
            game.RideFor(3);
            GamePlayer.Instance.StartRocketPowerup();
            // The run is left only once flight tiles are being spawned and the rocket is active,
            // as before that there would be no sky to carry over.
            game.Player.WaitUntil(() => GameData.SpawnFlightTiles && GameData.RocketPowerupActive);
            game.LeaveAndReturn();
            game.WaitFor<MenuPause>();
            game.Player.TapText("Main Menu");
            game.Player.Wait(1);
            game.Player.TapText("Yes");

            game.Player.Tap(game.WaitFor<MenuMain2>().racingButton);
            game.WaitFor<MenuRacingSearching>();
            // Takes in the tiles already laid in cells and those still queued, since a leftover in
            // the queue would only appear further along the track.
            var dealt = CellManager.Instance.cells.Select(cell => cell.tileDefinition).Concat(GameData.TileSpawnList);
            // Allowed are an empty cell, the start tile, which belongs to no particular track, and
            // tiles of the installed test track.
            Assert.All(dealt, tile => Assert.True(
                tile is null || tile.Name == KRTile.StartTileName || tile.Segment == "Test Track",
                $"The race's track holds a tile of {tile?.Segment}."));
        });
    }

    // A returning player who has raced before, so that no race stops to ask for a name.
    private static Scenario NamedRacer() => new()
    {
        Save = () =>
        {
            Saves.Returning();
            SaveData.RacingModePlayerName = "Ria Quick";
        },
    };
}
