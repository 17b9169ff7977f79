namespace Velorix.Tools;

/// <summary>
/// The screens after a run with the longest numbers that they must fit. No ride comes near such a score, so this one
/// tour hands the result to the end of a run that it starts; every other tour rides or taps its way to its screens.
/// </summary>
internal sealed class LongScoreTour : Tour
{
    protected override Scenario CreateScenario() => new() { Save = Saves.Wealthy };

    protected override void Walk(RunningGame game)
    {
        // A run's score is a float, and this is its last whole number below a hundred million.
        game.FinishRun(score: 99_999_992, coins: 12_345, wheel: true);
        game.WaitFor<MenuHighScore>();
        game.Player.Wait(1.5f);
        Stop("high-score");
        game.Player.TapText("Continue");

        game.WaitFor<MenuEndOfLevelWheel>();
        game.Player.WaitForText("No Thanks");
        game.Player.Wait(0.6f);
        Stop("wheel");
        game.Player.TapText("No Thanks");

        game.BackTo<MenuEndOfLevel>();
        game.Player.Wait(6);
        Stop("results");
    }
}
