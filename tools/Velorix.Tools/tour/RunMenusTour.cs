namespace Velorix.Tools;

/// <summary>The menus that interrupt a run, and the helmet offer.</summary>
internal sealed class RunMenusTour : Tour
{
    protected override Scenario CreateScenario() => new() { Save = Saves.Wealthy };

    protected override void Walk(RunningGame game)
    {
        game.Player.TapText("Shop");
        game.WaitFor<MenuShop>();
        game.Player.TapNamed("Helmets");
        game.WaitFor<MenuHelmetPopup>();
        Stop("helmets");
        game.Player.Back();
        game.WaitFor<MenuShop>();
        game.Player.Back();

        game.Player.Tap(game.WaitFor<MenuMain2>().tapToPlay);
        var hud = game.WaitFor<MenuPlay>();
        game.RideUntil(() => hud.PauseButton.Node.Active);
        game.Player.Tap(hud.PauseButton);
        game.WaitFor<MenuPause>();
        Stop("pause");
        game.Player.TapNamed("Play");
        game.Player.Wait(0.9f);
        Stop("countdown");
        game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);

        SaveData.Revived = false;
        game.Crash();
        game.WaitFor<MenuResurrection>();
        game.Player.Wait(0.5f);
        Stop("first-revive");
        game.Player.TapText("Free Revive");
        game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);

        GameData.BestScore = 99_999_999;
        game.Crash();
        game.WaitFor<MenuResurrection>();
        game.Player.Wait(1);
        Stop("revive");
    }
}
