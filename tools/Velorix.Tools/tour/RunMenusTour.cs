namespace Velorix.Tools;

/// <summary>The menus that interrupt a run, and the helmet offer, for a player whose best score is the longest there is.</summary>
internal sealed class RunMenusTour : Tour
{
    protected override Scenario CreateScenario() => new()
    {
        Save = () =>
        {
            Saves.Wealthy();
            SaveData.BestScore = 99_999_999;
            SaveData.Revived = false;
        },
    };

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

        var hud = game.TapToPlay();
        game.RideUntil(() => hud.PauseButton.Node.Active);
        game.Player.Tap(hud.PauseButton);
        game.WaitFor<MenuPause>();
        Stop("pause");
        game.Player.TapNamed("Play");
        game.Player.Wait(0.9f);
        Stop("countdown");
        game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);

        // The first crash of a player's life is revived for nothing.
        game.LetGo();
        game.WaitFor<MenuResurrection>();
        game.Player.Wait(0.5f);
        Stop("first-revive");
        game.Player.TapText("Free Revive");
        game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);

        game.LetGo();
        game.WaitFor<MenuResurrection>();
        game.Player.Wait(1);
        Stop("revive");
    }
}
