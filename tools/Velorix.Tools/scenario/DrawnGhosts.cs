namespace Velorix.Tools;

/// <summary>Race opponents whose rides are drawn by hand rather than ridden: down the middle, with a move of each kind.</summary>
public static class DrawnGhosts
{
    private const float SampleStep = 1 / 12f;
    private const float Lane = 1.5f;
    private const float JumpSeconds = 0.8f;

    /// <summary>The moves that every drawn opponent makes, at seconds from the start.</summary>
    public static readonly (float Time, GhostActions Action)[] Moves =
    [
        (1.5f, GhostActions.Jump), (3, GhostActions.MoveLeft), (4.5f, GhostActions.Slide), (6, GhostActions.Stumble),
        (7.5f, GhostActions.MoveRight), (9, GhostActions.Jump), (10.5f, GhostActions.Jump), (12, GhostActions.Jump),
        (13.5f, GhostActions.Jump),
    ];

    // In a race the rider starts further back than in a run.
    private static readonly Vector3 start = new(0, 0.02f, -11.973f);

    /// <summary>
    /// Gives a track that has no backups two drawn ones, one a little slower than cruising speed and one a little faster,
    /// which finish at the middle of the given tile.
    /// </summary>
    public static void InstallBackups(int segmentId, int finishTile)
    {
        if (RacingGhostManager.GetBackupGhostGhostForSegment(segmentId).Count > 0)
            return;

        foreach (var (name, speed) in new[] { ("drawn-a", 12.5f), ("drawn-b", 14.5f) })
        {
            var ghost = Ghost(segmentId, finishTile * GameConstants.CellSpacing, speed);
            var payload = RacingGhostManager.ConvertToGZip(RacingGhostManager.Instance.CreateGhostDataJSON(ghost));
            Assets.Register($"{RacingGhostManager.BackupFolder}{segmentId}/{name}", () => new TextSource(payload));
        }
    }

    private static GhostData Ghost(int segmentId, float finishZ, float unitsPerSecond)
    {
        var ghost = new GhostData { segmentID = segmentId, levelTime = (finishZ - start.Z) / unitsPerSecond };
        for (var time = 0f; time < ghost.levelTime + 2; time += SampleStep)
        {
            ghost.deltaSnapshots.Add(time);
            ghost.positionSnapshots.Add(new Vector3(LaneAt(time), start.Y + HeightAt(time), start.Z + unitsPerSecond * time));
            ghost.rotationSnapshots.Add(Quaternion.Identity);
            ghost.actionSnapshots.Add(RacingGhostManager.PlainSnapshot);
        }

        foreach (var (time, action) in Moves)
        {
            var at = ghost.deltaSnapshots.FindIndex(delta => delta >= time);
            ghost.deltaSnapshots.Insert(at, time);
            ghost.positionSnapshots.Insert(at, ghost.positionSnapshots[at]);
            ghost.rotationSnapshots.Insert(at, Quaternion.Identity);
            ghost.actionSnapshots.Insert(at, (int)action);
        }

        return ghost;
    }

    private static float LaneAt(float time) => time is >= 3 and < 7.5f ? -Lane : 0;

    private static float HeightAt(float time)
    {
        foreach (var (at, action) in Moves)
        {
            if (action == GhostActions.Jump && time >= at && time < at + JumpSeconds)
                return MathF.Sin((time - at) / JumpSeconds * MathF.PI);
        }

        return 0;
    }
}
