using System.Text;

namespace Velorix.Device;

/// <summary>
/// A text log that is written in batches and, when full, starts afresh and keeps one predecessor. A log that cannot be
/// written, whatever the cause (its rights, a full disk, something else than a file in its place), says so once, and
/// again only if it fails again after it was written: as the log is made, for a log that may never be written to, or at
/// the first batch that does not go in. Each batch is tried, so that the log goes on once it can be written.
/// </summary>
internal sealed class BoundedLog
{
    private const int LargestFile = 256 << 10;
    private const int LargestBatch = 8 << 10;

    private readonly string path;
    private readonly StringBuilder batch = new();

    // Whether the file could not be written when last tried, which has been said.
    private bool failing;

    public BoundedLog(string path)
    {
        this.path = path;
        Try(RequireWritable);
    }

    public void Write(string line) => Write(line, Clock.Now);

    /// <summary>A line stamped with the moment it arose.</summary>
    public void Write(string line, DateTime at)
    {
        batch.AppendLine($"{at:s} {line}");
        if (batch.Length >= LargestBatch)
            Flush();
    }

    public void Flush()
    {
        if (batch.Length == 0)
            return;
        Try(Append);
        batch.Clear();
    }

    private void Try(Action work)
    {
        try
        {
            work();
            failing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                Log.Warning($"Could not use {path}: {failure.Message}");
            failing = true;
        }
    }

    // Asked without writing: what lies in the file's place, then the file itself, or the folder that it would be made in.
    private void RequireWritable()
    {
        OutsideFile.RequireOpenable(path);
        if (File.Exists(path))
        {
            OutsideFile.Open(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        while (folder is not null && !Directory.Exists(folder))
            folder = Path.GetDirectoryName(folder);
        if (folder is not null && WholeFile.WhyNoFileMayBeMade(folder) is { } reason)
            throw new IOException(reason);
    }

    private void Append()
    {
        FileWork.CreateFolderOf(path);
        if (new FileInfo(path) is { Exists: true, Length: >= LargestFile })
            File.Move(path, $"{path}.old", overwrite: true);
        OutsideFile.WriteInPlace(path, batch.ToString(), append: true);
    }
}
