/*
 * Measures the menus one screen at a time. WarmUpRun leaves its run under way on purpose, because
 * VisitMenus begins by ending a run to reach the results. Each screen goes through Visit, which
 * times its opening and a short stay. EndRun and ReturnToMainMenu also serve the endurance and
 * race parts.
 */
namespace Velorix.Tools;

internal sealed partial class Bench
{
    private const float SecondsInMenu = 2;
    private const float Settling = 0.5f;

    /// <summary>
    /// Visited in this order; the name is what the slowest and roughest figures report.
    /// </summary>
    private static readonly (string Name, Action<NMenuManager> Open)[] Screens =
    [
        ("riders", menus => menus.DisplayCharacterSelect(SaveData.CharacterSelected)),
        ("bikes", menus => menus.DisplayBikeSelect(SaveData.BikeSelected)),
        ("shop", menus => menus.DisplayShopMenu(ShopNavigation.Neither)),
        ("missions", menus => menus.DisplayMissionsMenu()),
        ("mission map", menus => menus.DisplayMissionMapMenu()),
        ("daily word", menus => menus.DisplayDailyTaskMenu()),
        ("weekly hunt", menus => menus.DisplayWeeklyHuntMenu()),
        ("awards", menus => menus.DisplayMenuAward()),
        ("top run", menus => menus.DisplayTopRunMenu()),
        ("prize wheel", menus => menus.DisplayPrizeWheel()),
        ("daily event", menus => menus.DisplayDailyEventPopup()),
        ("settings", menus => menus.DisplaySettingsMenu()),
    ];

    /// <summary>A short run, for the screens to be measured alone: they open from its end.</summary>
    public void WarmUpRun()
    {
        const float Seconds = 10;
        game.WaitForIdleMenu();
        // Seeded before the run starts, so that its random draws follow from the bench's seed.
        Rng.Seed(seed);
        game.StartRun();
        Ride(Seconds);
    }

    /// <summary>Ends the run, and opens each of the main screens for the first time.</summary>
    public void VisitMenus()
    {
        var first = Frames.Count;
        Visit("results", EndRun);
        Visit("main menu", ReturnToMainMenu);
        foreach (var (name, open) in Screens)
        {
            Visit(name, () => open(game.Menus));
            // Going back and settling happen outside Visit, so their frames do not count against
            // either screen.
            ReturnToMainMenu();
            game.Player.Wait(Settling);
        }

        var visits = Frames[first..];
        // Slowest goes by the median frame and roughest by the single worst one, so a screen with
        // one long hitch can be the roughest without being the slowest.
        var slowest = visits.MaxBy(visit => Percentile(visit.Costs, 50));
        var roughest = visits.MaxBy(visit => visit.Costs.Max(frame => frame.Total));
        Figures.Add("menu_slowest", slowest.Stretch);
        Figures.Add("menu_frame_ms_median", Percentile(slowest.Costs, 50), atMost: SixtyASecond);
        Figures.Add("menu_roughest", roughest.Stretch);
        Figures.Add("menu_frame_ms_max", roughest.Costs.Max(frame => frame.Total));
        Figures.Add("menu_rss_mb", Math.Round(ResidentMegabytes));
    }

    // The screen is opened inside a frame, as a tap would open it.
    private void Visit(string name, Action open) => Measure(name, () =>
    {
        MainThread.Post(open);
        game.Player.Wait(SecondsInMenu);
    });

    private static void EndRun()
    {
        GameData.ShowEndOfLevelInter = false;
        GamePlayer.Instance.SendToDeathMenu();
    }

    private void ReturnToMainMenu()
    {
        // EndGame is skipped when the state is already the main menu, but the clearing below still
        // runs, since a screen may be open over it.
        if (GameData.GameState != GameState.MainMenu)
            game.Menus.EndGame();
        game.Menus.ClearToMainMenu();
    }
}
