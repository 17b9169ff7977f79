namespace Velorix.Game;

// Placing obstacles, and the requests that go to all of them.
public sealed partial class CellManager
{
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

    // A model is built when it is first asked for, which must not be in the middle of a run.
    private static void CreateInitialObstacles()
    {
        foreach (var (_, path) in BodwynRunObstacles.AllModels)
            PoolingManager.Warm(Assets.Load<Node>(path));
    }
}
