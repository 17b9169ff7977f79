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

    private static Dictionary<PrefKey, PrefValue>? ReadOrSetAside(string path, List<string>? unread = null)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return PrefsFormat.Read(OutsideFile.Read(path, MostBytes), unread);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
            File.Move(path, aside);
            Log.Warning($"Prefs: \"{path}\" is unreadable and was set aside as \"{Path.GetFileName(aside)}\": {failure.Message}");
            return null;
        }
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
