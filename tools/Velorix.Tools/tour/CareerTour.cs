/*
 * Walks the career menus twice, before and after everything is made claimable, and then claims.
 * Browse takes the same path both times, with the state as a suffix, as in "map-new" and
 * "map-claimable". It ends at an idle menu, from which the next pass or Claim sets out.
 */
namespace Velorix.Tools;

/// <summary>The missions, the map, the daily rewards and the awards: first untouched, then with everything to claim.</summary>
internal sealed class CareerTour : Tour
{
    protected override void Walk(RunningGame game)
    {
        Browse(game, "new");
        // This has to fall between the two passes, and Claim relies on it too, for the missions
        // and the ranks that it taps.
        Saves.MakeEverythingClaimable(rank: 8);
        Browse(game, "claimable");
        Claim(game);
    }

    private void Browse(RunningGame game, string state)
    {
        game.Menus.DisplayMissionsMenu();
        game.WaitFor<MenuMissions>();
        Stop($"missions-{state}");
        game.Player.TapText("Career");
        game.WaitFor<MenuMissionsMap>();
        Stop($"map-{state}");
        game.Player.TapText("Daily");
        game.WaitFor<MenuDailyWord>();
        Stop($"daily-{state}");
        game.Player.Back();

        game.Menus.DisplayMenuAward();
        game.WaitFor<MenuAwards>();
        Stop($"awards-{state}");
        game.Player.Back();
        game.WaitForIdleMenu();
    }

    private void Claim(RunningGame game)
    {
        // The map is put on the stack unshown, beneath the missions menu, so that it is there to
        // come to the front after the claiming.
        game.Menus.StackMenu(game.Menus.missionsMapMenu, _show: false);
        game.Menus.DisplayMissionsMenu(MenuMissions.MissionBottomNavigation.Claim);
        game.WaitFor<MenuMissions>();
        Stop("missions-after-run");
        game.Player.TapText("Claim All");
        game.Player.Wait(1);
        Stop("missions-claiming");

        var map = game.WaitFor<MenuMissionsMap>();
        // The map can be in front before its bottom bar is active, so the rank taps wait for that
        // as well.
        game.Player.WaitUntil(() => map.menuReference.bottomNavHolder.Active);
        game.Player.TapNamed("Claim rank 3");
        game.Player.TapNamed("Claim rank 4");
        game.Player.Wait(1);
        Stop("skate-park");
        game.Player.Back();
        game.Player.Wait(1);
        Stop("map-claimed");
        map.menuReference.mapScroll.VerticalPosition = 1;
        game.Player.Step();
        Stop("map-summit");
    }
}
