using System.Collections.Concurrent;

namespace Velorix.Tests;

/// <summary>
/// A disk with room for so many bytes in a file, which notes each file that it puts on the platter and signals each write
/// that did not fit; or one that refuses to make a file, as a folder whose rights forbid it would; or one that fails to
/// sync a file, as a failing disk does.
/// </summary>
internal sealed class TestDisk(
    string path, FileStreamOptions options, long room, ConcurrentQueue<string>? synced, ManualResetEventSlim? full, bool syncFails = false)
    : FileStream(path, options)
{
    /// <summary>Makes the disk of every file written or held from now on, in this load context.</summary>
    /// <param name="at">The files that have only <paramref name="room"/>; without it, every one.</param>
    public static void Install(
        long room = long.MaxValue, ConcurrentQueue<string>? synced = null, ManualResetEventSlim? full = null, Func<string, bool>? at = null) =>
        OutsideFile.OpenOnDisk = (path, options) =>
            new TestDisk(path, options, at is null || at(path) ? room : long.MaxValue, synced, full);

    /// <summary>Makes a disk on which the drafts that <paramref name="at"/> picks are written but cannot be synced.</summary>
    public static void InstallFailingSync(Func<string, bool> at) =>
        OutsideFile.OpenOnDisk = (path, options) => new TestDisk(path, options, long.MaxValue, null, null, at(path));

    /// <summary>Makes a disk on which the files that <paramref name="at"/> picks cannot be made nor opened to be written.</summary>
    public static void InstallRefusing(Func<string, bool> at) =>
        OutsideFile.OpenOnDisk = (path, options) => at(path)
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : new FileStream(path, options);

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        var fits = (int)Math.Clamp(room - Length, 0, buffer.Length);
        base.Write(buffer[..fits]);
        if (fits >= buffer.Length)
            return;
        full?.Set();
        throw new IOException($"No space left on device : '{Name}'");
    }

    public override void Flush(bool flushToDisk)
    {
        if (flushToDisk && syncFails)
            throw new IOException($"Input/output error : '{Name}'");
        base.Flush(flushToDisk);
        if (flushToDisk)
            synced?.Enqueue(Name);
    }
}
