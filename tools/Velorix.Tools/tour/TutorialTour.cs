namespace Velorix.Tools;

/// <summary>The prompts of a new player's first run.</summary>
internal sealed class TutorialTour : Tour
{
    /// <summary>Long enough for the guide hand to be in the middle of its gesture.</summary>
    private const float Hesitation = 2.6f;

    protected override Scenario CreateScenario() => new() { Save = Saves.New };

    protected override void Walk(RunningGame game)
    {
        game.Player.TapText("Amy");
        var hud = game.WaitFor<MenuPlay>();
        var unseen = hud.arrowPrompts.Where(prompt => prompt.promptObject is not null).ToList();
        while (unseen.Count > 0)
        {
            game.RideUntil(() => unseen.Exists(IsShown), limit: 90);
            var shown = unseen.First(IsShown);
            unseen.Remove(shown);
            game.Player.Wait(shown.promptType == MenuPlay.ArrowPromptType.Helmet ? 2 * Hesitation : Hesitation);
            Stop($"{shown.promptType}".ToLowerInvariant());
        }
    }

    private static bool IsShown(MenuPlay.OnboardingPrompt prompt) => prompt.promptObject is { Active: true };
}
