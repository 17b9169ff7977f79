namespace Velorix.Tools;

/// <summary>
/// The screens after a ridden record, with the coins that the bot picked up on the way, and after a run that ends at once.
/// </summary>
internal sealed class ResultsTour : Tour
{
    private const float RecordRide = 120;

    // On this seed the reward wheel follows both runs.
    protected override Scenario CreateScenario() => new()
    {
        // The tallest rider.
        Save = () =>
        {
            Saves.Wealthy();
            SaveData.BestScore = 1500;
            CharacterData.Require(DravCharacterBikeIds.Skeleton).UnlockAndSelect();
        },
        Seed = 1,
    };

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        game.TapToPlay();
        game.RideUntil(() => GameData.hasShownHighscore && GameData.CoinsCollectedOnRun > 100, RecordRide, RideGoals.Collect);
        game.LetGo();

        // The offer of a revive runs out.
        game.WaitFor<MenuHighScore>();
        player.Wait(1.5f);
        Stop("high-score");
        player.TapText("Continue");

        var results = GoOnToResults(game, "wheel").menuReference;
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

        game.BackTo<MenuMain2>();
        game.TapToPlay();
        game.LetGo();
        GoOnToResults(game, "wheel-flat");
        player.Wait(3);
        Stop("poor");
    }

    /// <summary>Goes through the screens between a run and its results, with a look at the advert and the wheel.</summary>
    private MenuEndOfLevel GoOnToResults(RunningGame game, string wheelStop)
    {
        var player = game.Player;
        var sawWheel = false;
        for (var screens = 0; screens < 20; screens++)
        {
            player.WaitUntil(() => game.Phone.Adverts.Showing is not null || game.FrontMenu is not null, limit: 30);
            player.Wait(0.6f);
            if (game.Phone.Adverts.Showing is not null)
            {
                Stop("advert");
                player.TapNamed("Close advert");
            }
            else if (game.FrontMenu is MenuEndOfLevelWheel)
            {
                player.WaitForText("No Thanks");
                player.Wait(0.6f);
                Stop(wheelStop);
                player.TapText("No Thanks");
                sawWheel = true;
            }
            else if (game.FrontMenu is MenuEndOfLevel results)
            {
                return sawWheel ? results : throw new DriverException($"No wheel came before {wheelStop}");
            }
            else
            {
                player.Back();
            }
        }

        throw new DriverException("The results never came");
    }
}
