using System.Collections.Concurrent;

namespace Velorix.Tests;

/// <summary>
/// A disk with room for so many bytes in a file, which notes each file that it puts on the platter and signals each write
/// that did not fit.
/// </summary>
internal sealed class TestDisk(
    string path, FileStreamOptions options, long room, ConcurrentQueue<string>? synced, ManualResetEventSlim? full)
    : FileStream(path, options)
{
    /// <summary>Makes the disk of every whole file written from now on, in this load context.</summary>
    public static void Install(long room = long.MaxValue, ConcurrentQueue<string>? synced = null, ManualResetEventSlim? full = null) =>
        WholeFile.OpenDraft = (path, options) => new TestDisk(path, options, room, synced, full);

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        var fits = (int)Math.Min(buffer.Length, room - Length);
        base.Write(buffer[..fits]);
        if (fits >= buffer.Length)
            return;
        full?.Set();
        throw new IOException($"No space left on device : '{Name}'");
    }

    public override void Flush(bool flushToDisk)
    {
        base.Flush(flushToDisk);
        if (flushToDisk)
            synced?.Enqueue(Name);
    }
}
