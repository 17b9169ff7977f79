namespace Velorix.Tools;

/// <summary>The screens after a record run, with the longest numbers that they must fit, and after a poor one.</summary>
internal sealed class ResultsTour : Tour
{
    protected override Scenario CreateScenario() => new()
    {
        // The tallest rider.
        Save = () =>
        {
            Saves.Wealthy();
            CharacterData.Require(DravCharacterBikeIds.Skeleton).UnlockAndSelect();
        },
    };

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        game.FinishRun(score: 99_999_992, coins: 12_345, wheel: true);
        game.WaitFor<MenuHighScore>();
        player.Wait(1.5f);
        Stop("high-score");
        player.TapText("Continue");

        game.WaitFor<MenuEndOfLevelWheel>();
        player.WaitForText("No Thanks");
        player.Wait(0.6f);
        Stop("wheel");
        player.TapText("No Thanks");

        var results = game.BackTo<MenuEndOfLevel>().menuReference;
        player.Wait(6);
        Stop("record");
        player.Tap(results.highscoreMultiplierText);
        Stop("multiplier");
        player.TapText("Power-Ups");
        player.Wait(0.5f);
        player.Tap(results.upgrades.doubleJump.buyButton);
        player.Tap(results.upgrades.hangGlider.tooltipButton);
        Stop("power-ups");
        player.Tap(results.powerUpsPanelCloseButton);
        player.TapText("Continue");

        game.Menus.ClearToMainMenu();
        game.FinishRun(score: 40, coins: 0, wheel: true);
        game.WaitFor<MenuEndOfLevelWheel>();
        player.WaitForText("No Thanks");
        player.Wait(0.5f);
        Stop("wheel-flat");
        game.BackTo<MenuEndOfLevel>();
        player.Wait(3);
        Stop("poor");
    }
}
