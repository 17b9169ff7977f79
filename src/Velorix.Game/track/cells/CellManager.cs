namespace Velorix.Game;

/// <summary>Keeps the chain of cells: it builds them ahead of the rider from the queued tiles and drops them behind.</summary>
public sealed partial class CellManager : Component
{
    public const float HillDrop = 10;

    /// <summary>How far along the chain the rider's cell must stand before those behind it are released.</summary>
    private const int CellPositionBeforeRemove = 1;

    private const int MostFillPasses = 100;
    private const int OnboardingRunUpTiles = 2;

    private static readonly Vector3 ProbeHalfSize = new(0.1f);

    /// <summary>In track order. Only the first <see cref="GameConstants.MaxCells"/> carry more than their obstacles.</summary>
    public readonly List<StCell> cells = [];

    public static CellManager Instance { get; private set; } = null!;

    private static List<KRTile> Queue => GameData.TileSpawnList;

    private static bool IsRacing => GameModeManager.currentGameMode == GameMode.Racing;

    private static bool IsLevelEvent => GameModeManager.currentGameMode == GameMode.LevelEvent;

    private static bool OnDeathRocket => GamePlayer.GamePlayerPlayerState == PlayerState.DeathRocket;

    public void Init()
    {
        if (!SaveData.CompletedTutorial)
            GameData.CurrentSubTheme = enCellSubTheme.Tutorial;
        CreatePowerups();
        CreateCells();
        timeOfLastRocketSpawn = GameData.DateTimeNow;
        CreateInitialObstacles();
        CreateInitialEnvironment();
    }

    // Some districts' tiles come up only late in a long run, and their first instance must not be made there.
    private static void CreateInitialEnvironment()
    {
        foreach (var record in DravEnvironmentManager.Instance.AssetData)
            PoolingManager.Warm(Assets.Load<Node>(record.path));
    }

    /// <summary>Builds the cells on which a run starts.</summary>
    public void CreateCells()
    {
        GameData.CurrentTheme = enCellTheme.NewYork;
        DravEnvironmentManager.Instance.LoadEnvironment(enCellTheme.NewYork);
        timeSincePowerupSpawned = PowerupClockAtStart;

        // A level's lava lasts until its mode is left, and no longer.
        GameData.isLavaActive &= GameModeManager.currentGameMode is GameMode.LevelEvent or GameMode.Editor;
        if (GameData.isLavaActive)
        {
            StartChain(enCellType.Subway_Underpass_End);
            Queue.Insert(0, new KRTile { Type = enCellType.Subway_Underpass_End });
        }
        else
        {
            StartChain(IsLevelEvent ? enCellType.Run : enCellType.StartTile);
        }

        if (GameData.CurrentSubTheme != enCellSubTheme.Tutorial)
        {
            KRTile.StartTile.Name = KRTile.StartTileName;
            Queue.Add(KRTile.StartTile);
            if (!SaveData.CompletedOnboarding)
                Queue.AddRange(Enumerable.Repeat(KRTile.StraightEmpty, OnboardingRunUpTiles));
        }

        CreateNewCellsIfNeeded(true);
    }

    public void OnUpdate()
    {
        if (GameData.GameState != GameState.Playing)
            return;

        if (!GameData.IsPaused)
        {
            timeSincePowerupSpawned += Time.Delta;
            foreach (var cell in cells)
                cell.OnUpdate();
        }

        CreateNewCellsIfNeeded(false);
    }

    public void CreateNewCellsIfNeeded(bool _forceCreate)
    {
        FillQueue();
        if (cells.Count == 0 || (!_forceCreate && !ReleaseCellsBehind()))
            return;

        CreateQueuedCells();

        // A cell that changes the district rebuilds the chain from inside this loop, so the count is read afresh.
        for (var i = 0; i < Math.Min(cells.Count, GameConstants.MaxCells); i++)
            InitializeTile(cells[i]);
        foreach (var cell in cells)
            InitializeTileObstacles(cell);
    }

    /// <summary>Drops the road ahead that the rider cannot see yet.</summary>
    public void ClearUninitilized(bool _andCreate)
    {
        ReleaseWhere(static cell => cell != GameData.PlayerCurrentCell && !cell.HasInitialized);
        if (_andCreate)
            CreateNewCellsIfNeeded(true);
    }

    public void DestroyAllCells() => ReleaseWhere(static _ => true);

    public void RecycleCell(StCell _cell) => _cell.Release();

    public void RecreateCells()
    {
        DestroyAllCells();
        CreateCells();
    }

    /// <summary>Starts a fresh track at the origin, and puts the rider's cell there.</summary>
    public void CreateResurrectionCells()
    {
        DestroyAllCells();
        timeSincePowerupSpawned = 0;
        var first = StartChain(GameData.isLavaActive ? enCellType.Subway_Underpass_End : enCellType.Run);
        first.cellTheme = GameData.PlayerCurrentCell?.cellTheme ?? GameData.CurrentTheme;
        if (!GameData.isLavaActive)
            Queue.Add(KRTile.StraightEmpty);

        CreateNewCellsIfNeeded(true);
        GameData.PlayerCurrentCell = first;
        if (CameraManager.Instance.Exists())
            StartRoutine(CameraManager.Instance.PauseGameplayCamera());
    }

