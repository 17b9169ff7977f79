namespace Velorix.Tests;

/// <summary>The track with bare models and a rider that is moved by hand, for use inside a sandbox.</summary>
internal sealed class TestTrack
{
    private const int MostCellsToWait = 60;

    private readonly HeadlessHost host;

    /// <summary>Without plans it has the shipped segments.</summary>
    public TestTrack(HeadlessHost host, params SegmentPlan[] plans)
    {
        this.host = host;
        RegisterBareModels();
        var run = RunScene.Build();
        run.Require<GameModeManager>().Remove();
        run.Add(new CharacterData());
        run.Add(new DailyTaskManager { letterModel = new Node(), Enabled = false });
        run.Add(new WeeklyHuntManager { Enabled = false });
        Stage.Add(run);
        Stage.Add(TrackScene.Build());

        var files = LevelComposer.ComposeFiles(plans.Length > 0 ? plans : LevelComposer.ShippedPlans);
        Assert.True(KRTileLoader.Load(Supply("tiles", files["ServerData_tiles.json"])));
        Assert.True(KRSegmentLoader.Load(Supply("segments", files["ServerData_segments.json"])));

        SaveData.CompletedTutorial = SaveData.CompletedOnboarding = ZNSegmentManager.HasPlayedSkatePark = true;
        SaveData.Quality = SaveData.QualitySetting.Good;
        TestMode.Set(GameMode.Base);
        GameData.GameState = GameState.Playing;
    }

    public static List<StCell> Cells => CellManager.Instance.cells;

    public static StCell Current => GameData.PlayerCurrentCell!;

    /// <summary>Registers a level file's text, and returns the name to load it by.</summary>
    public static string Supply(string name, string text)
    {
        Assets.Register("JSON/LevelData/" + name, () => new TextSource(text));
        return name;
    }

    /// <summary>A segment of empty tiles.</summary>
    public static SegmentPlan Empty(string title, SegmentSpawnLoc location, params enCellType[] kinds)
    {
        kinds = kinds.Length > 0 ? kinds : [enCellType.Run];
        var lane = string.Join('|', kinds.Select(_ => new string('.', SegmentMap.ColumnsPerTile)));
        return new SegmentPlan(title, location, Speeds.Any, $"{string.Join('|', kinds)}\n{lane}\n{lane}\n{lane}");
    }

    public TestTrack Start()
    {
        CellManager.Instance.Init();
        GameData.PlayerCurrentCell = Cells[0];
        return this;
    }

    /// <summary>Puts the rider past the middle of the next cell, and lets the chain catch up.</summary>
    public StCell Advance()
    {
        GameData.PlayerCurrentCell = Current.GetNextCell();
        GameData.PlayerPosition = Current.cellPosition;
        GamePlayer.Instance.playerTimer = 0.6f;
        Step();
        return Current;
    }

    public List<StCell> Advance(int cells) => [.. Enumerable.Range(0, cells).Select(_ => Advance())];

    public void AdvanceTo(enCellType kind)
    {
        for (var i = 0; Advance().cellType != kind; i++)
            Assert.True(i < MostCellsToWait, $"No {kind} cell came.");
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * App.TargetFrameRate; frame++)
            Step();
    }

    /// <summary>Starts the track with this tile as its second cell, and returns that cell.</summary>
    public StCell StartWith(KRTile tile)
    {
        GameData.TileSpawnList.Add(tile);
        Start();
        return Cells[1];
    }

    private static void RegisterBareModels()
    {
        Effects.Register();
        foreach (var (type, path) in BodwynRunObstacles.AllModels)
            Assets.Register(path, () => ObstacleBodies.Build(type));
        var paths = DravEnvironmentManager.Instance.AssetData.Select(record => record.path);
        foreach (var path in paths.Concat(PickupModels.Powerups.Values).Append(PickupModels.Coin).Distinct())
            Assets.Register(path, () => new Node(path));
    }

    private void Step()
    {
        host.Step();
        GameData.dateTimeIsDirty = true;
        CellManager.Instance.OnUpdate();
        GameCoinManager.Instance.OnUpdate();
    }
}
