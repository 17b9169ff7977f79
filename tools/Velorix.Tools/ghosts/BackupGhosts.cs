using System.Security.Cryptography;
using System.Text;

namespace Velorix.Tools;

/// <summary>
/// The ghosts that the game races when the backend has none, which the backend stand-in also matches players with: the
/// bot's own races on each track at every skill, made again whenever a track changes, and named in the order that a race
/// takes them, the slowest first. Beside them lies the print of the tracks that they were ridden on.
/// </summary>
public static class BackupGhosts
{
    private const string SolutionFile = "Velorix.slnx";
    private const string GhostFolder = "src/Velorix.Content/data/BackupGhostData";
    private const string PrintsFile = "tools/Velorix.Tools/ghosts/BackupTracks.txt";

    /// <summary>
    /// Enough for the stand-in backend to deal ten races in a row on a track, two rivals each and one more to choose from,
    /// without one that the player has met.
    /// </summary>
    private const int LeastPerTrack = 21;

    /// <summary>The most by which two neighbouring rides may differ: no player's time lies further than half of it from a ride.</summary>
    private const float WidestGap = 4.5f;

    /// <summary>Fewer than this many samples a second of racing, and the ghost would not show what its rider did.</summary>
    private const float LeastSamplesPerSecond = 8;

    private const float FastestTilesPerSecond = 0.55f;
    private const float SlowestTilesPerSecond = 0.25f;

    /// <summary>A centimetre, a thousandth of a turn's quaternion and a millisecond are finer than a replay shows.</summary>
    private const int PositionDigits = 2;

    private const int RotationDigits = 3;
    private const int DeltaDigits = 3;

    /// <summary>Races every track at every skill and writes the ghosts; returns the faults.</summary>
    public static List<string> Write(float frameTime, int workers)
    {
        // The races take minutes, and would be lost if their ghosts could not be written at the end.
        var root = FindRepository();
        ToolOptions.WritableFolder(Path.Combine(root, GhostFolder));
        ToolOptions.WritableFolder(Path.GetDirectoryName(Path.Combine(root, PrintsFile))!);
        var tracks = Sandbox.Get(Tracks);
        var jobs = tracks.SelectMany(_ => RaceRides.Ladder, (track, skill) => (track.Id, Skill: skill));
        var races = jobs.AsParallel().AsOrdered().WithDegreeOfParallelism(workers)
            .Select(job => (job.Id, job.Skill, Race: Sandbox.Get(() => RaceAndCompact(job.Id, job.Skill, frameTime))))
            .ToList();

        var faults = new List<string>();
        foreach (var (_, _, (result, _, payload)) in races)
        {
            Console.WriteLine($"{result.Name}: {result.Figures}, {result.Inputs} inputs");
            if (payload is null)
                faults.Add($"{result.Name}: {result.Fault}");
        }

        if (faults.Count > 0)
            return faults;

        foreach (var track in races.GroupBy(race => race.Id))
        {
            var folder = Path.Combine(root, GhostFolder, $"{track.Key}");
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            // Two rides that end in the same time would be met as the same rival under two names: one is enough.
            var slowestFirst = track.DistinctBy(race => race.Race.Time).OrderByDescending(race => race.Race.Time).Index();
            foreach (var (rank, (_, skill, (_, _, payload))) in slowestFirst)
                File.WriteAllText(Path.Combine(folder, $"{rank + 1:00}-{skill.Name.ToLowerInvariant().Replace(' ', '-')}.txt"), payload);
        }

        File.WriteAllLines(Path.Combine(root, PrintsFile), tracks.Select(track => $"{track.Id} {track.Print}"));
        return faults;
    }

