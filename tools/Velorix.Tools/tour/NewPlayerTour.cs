namespace Velorix.Tools;

/// <summary>What a new player sees, from the first start on.</summary>
internal sealed class NewPlayerTour : Tour
{
    protected override Scenario CreateScenario() => new();

    protected override void Walk(RunningGame game)
    {
        Stop("choice");
        game.Player.Wait(8.5f);
        Stop("hint");
        game.Player.TapText("Max");
        game.Player.Wait(0.6f);
        Stop("chosen");
    }
}
