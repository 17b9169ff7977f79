namespace Velorix.Game;

// Placing obstacles, and the requests that go to all of them.
public sealed partial class CellManager
{
    /// <summary>Beyond the cells in view: the one being passed, and the one queued after the last.</summary>
    private const int TilesOutOfView = CellPositionBeforeRemove + 1;

    public void StopObstacleSounds() => cells.ForEach(static cell => cell.StopSounds());

    public void StopObstacleMovement() => cells.ForEach(static cell => cell.StopMovement());

    public void RemoveNearbyObstacles() => cells.ForEach(static cell => cell.RemoveObstaclesIfNear());

    public void PauseObstacleAudio(bool _paused) => cells.ForEach(cell => cell.Pause(_paused));

    /// <summary>The rider's two rockets are muted with them.</summary>
    public void MuteObstacles(bool _mute)
    {
        if (!GamePlayer.Instance.Exists())
            return;

        cells.ForEach(cell => cell.Mute(_mute));
        GamePlayer.Instance.MuteRocket(_mute, _isPowerup: true);
        GamePlayer.Instance.MuteRocket(_mute, _isPowerup: false);
    }

    private static void CreateObstacles(StCell _cell)
    {
        foreach (var placement in _cell.tileDefinition?.Obstacles ?? [])
        {
            var mesh = CreateMeshForObstacleType(placement.Type);
            _cell.obstacleList.Add(new ZNObstacle(mesh, placement, _cell));
            if (mesh is null)
                continue;

            foreach (var offset in placement.CoinLocations)
                CreateCoinsFromObstacle(_cell, mesh.sceneObject, offset);
        }
    }

    private static void CreateCoinsFromObstacle(StCell _cell, Node _parentObject, Vector3 _position) =>
        _cell.coins.Add(GameCoinManager.Instance.SpawnCoin(_position, _parentObject));

    private static KRManagedObject? CreateMeshForObstacleType(ZNObstacleType _type)
    {
        var path = BodwynRunObstacles.IsVehicle(_type) ? GetRandomVechicle(_type) : BodwynRunObstacles.PathOf(_type);
        return path is not null && Assets.Load<Node>(path) is { } model ? PoolingManager.Create(model) : null;
    }

    private static string GetRandomVechicle(ZNObstacleType _type) =>
        GameData.CurrentSubTheme == enCellSubTheme.Rirove ? GetRandomTrain(_type) : GetRandomBus(_type);

    private static string GetRandomBus(ZNObstacleType _type) =>
        BodwynRunObstacles.BusPath(_type, Rng.Range(0, BodwynRunObstacles.BusColours));

    private static string GetRandomTrain(ZNObstacleType _type) =>
        BodwynRunObstacles.TrainPath(_type, Rng.Range(0, BodwynRunObstacles.TrainColours));

    // A model is built when it is first asked for, which must not be in the middle of a run. Each pool is filled for the
    // busiest stretch of track, so that a long run never has to add to it; a vehicle of any colour counts for every colour.
    private static void CreateInitialObstacles()
    {
        var most = MostObstaclesInView();
        foreach (var (type, path) in BodwynRunObstacles.AllModels)
            PoolingManager.Warm(Assets.Load<Node>(path), Math.Max(1, most.GetValueOrDefault(type)));
    }

    /// <summary>
    /// For each kind, the most obstacles on as many tiles as can be on the track at once, whichever segments follow each
    /// other there.
    /// </summary>
    private static Dictionary<ZNObstacleType, int> MostObstaclesInView()
    {
        var segments = ZNSegmentManager.AllLists.SelectMany(list => list.All)
            .Select(segment => segment.definitions).Where(tiles => tiles.Length > 0).ToList();
        var inView = GameConstants.MaxCells + TilesOutOfView;
        return segments.SelectMany(tiles => tiles).SelectMany(tile => tile.Obstacles).Select(obstacle => obstacle.Type).Distinct()
            .ToDictionary(type => type, type => MostInView([.. segments.Select(tiles => CountsOf(type, tiles))], inView));
    }

    private static int[] CountsOf(ZNObstacleType type, KRTile[] tiles) =>
        Array.ConvertAll(tiles, tile => tile.Obstacles.Count(obstacle => obstacle.Type == type));

    /// <summary>The largest sum over so many tiles in a row, given a count for each tile of each segment.</summary>
    public static int MostInView(IReadOnlyList<int[]> segments, int inView)
    {
        // The most on the first so many tiles of any segments in a row.
        var fromStart = new int[inView + 1];
        for (var length = 1; length <= inView; length++)
        {
            foreach (var tiles in segments)
            {
                var taken = Math.Min(length, tiles.Length);
                fromStart[length] = Math.Max(fromStart[length], tiles.Take(taken).Sum() + fromStart[length - taken]);
            }
        }

        var most = 0;
        foreach (var tiles in segments)
        {
            for (var first = 0; first < tiles.Length; first++)
            {
                var taken = Math.Min(inView, tiles.Length - first);
                most = Math.Max(most, tiles.Skip(first).Take(taken).Sum() + fromStart[inView - taken]);
            }
        }

        return most;
    }
}
