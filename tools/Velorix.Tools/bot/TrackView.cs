namespace Velorix.Tools;

/// <summary>The track ahead of the rider for the length of one plan, sorted into slabs for quick queries.</summary>
/// <remarks>One view is filled anew for every plan, so that its storage serves them all.</remarks>
internal sealed class TrackView
{
    private const float SlabLength = 4;
    private const float LookBehind = 8;

    /// <summary>A plan looks at least this many seconds and this far ahead, which is past the end of any blind alley.</summary>
    private const float ShortestPlan = 2.5f;
    private const float LookAhead = 85;

    /// <summary>Those of one model, gathered one model at a time.</summary>
    private readonly List<Collider> colliders = [];

    /// <summary>The solids in view come first; the rest wait to be filled for a later plan.</summary>
    private readonly List<Solid> pool = [];

    private float start;
    private int slabs;
    private List<Solid>[] solids = [];
    private List<(Vector3 Position, float Reward)>[] rewards = [];

    /// <summary>Where there is more to the track than its floor.</summary>
    private bool[] busy = [];

    private int solidsInUse;

    /// <summary>The ways that the moving obstacles in view will have gone, a plan's steps for each.</summary>
    private Vector3[] shiftStore = [];

    private int shiftsInUse;

    /// <summary>Forgets what was seen for the last plan, and looks at the track ahead of the rider.</summary>
    public void Look(in RiderModel rider, RideGoals goals)
    {
        Goals = goals;
        Cells.Clear();
        for (var cell = GameData.PlayerCurrentCell; cell is { HasInitialized: true }; cell = cell.GetNextCell())
            Cells.Add(cell);

        var speed = MathF.Max(GameData.PlayerRunSpeed, 0.1f) * KRTile.Length;
        var seconds = MathF.Max(ShortestPlan, LookAhead / speed);
        Steps = (int)(seconds / RiderModel.StepSeconds);
        start = rider.Position.Z - LookBehind;
        HasDeadlyGround = GameData.isLavaActive;
        (solidsInUse, shiftsInUse) = (0, 0);

        Clear((int)((seconds * speed + KRTile.Length) / SlabLength));
        foreach (var cell in CellManager.Instance.cells)
            Add(cell, rider.Position.Z, speed);
    }

    public RideGoals Goals { get; private set; } = RideGoals.Survive;

    /// <summary>The rider's cell and those built ahead of it.</summary>
    public List<StCell> Cells { get; } = [];

    public int Steps { get; private set; }

    public bool HasDeadlyGround { get; private set; }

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

    private int SlabOf(float z) => Math.Clamp((int)((z - start) / SlabLength), 0, slabs - 1);

    private bool IsInView(float nearZ, float farZ) => farZ >= start && nearZ < start + slabs * SlabLength;

    /// <summary>Empties the slabs of the last plan, and makes as many as this one needs.</summary>
    private void Clear(int count)
    {
        if (solids.Length < count)
        {
            var made = solids.Length;
            Array.Resize(ref solids, count);
            Array.Resize(ref rewards, count);
            Array.Resize(ref busy, count);
            for (var slab = made; slab < count; slab++)
                (solids[slab], rewards[slab]) = ([], []);
        }

        for (var slab = 0; slab < slabs; slab++)
        {
            solids[slab].Clear();
            rewards[slab].Clear();
        }

        Array.Clear(busy);
        slabs = count;
    }

    private void Add(StCell cell, float riderZ, float speed)
    {
        colliders.Clear();
        cell.CellModel?.sceneObject.GetAllBelow(results: colliders);
        foreach (var collider in colliders)
        {
            if (collider.IsRunning)
                Add(collider, isFloor: collider.Node.Layer == Layers.Walkable && collider.Node.Tag != Tags.Water);
        }

        foreach (var obstacle in cell.obstacleList)
            Add(obstacle, riderZ, speed);
        foreach (var coin in cell.coins)
        {
            if (coin.isActive && !coin.magnetised)
                Add(coin.position, Goals.Coin);
        }

        foreach (var pickup in cell.powerups)
            Add(pickup.mesh?.sceneObject.Position ?? default, pickup.type == PowerUpType.Rocket ? Goals.Rocket : Goals.Pickup);
    }

    private void Add(ZNObstacle obstacle, float riderZ, float speed)
    {
        if (obstacle.ObjectMesh?.sceneObject is not { Active: true } model)
            return;

        var shifts = obstacle.Destination is { } destination
            ? Foresee(obstacle.ObstacleDefinition, model.Position, destination, riderZ, speed)
            : default;
        var probed = model.GetBelow<BoxCollider>();
        colliders.Clear();
        model.GetAllBelow(results: colliders);
        foreach (var collider in colliders)
        {
            if (collider.IsRunning)
                Add(collider, isFloor: false, collider == probed && collider.Node.Layer == Layers.Default, shifts);
        }
    }

    // A path has two nodes. One that is walked once goes at the pace of the run; a patrol turns round at each end.
    private ArraySegment<Vector3> Foresee(ZNObstacleDefinition path, Vector3 now, Vector3 destination, float riderZ, float speed)
    {
        var patrols = path.NodeWrapMode != REWrapMode.Once;
        var stride = path.MovementSpeed * RiderModel.StepSeconds * (patrols ? 1 : GameData.PlayerRunSpeed);
        var span = path.PositionNodes[1] - path.PositionNodes[0];
        var position = now;
        var shifts = NewShifts();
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

    /// <summary>Room for the shifts of one obstacle. Those of the solids already in view stay where they are.</summary>
    private ArraySegment<Vector3> NewShifts()
    {
        if (shiftsInUse + Steps > shiftStore.Length)
            (shiftStore, shiftsInUse) = (new Vector3[Math.Max(2 * shiftStore.Length, 16 * Steps)], 0);

        var shifts = new ArraySegment<Vector3>(shiftStore, shiftsInUse, Steps);
        shiftsInUse += Steps;
        return shifts;
    }

    private void Add(Collider collider, bool isFloor, bool isProbed = false, ArraySegment<Vector3> shifts = default)
    {
        // The solid is taken from the pool only once it is known to be in view.
        if (solidsInUse == pool.Count)
            pool.Add(new Solid());
        var solid = pool[solidsInUse].Fill(collider, isProbed, shifts);
        var sweep = solid.Sweep;
        if (!IsInView(sweep.Min.Z, sweep.Max.Z))
            return;

        solidsInUse++;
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
