using System.Text.Json;

namespace Velorix.Engine;

/// <summary>The store's files: the current one, the last good one, and the lock that keeps a second copy out.</summary>
internal sealed class PrefsFile : IDisposable
{
    /// <summary>Far more than any save holds: a longer file is not read.</summary>
    private const int MostBytes = 64 << 20;

    private readonly string currentPath;
    private readonly string lastGoodPath;
    private readonly FileStream folderLock;

    private PrefsFile(string folder)
    {
        currentPath = Path.Combine(folder, "prefs.json");
        lastGoodPath = Path.Combine(folder, "prefs.last-good.json");
        RequireWritable(folder);
        RequireNoFolderAt([currentPath, lastGoodPath, currentPath + WholeFile.DraftSuffix], folder);
        folderLock = TakeLock(folder);
    }

    public static PrefsFile Open(string folder, out Dictionary<PrefKey, PrefValue> stored)
    {
        PrefsFile? file = null;
        try
        {
            file = new PrefsFile(folder);
            stored = file.Read();
            return file;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            file?.Dispose();
            throw new StartupException($"Cannot write to the data folder \"{folder}\": {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The new file takes the place of the old, which becomes the last good one, unless something of what was read took
    /// its default: the last good file may be all that is left of it.
    /// </summary>
    public void Write(ReadOnlySpan<byte> text) =>
        WholeFile.Write(currentPath, text, keepOldAs: Defaulted ? null : lastGoodPath);

    /// <summary>
    /// Whether the file read was set aside with a part of it kept, so that what was kept lives in memory only until the
    /// next write.
    /// </summary>
    public bool KeptPart { get; private set; }

    // Whether a section or a value of what was read takes its defaults, as neither file held it whole.
    private bool Defaulted { get; set; }

    public void Dispose() => folderLock.Dispose();

    // A full disk lets the game start, which then says so at the first save.
    private static void RequireWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        if (WholeFile.WhyNoFileMayBeMade(folder) is { } reason)
            throw new IOException(reason);
    }

    // Such a file would never be read nor written, and the player would start anew every time.
    private static void RequireNoFolderAt(string[] paths, string folder)
    {
        if (paths.FirstOrDefault(Directory.Exists) is { } path)
            throw new StartupException($"Cannot use the data folder \"{folder}\": \"{Path.GetFileName(path)}\" in it is a folder, not a file.");
    }

    // The system releases the lock however the process ends, so a file left behind blocks nothing. Anything else in its
    // place would hold the start, say that another copy holds it, or lead the lock out of the folder.
    private static FileStream TakeLock(string folder)
    {
        try
        {
            return OutsideFile.Open(Path.Combine(folder, "prefs.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (SpecialFileException failure)
        {
            throw new StartupException($"Cannot use the data folder \"{folder}\": {failure.Message}", failure);
        }
        catch (IOException failure)
        {
            throw new StartupException($"Another copy of the game is already running on the data folder \"{folder}\".", failure);
        }
    }

    // What a file held, and what of it did not read.
    private sealed record Contents(Dictionary<PrefKey, PrefValue> Entries, List<PrefsFormat.Loss> Lost);

    // Null when the file is not there, or nothing of it reads and it was set aside.
    private static Contents? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        var lost = new List<PrefsFormat.Loss>();
        try
        {
            return new Contents(PrefsFormat.Read(OutsideFile.Read(path, MostBytes), lost), lost);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = SetAside.Move(path);
            Log.Warning($"Prefs: \"{path}\" is unreadable and was set aside as \"{Path.GetFileName(aside)}\": {failure.Message}");
            return null;
        }
    }

    private Dictionary<PrefKey, PrefValue> Read()
    {
        if (ReadOrSetAside(currentPath) is { } current)
        {
            // Read too, so that a damaged last good file is named and kept, and not silently replaced by the next write,
            // and so that it can stand in for what of the current one does not read.
            var lastGood = ReadOrSetAside(lastGoodPath);
            KeepWhatRead(currentPath, current, lastGood);
            if (lastGood is { Lost.Count: > 0 })
            {
                Log.Warning($"Prefs: in \"{lastGoodPath}\", {Named(lastGood.Lost)}, "
                    + $"so the file was set aside as \"{Path.GetFileName(SetAside.Move(lastGoodPath))}\".");
            }

            return current.Entries;
        }

        if (ReadOrSetAside(lastGoodPath) is not { } loaded)
            return [];

        Log.Warning($"Prefs: loaded the last good file, \"{lastGoodPath}\".");
        KeepWhatRead(lastGoodPath, loaded, standIn: null);
        return loaded.Entries;
    }

    // A file loaded of which some sections or values do not read is set aside as it was, and what read is kept. Each
    // section or value that did not read is taken from the stand-in where it reads there, and otherwise takes its
    // defaults.
    private void KeepWhatRead(string path, Contents contents, Contents? standIn)
    {
        if (contents.Lost.Count == 0)
            return;
        var taken = standIn is null ? [] : contents.Lost.Where(loss => Reads(standIn, loss)).ToList();
        foreach (var (key, value) in standIn?.Entries ?? [])
        {
            var section = PrefsFormat.SectionOf(key, value);
            if (taken.Contains(new(section)) || taken.Contains(new(section, key)))
                contents.Entries[key] = value;
        }

        var defaulted = contents.Lost.Except(taken).ToList();
        var told = new List<string>();
        if (taken.Count > 0)
        {
            told.Add($"{Named(taken)}, so {(taken.Count == 1 ? "it was" : "they were")} taken from the last good file, "
                + $"\"{Path.GetFileName(lastGoodPath)}\"");
        }

        if (defaulted.Count > 0)
        {
            var lacking = standIn is null ? "" : $", as the last good file lacks {(defaulted.Count == 1 ? "it" : "them")} too";
            var takes = defaulted is [{ Key: null }] ? "its values take their defaults"
                : defaulted.Count == 1 ? "it takes its default" : "they take their defaults";
            told.Add($"{Named(defaulted)}, so {takes}{lacking}");
        }

        Log.Warning($"Prefs: in \"{path}\", {string.Join("; ", told)}; the rest is kept, "
            + $"and the file was set aside as \"{Path.GetFileName(SetAside.Move(path))}\".");
        KeptPart = true;

        // A value that does not read in a section taken whole from the stand-in is lost as well.
        Defaulted = defaulted.Count > 0 || (standIn is not null && standIn.Lost.Any(loss => taken.Contains(new(loss.Section))));
    }

    private static bool Reads(Contents standIn, PrefsFormat.Loss loss) => loss.Key is { } key
        ? standIn.Entries.TryGetValue(key, out var value) && PrefsFormat.SectionOf(key, value) == loss.Section
        : !standIn.Lost.Contains(loss);

    // Such as: the section "floats" is missing or damaged and the value "Coins" of the integers does not read.
    private static string Named(List<PrefsFormat.Loss> losses)
    {
        var sections = losses.Where(loss => loss.Key is null).Select(loss => loss.Section).ToList();
        var clauses = new List<string>();
        if (sections.Count > 0)
            clauses.Add($"the {Many(sections, "section")} {Quoted(sections)} {Many(sections, "is", "are")} missing or damaged");
        foreach (var values in losses.Where(loss => loss.Key is not null).GroupBy(loss => loss.Section))
        {
            var keys = values.Select(loss => loss.Key!.Value.Name).ToList();
            clauses.Add($"the {Many(keys, "value")} {Quoted(keys)} of the {values.Key} {Many(keys, "does", "do")} not read");
        }

        return string.Join(" and ", clauses);
    }

    private static string Many(List<string> names, string one, string? more = null) =>
        names.Count == 1 ? one : more ?? one + "s";

    private static string Quoted(List<string> names) => string.Join(", ", names.Select(name => $"\"{name}\""));
}
