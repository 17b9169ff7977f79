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

    /// <summary>The new file takes the place of the old, which becomes the last good one.</summary>
    public void Write(ReadOnlySpan<byte> text) => WholeFile.Write(currentPath, text, keepOldAs: lastGoodPath);

    /// <summary>
    /// Whether the file read was set aside with a part of it kept, so that what was kept lives in memory only until the
    /// next write.
    /// </summary>
    public bool KeptPart { get; private set; }

    public void Dispose() => folderLock.Dispose();

    private static void RequireWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        var probe = Path.Combine(folder, Path.GetRandomFileName());
        File.Create(probe).Dispose();
        File.Delete(probe);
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

    // A file of which only some sections read is set aside too, and what read is kept.
    private Dictionary<PrefKey, PrefValue>? ReadOrSetAside(string path, List<string>? unread = null)
    {
        if (!File.Exists(path))
            return null;
        var lost = new List<string>();
        Dictionary<PrefKey, PrefValue> entries;
        try
        {
            entries = PrefsFormat.Read(OutsideFile.Read(path, MostBytes), lost, unread);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = SetAside.Move(path);
            Log.Warning($"Prefs: \"{path}\" is unreadable and was set aside as \"{Path.GetFileName(aside)}\": {failure.Message}");
            return null;
        }

        if (lost.Count > 0)
        {
            var sections = lost.Count == 1
                ? $"the section \"{lost[0]}\" is missing or damaged, so its values take"
                : $"the sections {string.Join(", ", lost.Select(name => $"\"{name}\""))} are missing or damaged, so their values take";
            Log.Warning($"Prefs: in \"{path}\", {sections} their defaults; the rest is kept, "
                + $"and the file was set aside as \"{Path.GetFileName(SetAside.Move(path))}\".");
            KeptPart = true;
        }

        return entries;
    }

    private Dictionary<PrefKey, PrefValue> Read()
    {
        var unread = new List<string>();
        if (ReadOrSetAside(currentPath, unread) is { } current)
        {
            // Read too, so that a damaged last good file is named and kept, and not silently replaced by the next write.
            _ = ReadOrSetAside(lastGoodPath);
            NameUnread(currentPath, unread);
            return current;
        }

        unread.Clear();
        if (ReadOrSetAside(lastGoodPath, unread) is not { } lastGood)
            return [];

        Log.Warning($"Prefs: loaded the last good file, \"{lastGoodPath}\".");
        NameUnread(lastGoodPath, unread);
        return lastGood;
    }

    private static void NameUnread(string path, List<string> unread)
    {
        foreach (var entry in unread)
            Log.Warning($"Prefs: {entry} in \"{path}\" does not read as its kind, so it takes its default.");
    }
}