    /// <summary>Rebuilds the road ahead of the rider, with an empty tile to recover on.</summary>
    public void DestroyAndCreate(bool _destroyCurrentTile = false, bool _resetSpawnBools = true)
    {
        if (_resetSpawnBools)
            GameData.SpawnFlightTiles = GameData.SpawnFlightTiles2 = GameData.SpawnBoostTiles = false;

        if (_destroyCurrentTile)
        {
            var position = GameData.PlayerCurrentCell?.cellPosition ?? Vector3.Zero;
            DestroyAllCells();
            GameData.PlayerCurrentCell = StartChain(enCellType.Run, position with { Y = 0 });
            CreateNewCellsIfNeeded(true);
        }
        else
        {
            ReleaseWhere(static cell => cell != GameData.PlayerCurrentCell);
        }

        Queue.Add(KRTile.StraightEmpty);
        CreateNewCellsIfNeeded(true);
    }

    /// <summary>The collider node of the first obstacle that holds the point.</summary>
    public Node? CheckIfCollides(Vector3 _position)
    {
        if (!Physics.Overlaps(_position, ProbeHalfSize))
            return null;

        foreach (var cell in cells)
        {
            if (cell.CheckIfCollideWithAnObstacle(_position) is { } hit)
                return hit;
        }

        return null;
    }

    protected override void OnCreated() => Instance = this;

    private StCell StartChain(enCellType type, Vector3 position = default)
    {
        var first = new StCell(position, enCellDir.North, type, null, GameData.isLavaActive);
        cells.Add(first);
        return first;
    }

    private void FillQueue()
    {
        // A race is one segment, which is queued before it starts.
        if (IsRacing && GameData.GameState == GameState.Playing && !OnDeathRocket)
            return;

        var maxCells = GameConstants.MaxCells;
        for (var pass = 0; pass < MostFillPasses && Queue.Count <= maxCells && cells.Count <= maxCells; pass++)
        {
            if (OnDeathRocket)
                Queue.Add(KRTile.StraightEmpty);
            else
                ZNSegmentManager.AddSegments(1);
        }
    }

    /// <summary>Does so once the rider is past the middle of a cell, and says whether it did.</summary>
    private bool ReleaseCellsBehind()
    {
        var index = GameData.PlayerCurrentCell is { } current ? cells.IndexOf(current) : -1;
        if (index < CellPositionBeforeRemove || GamePlayer.Instance.playerTimer <= 0.5f)
            return false;

        for (var i = index - 1; i >= 0; i--)
            RecycleCell(cells[i]);
        cells.RemoveRange(0, index);
        return true;
    }

    /// <summary>Empties the queue too, since its tiles were meant to follow the cells that go.</summary>
    private void ReleaseWhere(Predicate<StCell> isUnwanted)
    {
        Queue.Clear();
        for (var i = cells.Count - 1; i >= 0; i--)
        {
            if (!isUnwanted(cells[i]))
                continue;
            RecycleCell(cells[i]);
            cells.RemoveAt(i);
        }
    }

    private void CreateQueuedCells()
    {
        foreach (var tile in Queue)
            cells.Add(CreateNextCell(cells[^1], tile));
        Queue.Clear();
    }

    private static StCell CreateNextCell(StCell previous, KRTile tile)
    {
        var southward = previous.cellDirection == enCellDir.South;
        var drop = previous.cellType == enCellType.Hill_Down && !OnDeathRocket ? HillDrop : 0;
        var position = previous.cellPosition + new Vector3(0, -drop, southward ? -KRTile.Length : KRTile.Length);
        var cell = new StCell(position, previous.cellDirection, tile.Type, previous, GameData.isLavaActive)
        {
            tileDefinition = tile,
            cellTheme = GameData.CurrentTheme,
        };

        var (south, north) = southward ? (cell, previous) : (previous, cell);
        south.neighbourNorth = north;
        north.neighbourSouth = south;
        return cell;
    }

    private void InitializeTile(StCell _cell)
    {
        if (_cell.HasInitialized)
            return;

        // Set first: a rebuild from inside CreateCellModel drops every cell that lacks it.
        _cell.HasInitialized = true;
        CreateCellModel(_cell);
        CreateCoins(_cell);
        InitializeTilePowerups(_cell);
    }

    private void InitializeTilePowerups(StCell _cell)
    {
        if (!_cell.HasInitializedPowerups)
            CreatePowerups(_cell);
        _cell.HasInitializedPowerups = true;
    }

    private static void InitializeTileObstacles(StCell _cell)
    {
        if (!_cell.HasInitializedObstacles)
            CreateObstacles(_cell);
        _cell.HasInitializedObstacles = true;
    }
}
