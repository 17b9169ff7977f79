namespace Velorix.Tools;

/// <summary>The start of a new player's second run, which waits for the super boost to be tried.</summary>
internal sealed class BoostLessonTour : Tour
{
    protected override Scenario CreateScenario() => new() { Save = AfterTheTutorial };

    protected override void Walk(RunningGame game)
    {
        // The lesson of the free outfit leads into the run.
        game.TakeFreeOutfit();

        game.Player.WaitUntil(() => MenuHighlighter.Instance.helicopterHighlight.step.elementParent.Active);
        game.Player.Wait(1.2f);
        Stop("offer");

        game.Player.TapNamed("Super boost");
        var haltedAt = GameData.DistanceThisRun;
        game.Player.WaitUntil(() => GameData.DistanceThisRun > haltedAt, limit: 20);
        Stop("tow");
    }

    private static void AfterTheTutorial()
    {
        Saves.Returning();
        SaveData.CompletedOnboarding = false;
        SaveData.RunsDone = 1;
        SaveData.SavedNumberOfRuns = 0;
    }
}
