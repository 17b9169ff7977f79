/*
 * Spawns a coin trail step by step, recording coins on track cells so that they are released with
 * them. OnStart must run first: it resets the lane state and looks up a cell, without which the
 * stream stays off. Each OnUpdate then advances from the last coin, checks the length and the
 * cell, and adds any sideways step.
 */
namespace Velorix.Game;

/// <summary>Lays a line of coins ahead of a flying rider, one a frame, which changes lane at random.</summary>
public sealed class CoinStreamGenerator
{
    private const float Spacing = 5;
    private const float HalfLane = 0.75f;

    // The coins between two changes of lane.
    private static readonly (int Min, int Max) GliderCooldown = (2, 5);
    private static readonly (int Min, int Max) RocketCooldown = (5, 10);

    private GameCoinManager? coinManager;
    private StCell? currentCell;
    private (int Min, int Max) cooldownRange;
    private Vector3 startPos;
    private Vector3 direction;
    private Vector3 vec3Right;
    private Vector3 lastSpawnPos;
    private float length;
    /// <summary>
    /// Far Z edge of the cell beneath the coin, not of currentCell, which is the one after it.
    /// </summary>
    private float cellBoundBack;
    private int spawnLaneCooldown;

    /// <summary>-1, 0 or 1 from left to right.</summary>
    private int spawnLane;

    /// <summary>A change of lane takes two coins; this is the sideways step still owed.</summary>
    private float pendingShift;

    public bool SpawningCoins { get; private set; }

    public void OnStart(
        GameCoinManager _coinManager, float _length, Vector3 _startPos, Vector3 _direction, Vector3 _vec3Right,
        bool _isPowerupRocket)
    {
        coinManager = _coinManager;
        length = _length;
        lastSpawnPos = startPos = _startPos;
        direction = _direction;
        vec3Right = _vec3Right;
        cooldownRange = _isPowerupRocket ? RocketCooldown : GliderCooldown;
        spawnLaneCooldown = cooldownRange.Max;
        spawnLane = 0;
        pendingShift = 0;

        UpdateCurrentCell(startPos.Z);
        SpawningCoins = currentCell is not null;
        if (!SpawningCoins)
            Log.Error("CoinStreamGenerator:: Could Not Find Starting Cell");
    }

    public void OnUpdate()
    {
        var spawnPos = lastSpawnPos + direction * Spacing;
        // Once false, this stays false until the next OnStart.
        SpawningCoins &= Vector3.Distance(startPos, spawnPos) <= length;
        if (!SpawningCoins || coinManager is null)
            return;

        // A released cell has already handed back its coins, so one added to it would be missed;
        // hence the new lookup.
        if (currentCell is not { IsReleased: false } || spawnPos.Z > cellBoundBack || spawnPos.Z < cellBoundBack - KRTile.Length)
            UpdateCurrentCell(spawnPos.Z);
        // lastSpawnPos has not moved, so the same spot is tried again next frame.
        if (currentCell is null)
            return;

        lastSpawnPos = spawnPos + vec3Right * NextShift();
        currentCell.coins.Add(coinManager.SpawnCoin(lastSpawnPos, currentCell));
    }

    private float NextShift()
    {
        if (--spawnLaneCooldown > 0)
        {
            var owed = pendingShift;
            pendingShift = 0;
            return owed;
        }

        // From a side lane the stream returns to the centre. From the centre to the left, two
        // coins each shift by -0.75, or -1.5 in all. The cooldown minimum of 2 lets the second
        // shift be paid before another change overwrites it.
        var lane = spawnLane != 0 ? 0 : Rng.Range(0, 10) < 5 ? -1 : 1;
        pendingShift = (lane - spawnLane) * HalfLane;
        spawnLane = lane;
        spawnLaneCooldown = Rng.Range(cooldownRange.Min, cooldownRange.Max);
        return pendingShift;
    }

    /// <summary>A coin is recorded on the cell after the one that it lies over.</summary>
    private void UpdateCurrentCell(float z)
    {
        currentCell = null;
        var cells = CellManager.Instance.cells;
        // Stops before the last cell, which has no follower to record on.
        for (var i = 0; i < cells.Count - 1 && currentCell is null; i++)
        {
            cellBoundBack = cells[i].cellPosition.Z + KRTile.HalfLength;
            if (z <= cellBoundBack && z >= cellBoundBack - KRTile.Length)
                currentCell = cells[i + 1];
        }
    }
}
