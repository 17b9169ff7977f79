namespace Velorix.Engine;

/// <summary>The key-value preference store, for the main thread. Until a folder is opened it lives in memory only.</summary>
/// <remarks>A change that nobody flushes is flushed at the end of its frame, so a crash cannot take it along.</remarks>
public static class Prefs
{
    private static readonly Dictionary<PrefKey, PrefValue> entries = [];
    private static readonly HashSet<PrefKey> changed = [];
    private static PrefsWriter? writer;

    /// <summary>Loads the store from a folder and keeps it there until the result is disposed.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or another copy of the program uses it.</exception>
    public static IDisposable Open(string folder)
    {
        var file = PrefsFile.Open(folder, out var stored);
        entries.Clear();
        changed.Clear();
        foreach (var (key, value) in stored)
            entries[key] = value;

        writer = new PrefsWriter(file, stored);

        // What was kept of a damaged file is in memory only: it goes to the disk as any change would.
        if (file.KeptPart)
            writer.Submit(entries, changed);
        App.Suspending += WriteNow;
        return new Session(writer);
    }

    public static bool Has(string key) => entries.ContainsKey(new PrefKey(key));

    public static int GetInt(string key, int fallback = 0) => Find(new PrefKey(key), PrefKind.Integer)?.Integer ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(new PrefKey(key), PrefKind.Float)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Find(new PrefKey(key), PrefKind.Text)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Set(new PrefKey(key), PrefValue.Of(value));

    public static void SetFloat(string key, float value) => Set(new PrefKey(key), PrefValue.Of(value));

    public static void SetString(string key, string value) => Set(new PrefKey(key), PrefValue.Of(value));

    public static void Delete(string key) => Remove(new PrefKey(key));

    public static void DeleteAll() => RemoveAll(plugin: false);

    /// <summary>Sends the present state on its way to the disk. It neither waits nor allocates.</summary>
    public static void Flush()
    {
        if (changed.Count == 0)
            return;
        writer?.Submit(entries, changed);
        changed.Clear();
    }

    /// <summary>
    /// Why the store could not be written to its folder, once for each spell of failed writes; null when there is nothing
    /// new to tell. The store keeps trying meanwhile.
    /// </summary>
    public static string? TakeWriteFailure() => writer?.TakeFailure();

    internal static PrefValue? Find(PrefKey key, PrefKind kind) =>
        entries.TryGetValue(key, out var value) && value.Kind == kind ? value : null;

    internal static void Set(PrefKey key, PrefValue value)
    {
        if (entries.TryGetValue(key, out var old) && old == value)
            return;
        entries[key] = value;
        NoteChange(key);
    }

    internal static void RemoveAll(bool plugin)
    {
        foreach (var key in entries.Keys.Where(key => key.IsPlugin == plugin).ToList())
            Remove(key);
    }

    private static void Remove(PrefKey key)
    {
        if (entries.Remove(key))
            NoteChange(key);
    }

    private static void NoteChange(PrefKey key)
    {
        if (writer is not null)
            changed.Add(key);
    }

    private static void WriteNow()
    {
        Flush();
        writer?.WriteNow();
    }

    private sealed class Session(PrefsWriter opened) : IDisposable
    {
        public void Dispose()
        {
            if (writer != opened)
                return;
            Flush();
            App.Suspending -= WriteNow;
            writer = null;
            opened.Dispose();
        }
    }
}
