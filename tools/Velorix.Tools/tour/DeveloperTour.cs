/*
 * Walks an in-house build from the first dialogue through the developer pages to the animation
 * viewer. The scenario keeps the default save, which writes nothing, so the script starts as a new
 * player and has to confirm the skip before it reaches the main menu.
 */
namespace Velorix.Tools;

/// <summary>What an in-house build adds: the testers' pages, the frame-rate overlay and the animation viewer.</summary>
internal sealed class DeveloperTour : Tour
{
    protected override Scenario CreateScenario() => new() { InHouse = true };

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        player.TapText("Amy");
        player.WaitForText("Yes");
        Stop("skip");
        player.TapText("Yes");
        // Set before the wait below, which ends only once the main menu is in front with nothing
        // covering it.
        MenuLevelEventPopup.HasSeenPromoPopup = true;

        game.WaitFor<MenuMain2>();
        player.TapNamed("Settings");
        game.WaitFor<MenuOptions>();
        player.TapNamed("Developer");
        game.WaitFor<MenuDeveloperOptions>();
        Stop("general");

        foreach (var page in (string[])["Tokens", "Gameplay"])
        {
            // The dropdown is opened anew for each page, and the page's name in lower case names
            // the stop.
            player.TapNamed("Dropdown");
            player.TapText(page);
            Stop(page.ToLowerInvariant());
        }

        player.TapText("Frame rate");
        game.Menus.ClearToMainMenu();
        game.WaitFor<MenuMain2>();
        game.Menus.menuMain2.Hide();
        player.Wait(1);
        Stop("frame-rate");

        Scenes.Load(SceneNames.AnimationViewer);
        player.WaitForText("Orbit");
        player.TapText("Rider");
        player.TapNamed("Play");
        player.Wait(0.2f);
        Stop("animation-viewer");
    }
}
