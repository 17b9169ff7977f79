using System.Buffers;
using System.Text.Json;

namespace Velorix.Engine;

/// <summary>
/// Keeps the state of the last flush and writes it on a thread of its own, so that no frame waits for the disk.
/// </summary>
/// <remarks>A write reuses the storage of the last, so that saving every second makes no garbage.</remarks>
internal sealed class PrefsWriter : IDisposable
{
    /// <summary>Flushes within this time share one write.</summary>
    private static readonly TimeSpan GatherTime = TimeSpan.FromSeconds(0.1);

    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(1);

    private readonly PrefsFile file;
    private readonly Dictionary<PrefKey, PrefValue> flushed;
    private readonly Thread thread;
    private readonly AutoResetEvent submitted = new(false);
    private readonly ManualResetEvent closing = new(false);

    // The main thread takes the state lock on every flush, so it is never held while the disk works.
    private readonly Lock stateLock = new();
    private readonly Lock diskLock = new();
    private readonly List<KeyValuePair<PrefKey, PrefValue>> state = [];
    private readonly ArrayBufferWriter<byte> text = new();
    private readonly Utf8JsonWriter json;
    private long flushedVersion;
    private long writtenVersion;

    // 1 from a failed write to the next that succeeds, so that a spell of failures is told once.
    private int failing;
    private string? untoldFailure;

    public PrefsWriter(PrefsFile file, Dictionary<PrefKey, PrefValue> stored)
    {
        this.file = file;
        flushed = stored;
        json = new Utf8JsonWriter(text, PrefsFormat.WriterOptions);
        thread = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    public void Submit(Dictionary<PrefKey, PrefValue> entries, HashSet<PrefKey> changed)
    {
        lock (stateLock)
        {
            foreach (var key in changed)
            {
                if (entries.TryGetValue(key, out var value))
                    flushed[key] = value;
                else
                    flushed.Remove(key);
            }

            flushedVersion++;
        }

        submitted.Set();
    }

    /// <summary>For the main thread: returns once the flushed state is on the disk, or the failure in the log.</summary>
    public void WriteNow()
    {
        if (TryWrite() is { } failure && StartsSpell())
            Report(failure);
    }

    /// <summary>For the main thread: why writes began to fail, once for each spell of failures.</summary>
    public string? TakeFailure()
    {
        var failure = untoldFailure;
        untoldFailure = null;
        return failure;
    }

    public void Dispose()
    {
        closing.Set();
        submitted.Set();
        thread.Join();
        WriteNow();
        file.Dispose();
        json.Dispose();
        submitted.Dispose();
        closing.Dispose();
    }

    private void Report(Exception failure)
    {
        Log.Error($"Prefs: could not save: {failure.Message}");
        untoldFailure = failure.Message;
    }

    private bool StartsSpell() => Interlocked.Exchange(ref failing, 1) == 0;

    private void WriteUntilClosed()
    {
        while (submitted.WaitOne() && !closing.WaitOne(GatherTime))
        {
            if (TryWrite() is not { } failure)
                continue;

            if (StartsSpell())
                MainThread.Post(() => Report(failure));
            do
            {
                if (closing.WaitOne(RetryTime))
                    return;
            }
            while (TryWrite() is not null);
        }
    }

    private Exception? TryWrite()
    {
        lock (diskLock)
        {
            long version;
            lock (stateLock)
            {
                if (flushedVersion == writtenVersion)
                    return null;
                state.Clear();
                state.AddRange(flushed);
                version = flushedVersion;
            }

            try
            {
                text.ResetWrittenCount();
                json.Reset();
                PrefsFormat.Write(json, state);
                file.Write(text.WrittenSpan);
                writtenVersion = version;
                if (Interlocked.Exchange(ref failing, 0) == 1)
                    MainThread.Post(() => Log.Notice("Prefs: saved again."));
                return null;
            }
            catch (Exception failure)
            {
                // Whatever it is, it must not end the program from the writing thread.
                return failure;
            }
        }
    }
}
