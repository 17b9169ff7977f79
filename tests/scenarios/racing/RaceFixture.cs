namespace Velorix.Tests;

/// <summary>A short race track and two opponents whose rides are drawn by hand, with a move of each kind.</summary>
internal static class RaceFixture
{
    public const int TrackId = 0;

    private const int RaceTiles = 6;
    private const int RunOffTiles = 4;
    private const float SampleStep = 1 / 12f;
    private const float Lane = 1.5f;

    /// <summary>The moves that every opponent makes, at seconds from the start.</summary>
    public static readonly (float Time, GhostActions Action)[] Moves =
    [
        (1.5f, GhostActions.Jump), (3, GhostActions.MoveLeft), (4.5f, GhostActions.Slide), (6, GhostActions.Stumble),
        (7.5f, GhostActions.MoveRight), (9, GhostActions.Jump), (10.5f, GhostActions.Jump), (12, GhostActions.Jump),
        (13.5f, GhostActions.Jump),
    ];

    /// <summary>Makes a race track of the event levels' race tiles, with its finish and a run-off, the first of the races.</summary>
    public static void InstallTrack()
    {
        var source = ZNSegmentManager.subwaySegments.All.First(segment => segment.name == "RacingB (EventVersion)");
        var finish = source.definitions.Single(tile => tile.Name == RacingModeManager.FinishTileName);
        var plain = source.definitions.Where(tile => tile.Type == enCellType.Run).ToArray();
        var track = new ZNSegment
        {
            name = "Test Track",
            segmentID = TrackId,
            location = SegmentSpawnLoc.Racing,
            alwaysSpawnPowerups = true,
            definitions = [.. plain.Take(RaceTiles - 1), finish, .. plain.Skip(RaceTiles).Take(RunOffTiles)],
        };
        ZNSegmentManager.racingSegments.Fill([track]);
        ZNSegmentManager.racingSegments.Sort(ZNSegmentManager.spawnSpeeds);
    }

    /// <summary>The track's two backups: one a little slower than cruising speed and one a little faster.</summary>
    public static void InstallBackups()
    {
        foreach (var (name, speed) in new[] { ("a", 12.5f), ("b", 14.5f) })
        {
            if (Assets.PathsOf<TextSource>().Contains($"{RacingGhostManager.BackupFolder}{TrackId}/{name}"))
                continue;
            var payload = RacingGhostManager.ConvertToGZip(RacingGhostManager.Instance.CreateGhostDataJSON(Ghost(speed)));
            Assets.Register($"{RacingGhostManager.BackupFolder}{TrackId}/{name}", () => new TextSource(payload));
        }
    }

    private static GhostData Ghost(float unitsPerSecond)
    {
        // In a race the rider's own start is further back than in a run.
        var start = new Vector3(0, 0.02f, -11.973f);
        var finishZ = (RaceTiles - 1) * GameConstants.CellSpacing;
        var ghost = new GhostData { segmentID = TrackId, levelTime = (finishZ - start.Z) / unitsPerSecond };
        for (var time = 0f; time < ghost.levelTime + 2; time += SampleStep)
        {
            var x = time < 3 ? 0 : time < 7.5f ? -Lane : 0;
            var jump = Moves.Where(move => move.Action == GhostActions.Jump && time >= move.Time && time < move.Time + 0.8f);
            var y = jump.Any() ? MathF.Sin((time - jump.First().Time) / 0.8f * MathF.PI) : 0;
            ghost.deltaSnapshots.Add(time);
            ghost.positionSnapshots.Add(new Vector3(x, start.Y + y, start.Z + unitsPerSecond * time));
            ghost.rotationSnapshots.Add(Quaternion.Identity);
            ghost.actionSnapshots.Add(-1);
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
}
