namespace Velorix.Tools;

/// <summary>The track ahead of the rider for the length of one plan, sorted into slabs for quick queries.</summary>
internal sealed class TrackView
{
    private const float SlabLength = 4;
    private const float LookBehind = 8;

    /// <summary>A plan looks at least this many seconds and this far ahead, which is past the end of any blind alley.</summary>
    private const float ShortestPlan = 2.5f;
    private const float LookAhead = 85;

    private readonly float start;
    private readonly List<Solid>[] solids;
    private readonly List<(Vector3 Position, float Reward)>[] rewards;

    /// <summary>Where there is more to the track than its floor.</summary>
    private readonly bool[] busy;

    public TrackView(in RiderModel rider, RideGoals goals)
    {
        Goals = goals;
        for (var cell = GameData.PlayerCurrentCell; cell is { HasInitialized: true }; cell = cell.GetNextCell())
            Cells.Add(cell);

        var speed = MathF.Max(GameData.PlayerRunSpeed, 0.1f) * KRTile.Length;
        var seconds = MathF.Max(ShortestPlan, LookAhead / speed);
        Steps = (int)(seconds / RiderModel.StepSeconds);
        start = rider.Position.Z - LookBehind;

        var slabs = (int)((seconds * speed + KRTile.Length) / SlabLength);
        solids = [.. Enumerable.Range(0, slabs).Select(_ => new List<Solid>())];
        rewards = [.. Enumerable.Range(0, slabs).Select(_ => new List<(Vector3, float)>())];
        busy = new bool[slabs];
        foreach (var cell in CellManager.Instance.cells)
            Add(cell, rider.Position.Z, speed);
    }

    public RideGoals Goals { get; }

    /// <summary>The rider's cell and those built ahead of it.</summary>
    public List<StCell> Cells { get; } = [];

    public int Steps { get; }

    public bool HasDeadlyGround { get; private set; } = GameData.isLavaActive;

    /// <summary>The nearest solid along a ray, with the solids where they will be at a step.</summary>
    public Solid? Cast(Vector3 origin, Vector3 direction, float length, LayerMask layers, int step, out float distance)
    {
        Solid? nearest = null;
        distance = length;
        for (int slab = SlabOf(origin.Z), last = SlabOf(origin.Z + direction.Z * length); slab <= last; slab++)
        {
            foreach (var solid in solids[slab])
            {
                if (layers.Contains(solid.Layer) && solid.Cast(origin, direction, distance, step, out var hit))
                    (nearest, distance) = (solid, hit);
            }
        }

        return nearest;
    }

    public Solid? Probe(Vector3 point, int step)
    {
        foreach (var solid in solids[SlabOf(point.Z)])
        {
            if (solid.IsProbed && solid.Holds(point, step))
                return solid;
        }

        return null;
    }

    /// <summary>Whether anything within that distance ahead could be worth a jump or a slide.</summary>
    public bool IsBusy(float z, float distance) =>
        GameData.isLavaActive || busy.AsSpan(SlabOf(z)..(SlabOf(z + distance) + 1)).Contains(true);

    /// <summary>The worth of what a rider picks up on its way between two points.</summary>
    public float RewardBetween(Vector3 from, Vector3 to, bool onGround)
    {
        var total = 0f;
        for (int slab = SlabOf(from.Z), last = SlabOf(to.Z); slab <= last; slab++)
        {
            foreach (var (position, reward) in rewards[slab])
            {
                // What is wanted must be met squarely, and what is shunned must be given a wide berth.
                var reach = reward > 0 ? new Vector2(0.8f, 0.9f) : new Vector2(1.3f, 2.3f);
                var offset = position - to;
                var isPassed = position.Z > from.Z && position.Z <= to.Z;
                if (isPassed && Vector2.LessThanAll(Vector2.Abs(offset.XY), reach) && (offset.Y >= 0 || !onGround))
                    total += reward;
            }
        }

        return total;
    }

    private int SlabOf(float z) => Math.Clamp((int)((z - start) / SlabLength), 0, solids.Length - 1);

    private bool IsInView(float nearZ, float farZ) => farZ >= start && nearZ < start + solids.Length * SlabLength;

    private void Add(StCell cell, float riderZ, float speed)
    {
        foreach (var collider in cell.CellModel?.sceneObject.GetAllBelow<Collider>() ?? [])
        {
            if (collider.IsRunning)
                Add(new Solid(collider), isFloor: collider.Node.Layer == Layers.Walkable && collider.Node.Tag != Tags.Water);
        }

        foreach (var obstacle in cell.obstacleList)
            Add(obstacle, riderZ, speed);
        foreach (var coin in cell.coins.Where(coin => coin.isActive && !coin.magnetised))
            Add(coin.position, Goals.Coin);
        foreach (var pickup in cell.powerups)
            Add(pickup.mesh?.sceneObject.Position ?? default, pickup.type == PowerUpType.Rocket ? Goals.Rocket : Goals.Pickup);
    }

    private void Add(ZNObstacle obstacle, float riderZ, float speed)
    {
        if (obstacle.ObjectMesh?.sceneObject is not { Active: true } model)
            return;

        var shifts = obstacle.Destination is { } destination
            ? Foresee(obstacle.ObstacleDefinition, model.Position, destination, riderZ, speed)
            : null;
        var probed = model.GetBelow<BoxCollider>();
        foreach (var collider in model.GetAllBelow<Collider>().Where(collider => collider.IsRunning))
            Add(new Solid(collider, collider == probed && collider.Node.Layer == Layers.Default, shifts), isFloor: false);
    }

    // A path has two nodes. One that is walked once goes at the pace of the run; a patrol turns round at each end.
    private Vector3[] Foresee(ZNObstacleDefinition path, Vector3 now, Vector3 destination, float riderZ, float speed)
    {
        var patrols = path.NodeWrapMode != REWrapMode.Once;
        var stride = path.MovementSpeed * RiderModel.StepSeconds * (patrols ? 1 : GameData.PlayerRunSpeed);
        var span = path.PositionNodes[1] - path.PositionNodes[0];
        var position = now;
        var shifts = new Vector3[Steps];
        for (var step = 0; step < Steps; step++)
        {
            if (MathF.Abs(riderZ + step * RiderModel.StepSeconds * speed - position.Z) < path.MovementActivationDistance)
            {
                var heading = destination - position;
                position = Vector3.Approach(position, destination, stride);
                if (patrols && position == destination)
                    destination += Vector3.Dot(heading, span) > 0 ? -span : span;
            }

            shifts[step] = position - now;
        }

        return shifts;
    }

    private void Add(Solid solid, bool isFloor)
    {
        var sweep = solid.Sweep;
        if (!IsInView(sweep.Min.Z, sweep.Max.Z))
            return;

        HasDeadlyGround |= solid.Tag == Tags.Water;
        var inLanes = sweep.Min.X < GamePlayer.LaneWidth && sweep.Max.X > -GamePlayer.LaneWidth;
        for (var slab = SlabOf(sweep.Min.Z); slab <= SlabOf(sweep.Max.Z); slab++)
        {
            solids[slab].Add(solid);
            busy[slab] |= !isFloor && (inLanes || solid.Tag != Tags.Untagged || solid.IsProbed || MathF.Abs(sweep.Centre.X) < 2);
        }
    }

    private void Add(Vector3 position, float reward)
    {
        if (reward == 0 || !IsInView(position.Z, position.Z))
            return;

        rewards[SlabOf(position.Z)].Add((position, reward));
        busy[SlabOf(position.Z)] |= position.Y > 1;
    }
}
