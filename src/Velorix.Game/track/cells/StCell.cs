namespace Velorix.Game;

/// <summary>
/// One stretch of the track. It owns all that was placed on it, and hands that back to the pools when released.
/// </summary>
public sealed class StCell
{
    /// <summary>In percent, for each of the places in the sky.</summary>
    private const int CloudChance = 25;

    private static int idIndex;

    public readonly int id = idIndex++;
    public readonly List<Coin> coins = [];
    public readonly List<PowerUpObject> powerups = [];
    public readonly List<ZNObstacle> obstacleList = [];
    public readonly List<CoinCircleGenerator> coinCircles = [];
    public readonly List<KRManagedObject> clouds = [];
    public readonly List<KRManagedObject> nitros = [];
    public readonly bool hasLava;

    /// <summary>The middle of the stretch.</summary>
    public readonly Vector3 cellPosition;

    public readonly enCellType cellType;
    public readonly enCellDir cellDirection;

    public enCellTheme cellTheme;
    public bool reviveUsedOnCell;
    public bool visited;

    /// <summary>Null for the first cell of a chain.</summary>
    public KRTile? tileDefinition;

    public StCell? neighbourNorth;
    public StCell? neighbourSouth;

    public StCell(Vector3 _cellPosition, enCellDir _cellDirection, enCellType _cellType, StCell? _previousCell, bool _hasLava)
    {
        cellPosition = _cellPosition;
        cellDirection = _cellDirection;
        cellType = _cellType;
        Previous = _previousCell;
        hasLava = _hasLava;
        if (!GameData.IsDeviceAPotato)
            CreateClouds();
    }

    /// <summary>Whether the model, the coins and the pickups are built, as they are on the cells near the rider.</summary>
    public bool HasInitialized { get; set; }

    public bool HasInitializedObstacles { get; set; }

    public bool HasInitializedPowerups { get; set; }

    /// <summary>A released cell is never used again.</summary>
    public bool IsReleased { get; private set; }

    public StCell? Previous
    {
        get => field ??= Neighbour(ahead: false);
        set;
    }

    /// <summary>The environment model. Setting it puts its breakable parts back in place.</summary>
    public KRManagedObject? CellModel
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Prepare(value.sceneObject);
        }
    }

    public StCell? GetNextCell() => Neighbour(ahead: true);

    public void OnUpdate()
    {
        for (var i = obstacleList.Count - 1; i >= 0; i--)
            obstacleList[i].OnUpdate();
        for (var i = coinCircles.Count - 1; i >= 0; i--)
            coinCircles[i].OnUpdate();
    }

    /// <summary>The collider node of the obstacle that holds the point.</summary>
    public Node? CheckIfCollideWithAnObstacle(Vector3 _pos)
    {
        for (var i = obstacleList.Count - 1; i >= 0; i--)
        {
            if (obstacleList[i].CheckIfCollides(_pos) is { } hit)
                return hit;
        }

        return null;
    }

    public void Release()
    {
        RemoveObstacles();
        RecycleAll(clouds);
        PoolingManager.Recycle(CellModel);
        CellModel = null;
        HasInitialized = HasInitializedObstacles = false;
        IsReleased = true;
        Unlink();
    }

    /// <summary>Clears the road of everything, pickups and coins too. The model and the clouds stay.</summary>
    public void RemoveObstacles()
    {
        foreach (var powerup in powerups)
        {
            if (powerup.type == PowerUpType.DailyTaskLetter)
                DailyTaskManager.Instance.KillLetter();
            powerup.Release();
        }

        foreach (var obstacle in obstacleList)
            obstacle.Release();
        foreach (var ring in coinCircles)
            ring.Release();
        foreach (var coin in coins)
            GameCoinManager.RecycleCoin(coin, CoinDestroyReason.RecyclingTile);

        GameData.CoinsMissed += coins.Count;
        powerups.Clear();
        obstacleList.Clear();
        coinCircles.Clear();
        coins.Clear();
        RecycleAll(nitros);
    }

    /// <summary>Clears the obstacles that stand near the rider, ahead or behind.</summary>
    public void RemoveObstaclesIfNear()
    {
        for (var i = obstacleList.Count - 1; i >= 0; i--)
        {
            if (!obstacleList[i].IsNearRider(GameConstants.ObstacleRemoveAfterDropDistance))
                continue;
            obstacleList[i].Release();
            obstacleList.RemoveAt(i);
        }
    }

    public void StopSounds() => obstacleList.ForEach(static obstacle => obstacle.StopIdleSounds());

    public void StopMovement() => obstacleList.ForEach(static obstacle => obstacle.StopMovement());

    public void Mute(bool _mute) =>
        obstacleList.ForEach(_mute ? static obstacle => obstacle.Mute() : static obstacle => obstacle.UnMute());

    public void Pause(bool _paused) =>
        obstacleList.ForEach(_paused ? static obstacle => obstacle.Pause() : static obstacle => obstacle.UnPause());

    private static void RecycleAll(List<KRManagedObject> objects)
    {
        foreach (var pooled in objects)
            PoolingManager.Recycle(pooled);
        objects.Clear();
    }

    private StCell? Neighbour(bool ahead) => cellDirection switch
    {
        enCellDir.North => ahead ? neighbourNorth : neighbourSouth,
        enCellDir.South => ahead ? neighbourSouth : neighbourNorth,
        _ => null,
    };

    private void CreateClouds()
    {
        var farEnd = cellPosition + Vector3.Forward * KRTile.Length;
        for (var place = 0; place < Clouds.Places; place++)
        {
            if (Rng.Range(0, 100) <= CloudChance && Clouds.SpawnCloud(farEnd, Quaternion.Identity, place) is { } cloud)
                clouds.Add(cloud);
        }
    }

    private void Prepare(Node part)
    {
        part.Get<ZNBreakableObject>()?.ResetPosition();
        part.Get<GameSceneryObject>()?.PlaceOn(this);
        for (var i = 0; i < part.Children.Count; i++)
            Prepare(part.Children[i]);
    }

    // Without this the live chain would keep every cell of the run in memory, and lead on into dropped ones.
    private void Unlink()
    {
        if (neighbourSouth?.neighbourNorth == this)
            neighbourSouth.neighbourNorth = null;
        neighbourSouth = null;
        Previous = null;
    }
}
