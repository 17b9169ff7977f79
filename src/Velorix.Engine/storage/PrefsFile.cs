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
    /// The new file takes the place of the old, which becomes the last good one, unless what was read lacks a section:
    /// the last good file may be all that is left of it.
    /// </summary>
    public void Write(ReadOnlySpan<byte> text) =>
        WholeFile.Write(currentPath, text, keepOldAs: Defaulted ? null : lastGoodPath);

    /// <summary>
    /// Whether the file read was set aside with a part of it kept, so that what was kept lives in memory only until the
    /// next write.
    /// </summary>
    public bool KeptPart { get; private set; }

    // Whether a section of what was read takes its defaults, as neither file held it.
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

    // What a file held, and the sections of it that were missing or damaged.
    private sealed record Contents(Dictionary<PrefKey, PrefValue> Entries, List<string> Lost);

    // Null when the file is not there, or nothing of it reads and it was set aside.
    private static Contents? ReadOrSetAside(string path, List<string>? unread = null)
    {
        if (!File.Exists(path))
            return null;
        var lost = new List<string>();
        try
        {
            return new Contents(PrefsFormat.Read(OutsideFile.Read(path, MostBytes), lost, unread), lost);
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
        var unread = new List<string>();
        if (ReadOrSetAside(currentPath, unread) is { } current)
        {
            // Read too, so that a damaged last good file is named and kept, and not silently replaced by the next write,
            // and so that it can stand in for a section of the current one that does not read.
            var lastGood = ReadOrSetAside(lastGoodPath);
            KeepWhatRead(currentPath, current, lastGood);
            if (lastGood is { Lost.Count: > 0 })
            {
                Log.Warning($"Prefs: in \"{lastGoodPath}\", {Sections(lastGood.Lost)} missing or damaged, "
                    + $"so the file was set aside as \"{Path.GetFileName(SetAside.Move(lastGoodPath))}\".");
            }

            NameUnread(currentPath, unread);
            return current.Entries;
        }

        unread.Clear();
        if (ReadOrSetAside(lastGoodPath, unread) is not { } loaded)
            return [];

        Log.Warning($"Prefs: loaded the last good file, \"{lastGoodPath}\".");
        KeepWhatRead(lastGoodPath, loaded, standIn: null);
        NameUnread(lastGoodPath, unread);
        return loaded.Entries;
    }

    // A file loaded of which only some sections read is set aside as it was, and what read is kept. Each section that
    // did not read is taken from the stand-in where it reads there, and otherwise its values take their defaults.
    private void KeepWhatRead(string path, Contents contents, Contents? standIn)
    {
        if (contents.Lost.Count == 0)
            return;
        var taken = standIn is null ? [] : contents.Lost.Except(standIn.Lost).ToList();
        foreach (var (key, value) in standIn?.Entries ?? [])
        {
            if (taken.Contains(PrefsFormat.SectionOf(key, value)))
                contents.Entries[key] = value;
        }

        var defaulted = contents.Lost.Except(taken).ToList();
        var told = new List<string>();
        if (taken.Count > 0)
        {
            told.Add($"{Sections(taken)} missing or damaged, so {Its(taken)} values were taken from the last good file, "
                + $"\"{Path.GetFileName(lastGoodPath)}\"");
        }

        if (defaulted.Count > 0)
        {
            var lacking = standIn is null ? "" : $", as the last good file lacks {(defaulted.Count == 1 ? "it" : "them")} too";
            told.Add($"{Sections(defaulted)} missing or damaged, so {Its(defaulted)} values take their defaults{lacking}");
        }

        Log.Warning($"Prefs: in \"{path}\", {string.Join("; ", told)}; the rest is kept, "
            + $"and the file was set aside as \"{Path.GetFileName(SetAside.Move(path))}\".");
        KeptPart = true;
        Defaulted = defaulted.Count > 0;
    }

    private static string Sections(List<string> names) => names.Count == 1
        ? $"the section \"{names[0]}\" is"
        : $"the sections {string.Join(", ", names.Select(name => $"\"{name}\""))} are";

    private static string Its(List<string> names) => names.Count == 1 ? "its" : "their";

    private static void NameUnread(string path, List<string> unread)
    {
        foreach (var entry in unread)
            Log.Warning($"Prefs: {entry} in \"{path}\" does not read as its kind, so it takes its default.");
    }
}
