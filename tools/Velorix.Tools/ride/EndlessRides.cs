namespace Velorix.Tools;

/// <summary>Whole endless runs as the game deals them, which try the joins between segments.</summary>
public static class EndlessRides
{
    private const float IdleLimit = 30;
    private const float BoostedRide = 30;

    /// <summary>What a long run is to meet, and how that shows.</summary>
    private static readonly (string Name, Func<bool> IsHere)[] Sights =
    [
        ("park", () => GameData.CurrentSubTheme == enCellSubTheme.Park),
        ("skate park", () => GamePlayer.IsOnCell(enCellType.SkateParkStart)),
        ("mega ramp", () => GamePlayer.GamePlayerPlayerState == PlayerState.Flying),
        ("stunt section", () => GamePlayer.Instance.stuntJumpActive),
        ("magnet", () => GameData.MagnetTimeRemaining > 0),
        ("score doubler", () => GameData.ScoreMultiplierTimeRemaining > 0),
        ("double jump", () => GameData.DoubleJumpTimeRemaining > 0),
        ("rocket", () => GameData.PlayerCurrentCell?.powerups.Exists(pickup => pickup.type == PowerUpType.Rocket) == true),
    ];

    public static IEnumerable<string> AllSights => Sights.Select(sight => sight.Name);

    /// <summary>The bot rides without a helmet, on a difficulty level that follows from the seed.</summary>
    public static RideResult Survive(int seed, float seconds, float frameTime, PopInWatch? watch = null)
    {
        using var session = new RideSession(seed);
        if (watch is not null)
            session.Game.Stepped += watch.AfterFrame;
        var level = (AdaptiveGameplayMode)(seed % Enum.GetValues<AdaptiveGameplayMode>().Length);
        AdaptiveGameplayManager.Instance!.GameplayMode = level;
        SaveData.Helmet = 0;
        SaveData.SkateParkUnlocked = true;
        session.Bot = new RiderBot(RideGoals.Collect);
        session.Game.Host.FrameTime = frameTime;
        session.StartRun();

        var met = new HashSet<string>();
        var ended = session.RideUntil(
            () =>
            {
                met.UnionWith(Sights.Where(sight => sight.IsHere()).Select(sight => sight.Name));
                return RideSession.HasCrashed || GameData.GameState != GameState.Playing;
            },
            seconds);

        var fault = ended ? $"ended on {RideSession.Place}" : null;
        return session.Result($"Endless run, seed {seed}, {level}", fault) with { Met = [.. met] };
    }

    /// <summary>
    /// The helicopter drops the rider onto the road at speed, which must be fair too. While it cannot crash, the rider
    /// goes through what stands on the road, and the camera must not follow it through.
    /// </summary>
    public static RideResult Boosted(int seed, float frameTime)
    {
        using var session = new RideSession(seed, Saves.Wealthy);
        var sight = new SightWatch();
        session.Game.Stepped += sight.AfterFrame;
        session.Game.Host.FrameTime = frameTime;
        var display = session.Game.StartRun();
        session.Game.Player.Tap(display.superBoostPowerup.powerupButton);
        session.Bot = new RiderBot();

        var towed = session.RideUntil(() => GamePlayer.GamePlayerPlayerState == PlayerState.BoostHelicopter, BoostedRide);
        var crashed = session.RideUntil(() => RideSession.HasCrashed, BoostedRide);
        var fault = !towed ? "was never picked up" : crashed ? $"crashed on {RideSession.Place}" : sight.Blocks.FirstOrDefault();
        return session.Result($"Super boost, seed {seed}", fault);
    }

    /// <summary>A rider who does nothing must soon crash.</summary>
    public static RideResult Idle(int seed)
    {
        using var session = new RideSession(seed);
        AdaptiveGameplayManager.Instance!.GameplayMode = AdaptiveGameplayMode.Easy;
        session.StartRun();
        var crashed = session.RideUntil(() => RideSession.HasCrashed, IdleLimit);
        return session.Result($"Idle rider, seed {seed}", crashed ? null : $"still riding on {RideSession.Place}");
    }
}
