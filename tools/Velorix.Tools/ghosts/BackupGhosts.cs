using System.Security.Cryptography;
using System.Text;

namespace Velorix.Tools;

/// <summary>
/// The ghosts that the game races when the backend has none: the bot's own races on each track, made again whenever a track
/// changes. Beside them lies the print of the tracks that they were ridden on.
/// </summary>
public static class BackupGhosts
{
    private const string SolutionFile = "Velorix.slnx";
    private const string GhostFolder = "src/Velorix.Content/data/BackupGhostData";
    private const string PrintsFile = "tools/Velorix.Tools/ghosts/BackupTracks.txt";
    private const int LeastPerTrack = 2;

    /// <summary>Fewer than this many samples a second of racing, and the ghost would not show what its rider did.</summary>
    private const float LeastSamplesPerSecond = 8;

    private const float FastestTilesPerSecond = 0.55f;
    private const float SlowestTilesPerSecond = 0.25f;

    /// <summary>The name of a track's backup by the skill of its race, in the order that a race takes them.</summary>
    public static string FileName(int skill) => $"{skill + 1}-{RaceRides.Skills[skill].Name.ToLowerInvariant()}";

    /// <summary>Races every track at every skill and writes the ghosts; returns the faults.</summary>
    public static List<string> Write(float frameTime, int workers)
    {
        var tracks = Sandbox.Get(Tracks);
        var jobs = tracks.SelectMany(_ => RaceRides.Skills.Index(), (track, skill) => (track.Id, Skill: skill.Index));
        var races = jobs.AsParallel().AsOrdered().WithDegreeOfParallelism(workers)
            .Select(job => (job.Id, job.Skill, Race: Sandbox.Get(() => RaceRides.Race(job.Id, RaceRides.Skills[job.Skill], frameTime))))
            .ToList();

        var root = FindRepository();
        var faults = new List<string>();
        foreach (var (id, skill, (result, payload)) in races)
        {
            Console.WriteLine($"{result.Name}: {result.Figures}, {result.Inputs} inputs");
            if (payload is null)
            {
                faults.Add($"{result.Name}: {result.Fault}");
                continue;
            }

            var folder = Directory.CreateDirectory(Path.Combine(root, GhostFolder, $"{id}"));
            File.WriteAllText(Path.Combine(folder.FullName, $"{FileName(skill)}.txt"), payload);
        }

        if (faults.Count == 0)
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
                    times.Add(time);
                }

                Console.WriteLine($"Track {track.Id}: {string.Join(", ", times.Select(time => $"{time:0.00} s"))}");
            }

            return faults;
        });
    }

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
