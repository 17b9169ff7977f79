using System.Text.Json;

namespace Velorix.Engine;

/// <summary>The store's files: the current one, the last good one, and the lock that keeps a second copy out.</summary>
internal sealed class PrefsFile : IDisposable
{
    /// <summary>Far more than any save holds: a longer file is not read.</summary>
    private const int MostBytes = 64 << 20;

    private readonly string currentPath;
    private readonly string lastGoodPath;
    private readonly string draftPath;
    private readonly string folder;
    private readonly FileStream folderLock;

    private PrefsFile(string folder)
    {
        this.folder = folder;
        currentPath = Path.Combine(folder, "prefs.json");
        lastGoodPath = Path.Combine(folder, "prefs.last-good.json");
        draftPath = Path.Combine(folder, "prefs.draft");
        RequireWritable(folder);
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

    /// <summary>The new file takes the place of the old only when all of it is on the disk, and stays there.</summary>
    public void Write(ReadOnlySpan<byte> text)
    {
        // The text is written whole, so the stream needs no buffer of its own.
        using (var draft = new FileStream(draftPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            draft.Write(text);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(currentPath))
            File.Replace(draftPath, currentPath, lastGoodPath);
        else
            File.Move(draftPath, currentPath);
        FolderSync.Flush(folder);
    }

    public void Dispose() => folderLock.Dispose();

    private static void RequireWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        var probe = Path.Combine(folder, Path.GetRandomFileName());
        File.Create(probe).Dispose();
        File.Delete(probe);
    }

    // The system releases the lock however the process ends, so a file left behind blocks nothing.
    private static FileStream TakeLock(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, "prefs.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new StartupException($"Another copy of the game is already running on the data folder \"{folder}\".", failure);
        }
    }

    private static Dictionary<PrefKey, PrefValue>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return PrefsFormat.Read(OutsideFile.Read(path, MostBytes));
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
        if (ReadOrSetAside(currentPath) is { } current)
        {
            // Read too, so that a damaged last good file is named and kept, and not silently replaced by the next write.
            _ = ReadOrSetAside(lastGoodPath);
            return current;
        }

        if (ReadOrSetAside(lastGoodPath) is not { } lastGood)
            return [];

        Log.Warning($"Prefs: loaded the last good file, \"{lastGoodPath}\".");
        return lastGood;
    }
}
