namespace Velorix.Tools;

/// <summary>The highlights that lead a new player to the free magnet and the free outfit.</summary>
internal sealed class ShopLessonsTour : Tour
{
    protected override Scenario CreateScenario() => new() { Save = () => CharacterData.Require(0).UnlockAndSelect() };

    protected override void Walk(RunningGame game)
    {
        game.FinishRun(score: 1000, coins: 35);
        Follow(game, "magnet", game.WaitFor<MenuEndOfLevel>().menuReference.powerUpSequence);

        var riders = MenuHighlighter.Instance.mainMenuHighlight.step.stepInteract;
        game.Player.WaitUntil(() => game.Player.CanTap(riders));
        game.Player.Tap(riders);
        Follow(game, "outfit", game.WaitFor<MenuCharacterSelect>().menuReference.outfitUnlockSequence);
        game.WaitFor<MenuPlay>();
    }

    private void Follow(RunningGame game, string lesson, MenuHighlighter.HighlightSequence sequence)
    {
        foreach (var (index, step) in sequence.steps.Index())
        {
            game.Player.WaitUntil(() => game.Player.CanTap(step.stepInteract), limit: 15);
            game.Player.Wait(1);
            Stop($"{lesson}-{index + 1}");
            game.Player.Tap(step.stepInteract);
        }
    }
}