    /// <summary>Decodes and loads every backup, and checks it against its track; returns the faults.</summary>
    public static List<string> Check()
    {
        var printsFile = Path.Combine(FindRepository(), PrintsFile);
        var prints = (File.Exists(printsFile) ? File.ReadAllLines(printsFile) : [])
            .Select(line => line.Split(' ')).ToDictionary(parts => int.Parse(parts[0]), parts => parts[1]);
        return Sandbox.Get(() =>
        {
            var faults = new List<string>();
            foreach (var track in Tracks())
            {
                var backups = RacingGhostManager.GetBackupGhostGhostForSegment(track.Id);
                if (prints.GetValueOrDefault(track.Id) != track.Print)
                    faults.Add($"Track {track.Id} has changed since its ghosts were made: run the ghosts command.");
                if (backups.Count < LeastPerTrack)
                    faults.Add($"Track {track.Id} has {backups.Count} backup ghosts, not {LeastPerTrack} or more.");

                var times = new List<float>();
                foreach (var (index, backup) in backups.Index())
                {
                    if (CheckOne(track, backup.Read(), out var time) is { } fault)
                        faults.Add($"Backup {index} of track {track.Id}: {fault}");
                    else if (times.Count > 0 && time >= times[^1])
                        faults.Add($"Backup {index} of track {track.Id} is not faster than the one before: run the ghosts command.");
                    else if (times.Count > 0 && times[^1] - time > WidestGap)
                        faults.Add($"Backup {index} of track {track.Id} is {times[^1] - time:0.00} s faster than the one before, more than {WidestGap} s.");
                    times.Add(time);
                }

                Console.WriteLine($"Track {track.Id}: {string.Join(", ", times.Select(time => $"{time:0.00} s"))}");
            }

            return faults;
        });
    }

    /// <summary>A race, and its ghost with what a replay cannot show rounded off, which packs to half the size.</summary>
    private static (RideResult Result, float Time, string? Payload) RaceAndCompact(int trackId, RaceSkill skill, float frameTime)
    {
        var (result, payload) = RaceRides.Race(trackId, skill, frameTime);
        if (payload is null)
            return (result, 0, null);
        if (RacingGhostManager.LoadGhost(payload, trackId, out var fault) is not { } ghost)
            return (result with { Fault = fault }, 0, null);

        ghost.username = skill.Name;
        for (var i = 0; i < ghost.deltaSnapshots.Count; i++)
        {
            ghost.deltaSnapshots[i] = MathF.Round(ghost.deltaSnapshots[i], DeltaDigits);
            var (p, r) = (ghost.positionSnapshots[i], ghost.rotationSnapshots[i]);
            ghost.positionSnapshots[i] = new Vector3(Round(p.X, PositionDigits), Round(p.Y, PositionDigits), Round(p.Z, PositionDigits));
            ghost.rotationSnapshots[i] = new Quaternion(
                Round(r.X, RotationDigits), Round(r.Y, RotationDigits), Round(r.Z, RotationDigits), Round(r.W, RotationDigits));
        }

        var text = RacingGhostManager.Instance.CreateGhostDataJSON(ghost);
        return (result, ghost.levelTime, RacingGhostManager.ConvertToGZip(text));
    }

    /// <summary>Rounded, and never to a "-0", which would be written so.</summary>
    private static float Round(float value, int digits) => MathF.Round(value, digits) is var rounded && rounded == 0 ? 0 : rounded;

    private static string? CheckOne(Track track, string payload, out float time)
    {
        time = 0;
        if (RacingGhostManager.LoadGhost(payload, track.Id, out var fault) is not { } ghost)
            return fault;

        time = ghost.levelTime;
        var (fastest, slowest) = (track.FinishTiles / FastestTilesPerSecond, (track.FinishTiles + 1) / SlowestTilesPerSecond);
        return time < fastest || time > slowest ? $"takes {time:0.00} s, where a race takes {fastest:0} to {slowest:0} s"
            : ghost.deltaSnapshots.Count < time * LeastSamplesPerSecond ? $"has only {ghost.deltaSnapshots.Count} samples"
            : ghost.deltaSnapshots[^1] < time ? "ends before its finish"
            : null;
    }

    /// <summary>The race tracks of the shipped level files, each with the print of its tiles.</summary>
    private static List<Track> Tracks()
    {
        var tracks = RaceRides.LoadTracks();
        var tiles = Json.Parse(Assets.Require<TextSource>("JSON/LevelData/ServerData_tiles").Read())["Tiles"].Items
            .ToDictionary(tile => tile["Name"].Text, tile => tile.ToString());
        return
        [
            .. tracks.Select(segment => new Track(
                segment.segmentID,
                Array.FindIndex(segment.definitions, tile => tile.Type == enCellType.RacingFinishLine) + 1,
                Print(segment.definitions.Select(tile => tiles[tile.Name])))),
        ];
    }

    private static string Print(IEnumerable<string> tiles) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', tiles))))[..16];

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return folder.FullName;
        }

        throw new StartupException($"The ghosts command must be built inside the repository, but no {SolutionFile} lies above it.");
    }

    /// <summary>A race track: its id, the tiles up to its finish line, and the print of all its tiles.</summary>
    private sealed record Track(int Id, int FinishTiles, string Print);
}
