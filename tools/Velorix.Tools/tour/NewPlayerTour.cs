namespace Velorix.Tools;

/// <summary>Everything that a new player meets, from the consent form to the end of the first ordinary run.</summary>
internal sealed class NewPlayerTour : Tour
{
    private const float TimeToHint = 8;

    protected override Scenario CreateScenario() => new() { SkipsStartUp = false };

    protected override void Walk(RunningGame game)
    {
        foreach (var (index, stop) in new Newcomer(game, "Amy").Play().Index())
        {
            var name = $"{index:D2}-{string.Concat(stop.Where(char.IsLetter).Take(24))}";
            Stop(name);
            if (game.FrontMenu is not MenuMain)
                continue;
            game.Player.Wait(TimeToHint);
            Stop($"{name}-hint");
        }

        game.Player.Wait(1);
        Stop("settled-in");
    }
}
