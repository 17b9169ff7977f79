using System.Text;

namespace Velorix.Device;

/// <summary>
/// A text log that is written in batches and, when full, starts afresh and keeps one predecessor. Something else than a
/// file in its place is said once, and the log is then kept no longer.
/// </summary>
internal sealed class BoundedLog(string path)
{
    private const int LargestFile = 256 << 10;
    private const int LargestBatch = 8 << 10;

    private readonly StringBuilder batch = new();
    private bool refused;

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
