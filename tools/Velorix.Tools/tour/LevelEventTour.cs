/*
 * Takes the level event from its popup through three levels to the map, mixing real taps with
 * values written straight into the game's data. The stages depend on their order, as each begins
 * on the screen that the one before leads to. WalkFirstLevel ends by going on to the next level,
 * and WalkRaceAndLava ends by closing the result, after which WalkMap waits for the level
 * selection.
 */
namespace Velorix.Tools;

/// <summary>The level event, from its promotion through passed and failed levels to the last prize.</summary>
internal sealed class LevelEventTour : Tour
{
    protected override void Walk(RunningGame game)
    {
        RunningGame.UsePlainLevels();
        game.Menus.DisplayLevelEventPopup();
        var promotion = game.WaitFor<MenuLevelEventPopup>();
        Stop("promotion");
        game.Player.Tap(promotion.goButton);

        var select = game.WaitFor<MenuLevelEventLevelSelect>();
        Stop("info");
        game.Player.Tap(select.eventInfoNextButton);
        Stop("info-prizes");
        game.Player.Tap(select.eventInfoGreenCloseButton);
        Stop("start");

        game.Player.Tap(select.playButton);
        WalkFirstLevel(game);
        WalkRaceAndLava(game);
        WalkMap(game);
    }

    private void WalkFirstLevel(RunningGame game)
    {
        game.WaitFor<MenuLevelEventPreLevel>();
        Stop("before");

        game.WaitFor<MenuLevelEventHUD>();
        // Grind time and power-ups are written directly and the objective is then reported, so the
        // ride picture doesn't depend on what the rider happens to do.
        GameData.grindTime = 12.4f;
        GameData.MagnetTimeRemaining = GameData.DoubleJumpTimeRemaining = 7;
        LevelEventMode.Instance.SetCollectedObjectivePoint(LevelEventData.ObjectiveType.Grind);
        game.Player.Wait(0.8f);
        Stop("ride");

        var result = game.WaitForLevelResult();
        Stop("passed");
        game.Player.Tap(result.nextLevelButton);
    }

    private void WalkRaceAndLava(RunningGame game)
    {
        game.WaitFor<MenuLevelEventPreLevel>();
        Stop("before-race");
        game.WaitFor<MenuLevelEventHUD>();
        Stop("race");

        var result = game.WaitForLevelResult();
        Stop("pack");
        // The milestone popup is claimed first, and the result is waited for again before its
        // next-level button is tapped.
        game.Player.Tap(result.milestonePopup.claimButton);
        game.Player.Wait(1.5f);
        game.WaitForLevelResult();
        game.Player.Tap(result.nextLevelButton);

        game.WaitFor<MenuLevelEventHUD>();
        Stop("lava");
        // The crash ends the lava level early, which gives the failed result and its retry button.
        game.Crash();
        game.WaitForLevelResult();
        game.Player.Wait(0.5f);
        Stop("failed");

        // Progress is moved on before the retry, so that the result after it brings the milestone
        // popup claimed below and the map later stands half-way.
        LevelEventData.CompleteHalfLevels();
        game.Player.Tap(result.retryButton);
        game.WaitForLevelResult();
        Stop("bike");
        game.Player.Tap(result.milestonePopup.claimButton);
        game.Player.Wait(2);
        Stop("lava-passed");
        game.Player.Tap(result.closeButton);
    }

    private void WalkMap(RunningGame game)
    {
        var select = game.WaitFor<MenuLevelEventLevelSelect>();
        Stop("half-way");
        // Positions rise along the map up to 1, its finish; the step after each lets the scroll
        // show before the stop.
        foreach (var (name, position) in new[] { ("city", 0.24f), ("subway", 0.7f), ("finish", 1) })
        {
            select.levelScroll.VerticalPosition = position;
            game.Player.Step();
            Stop(name);
        }
    }
}
