/*
 * Makes stops at the home screen, its quit question and three panels that lie inside it, closing
 * each before the next.
 */
namespace Velorix.Tools;

/// <summary>The home screen and what opens inside it.</summary>
internal sealed class MainMenuTour : Tour
{
    protected override void Walk(RunningGame game)
    {
        var menu = game.WaitFor<MenuMain2>();
        Stop("home");

        game.Player.Back();
        game.Player.Wait(1);
        Stop("quit");
        game.Player.TapText("No");

        (string Name, Node Panel)[] panels =
            [("gift", menu.freeStuffRewardsPanel), ("update", menu.updateGamePopup), ("collection", menu.vazudurozuPopupPanel)];
        foreach (var (name, panel) in panels)
        {
            // Panels are switched on directly, whatever the save holds, and closed by tapping the
            // control named "Close".
            panel.Active = true;
            game.Player.Wait(0.5f);
            Stop(name);
            game.Player.TapNamed("Close");
            game.Player.Wait(0.5f);
        }
    }
}
