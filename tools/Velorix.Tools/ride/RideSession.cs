namespace Velorix.Tools;

/// <summary>The whole game on a headless host, with runs started and left at will.</summary>
/// <remarks>It must be made inside a <see cref="Sandbox"/>.</remarks>
public sealed class RideSession : IDisposable
{
    private readonly TempFolder folder = new();

    /// <param name="seed">The seed of the game's chance.</param>
    /// <param name="save">The save to start from; by default that of a player who has finished onboarding.</param>
    public RideSession(int seed = 1, Action? save = null)
    {
        var host = new HeadlessHost(seed: seed);
        Game = new RunningGame(host, Launcher.Start(new LaunchOptions { DataDirectory = folder.Path }));
        (save ?? Saves.Returning)();
        Game.Phone.Consent.Answer(true);
        Game.WaitForIdleMenu();
        Game.Stepped += AfterFrame;
    }

    public RunningGame Game { get; }

    /// <summary>Rides from now on; without one the rider does nothing.</summary>
    public RiderBot? Bot { get; set; }

    /// <summary>While set, the run is held at this speed, with no game event, change of district or rocket of its own.</summary>
    public float? HeldSpeed { get; set; }

    public static bool HasCrashed => GamePlayer.GamePlayerPlayerState == PlayerState.Dead;

    /// <summary>Where the rider is, for a report.</summary>
    public static string Place =>
        $"tile \"{GamePlayer.CurrentTileName}\" at z {(GamePlayer.Instance.playerTimer - 0.5f) * KRTile.Length:0.0}, " +
        $"x {GameData.PlayerPosition.X:0.0}, speed {GameData.PlayerRunSpeed:0.00}";

    /// <summary>Makes the track deal nothing but empty road, apart from what is queued by hand.</summary>
    public static void ClearTheRoad()
    {
        var places = Enum.GetValues<SegmentSpawnLoc>();
        foreach (var list in ZNSegmentManager.AllLists)
            list.Fill(places.Select(place => new ZNSegment { location = place, definitions = [KRTile.StraightEmpty] }));
        ZNSegmentManager.SortSegments();
    }

    /// <summary>Leaves any run that is under way, and starts a new one, from the main menu's play or another way in.</summary>
    public void StartRun(Action? play = null)
    {
        if (GameData.GameState != GameState.MainMenu)
            GamePlayer.Instance.KillPlayer(true, null, false);
        NMenuManager.Instance.EndGame();
        NMenuManager.Instance.ClearToMainMenu();
        Game.Player.Wait(1);

        (play ?? (() => NMenuManager.Instance.PlayGame()))();
        Game.Player.WaitUntil(() => GameData.GameState == GameState.Playing && GamePlayer.Instance.createdPlayerModels);
    }

    /// <summary>
    /// Adds a segment to the end of the track, and returns its cells; a cell that drops its followers ends them.
    /// </summary>
    public static List<StCell> Deal(ZNSegment segment)
    {
        var cells = CellManager.Instance.cells;
        var before = cells.Count;
        GameData.TileSpawnList.Clear();
        ZNSegmentManager.Queue(segment);
        CellManager.Instance.CreateNewCellsIfNeeded(true);
        return [.. cells.Skip(before).Take(segment.definitions.Length)];
    }

    /// <summary>Steps until the condition holds or the seconds are up, and says whether it held.</summary>
    public bool RideUntil(Func<bool> condition, float seconds) => Game.Player.StepUntil(condition, seconds);

    /// <summary>The result of the run that is under way.</summary>
    public RideResult Result(string name, string? fault) => new(name, fault)
    {
        Seconds = GameData.timeRunningThisRun,
        Inputs = Bot?.Inputs ?? 0,
        ShortestGap = Bot?.ShortestGap ?? float.PositiveInfinity,
    };

    public void Dispose()
    {
        Game.Phone.Dispose();
        folder.Dispose();
    }

    /// <summary>Keeps the run at a speed for one more frame, and puts off whatever the track would deal of its own.</summary>
    public static void Hold(float speed)
    {
        // Lanes are changed most slowly on the hardest level, so that is taken wherever its range allows.
        var level = Enum.GetValues<AdaptiveGameplayMode>()
            .LastOrDefault(mode => KRRemoteConfigData.AdaptiveGameplayMinSpeeds((int)mode) <= speed);
        if (AdaptiveGameplayManager.Instance is { } difficulty && difficulty.GameplayMode != level)
            difficulty.GameplayMode = level;

        var share = Maths.Progress(GameConstants.MinSpeed, GameConstants.MaxSpeed, speed);
        GamePlayer.Instance.timeRunning = share * GamePlayer.SecondsToTopSpeed;
        ZNSegmentManager.timeSinceGameEvent = 0;
        ZNSegmentManager.timeSinceTransition = 0;
        CellManager.Instance.timeOfLastRocketSpawn = GameData.DateTimeNow;
    }

    private void AfterFrame()
    {
        if (HeldSpeed is { } speed)
            Hold(speed);
        Bot?.Think();
    }
}
