using System.Text;

namespace Velorix.Device;

/// <summary>
/// A text log that is written in batches and, when full, starts afresh and keeps one predecessor. Something else than a
/// file in its place is said once, and the log is then kept no longer: as the log is made, for a log that may never be
/// written to, or when something takes its place later.
/// </summary>
internal sealed class BoundedLog
{
    private const int LargestFile = 256 << 10;
    private const int LargestBatch = 8 << 10;

    private readonly string path;
    private readonly StringBuilder batch = new();
    private bool refused;

    public BoundedLog(string path)
    {
        this.path = path;
        refused = !FileWork.Try(path, () => OutsideFile.RequireOpenable(path));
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
        if (!refused)
            FileWork.Try(path, Append);
        batch.Clear();
    }

    private void Append()
    {
        FileWork.CreateFolderOf(path);
        if (new FileInfo(path) is { Exists: true, Length: >= LargestFile })
            File.Move(path, $"{path}.old", overwrite: true);
        try
        {
            OutsideFile.WriteInPlace(path, batch.ToString(), append: true);
        }
        catch (SpecialFileException)
        {
            refused = true;
            throw;
        }
    }
}
