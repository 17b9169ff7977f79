namespace Velorix.Tools;

/// <summary>
/// A winter run through the gear that covers the picture: a super boost's flight, the magnet, a crash that the helmet
/// takes, and the falling snow.
/// </summary>
internal sealed class GearTour : Tour
{
    private const float FlightStops = 4;
    private const float SnowStops = 4;

    protected override Scenario CreateScenario() => new()
    {
        Save = Saves.Wealthy,
        Now = new DateTime(2026, 12, 20, 12, 0, 0),
        Seed = 3,
    };

    private static PlayerState State => GamePlayer.GamePlayerPlayerState;

    protected override void Walk(RunningGame game)
    {
        var sight = new SightWatch();
        game.Stepped += sight.AfterFrame;
        SnowMaterialEnabler.Instance!.SetActive(true);
        var hud = game.TapToPlay();
        game.Player.Wait(0.5f);

        game.Player.TapNamed("Super boost");
        game.Player.WaitUntil(() => State == PlayerState.BoostHelicopter, limit: 10);
        var blast = hud.deathRocketPowerup.powerupButtonObject;
        game.Player.WaitUntil(() => !blast.ActiveInScene || blast.LocalScale == Vector3.Zero, limit: 10);

        // Right after the start the rider goes through a hoarding, which the sight watch sees.
        for (var stop = 1; stop <= FlightStops; stop++)
        {
            game.Player.Wait(1);
            Stop($"super-boost-{stop}");
        }

        game.RideUntil(() => State == PlayerState.Running && GamePlayer.Instance.IsOnGround(), limit: 60);
        game.RideFor(2);
        GamePlayer.Instance.playerPowerups.StartMagnet(10);
        game.RideFor(1.5f);
        Stop("magnet");

        game.RideFor(10);
        game.Player.Key(Gesture.DoubleTap);
        game.Player.Wait(1);
        GamePlayer.Instance.KillPlayer(_forceDeath: false, _hitObject: null, _instantKill: false);
        game.Player.Wait(0.1f);
        Stop("helmet-save");
        game.Player.Wait(0.3f);
        Stop("helmet-save-after");

        for (var stop = 1; stop <= SnowStops; stop++)
        {
            game.RideFor(1.5f);
            Stop($"snow-{stop}");
        }

        game.Stepped -= sight.AfterFrame;
        sight.Blocks.ForEach(NoteFault);
    }
}
