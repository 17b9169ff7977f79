namespace Velorix.Tests;

/// <summary>The real game on an empty road, with one tile laid out by the test. Positions are from that tile's middle.</summary>
internal sealed class Course(RideSession session)
{
    private Vector3 origin;

    public static GamePlayer Rider => GamePlayer.Instance;

    public static PlayerState State => Rider.currentPlayerState;

    public static string? ShownClip => Rider.playerTransform?.Require<AnimationReferenceHolder>().mainAnimation.CurrentClip;

    public RideSession Session => session;

    public Driver Player => session.Game.Player;

    public Vector3 Position => GameData.PlayerPosition - origin;

    /// <summary>The greatest height since the tile was laid.</summary>
    public float Apex { get; private set; }

    /// <summary>The states and the clips since the tile was laid.</summary>
    public HashSet<string> Seen { get; } = [];

    public static void Play(Action<Course> script) => Sandbox.Run(() =>
    {
        using var session = new RideSession { HeldSpeed = 0.4f };
        RideSession.ClearTheRoad();
        SaveData.FirstRocket = SaveData.FirstMagnet = SaveData.FirstDoubleJump = SaveData.FirstScoreMulti = true;
        var course = new Course(session);
        session.Game.Stepped += course.Watch;
        script(course);
    });

    public static ZNObstacleDefinition Put(ZNObstacleType type, float z = 0, float x = 0) =>
        new() { Type = type, PositionNodes = [new Vector3(x, 0, z)] };

    public static KRTile Offering(PowerUpType type) => new()
    {
        Type = enCellType.Run,
        Powerups = [new KRPowerupDefinition { type = type, position = new Vector3(0, 0.6f, 0) }],
    };

    public void Start(params ZNObstacleDefinition[] obstacles) =>
        Start(new KRTile { Type = enCellType.Run, Obstacles = obstacles });

    /// <summary>Starts a run, and rides up to the first of the tiles.</summary>
    public void Start(params KRTile[] tiles)
    {
        session.StartRun();
        Lay(tiles);
    }

    /// <summary>Starts a run, and presses one of the two buttons that it begins with.</summary>
    public void StartWith(MenuPlay.Powerup consumable)
    {
        session.StartRun();
        session.Game.WaitFor<MenuPlay>();
        Player.Tap(consumable.powerupButton);
    }

    /// <summary>Adds tiles to the run that is under way, and rides up to the first.</summary>
    public void Lay(params KRTile[] tiles) => Lay(new ZNSegment { definitions = tiles, alwaysSpawnPowerups = true });

    public void Lay(ZNSegment segment)
    {
        origin = RideSession.Deal(segment)[0].cellPosition;
        RideTo(-KRTile.HalfLength);
        Apex = 0;
        Seen.Clear();
    }

    /// <summary>Rides on to a point, or until the rider has crashed.</summary>
    public void RideTo(float z) => Player.WaitUntil(() => Position.Z >= z || RideSession.HasCrashed, limit: 60);

    /// <summary>The seconds until a condition holds.</summary>
    public float TimeUntil(Func<bool> condition)
    {
        var start = Time.Now;
        Player.WaitUntil(condition, limit: 60);
        return Time.Now - start;
    }

    private void Watch()
    {
        Apex = MathF.Max(Apex, Position.Y);
        Seen.Add(State.ToString());
        Seen.Add(ShownClip ?? "");
        if (Rider.inPipe)
            Seen.Add("in a pipe");
        if (Rider.playerAnim is { IsSpiralling: true })
            Seen.Add("spiral");
    }
}
