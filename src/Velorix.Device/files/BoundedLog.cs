using System.Text;

namespace Velorix.Device;

/// <summary>A text log that is written in batches and, when full, starts afresh and keeps one predecessor.</summary>
internal sealed class BoundedLog(string path)
{
    private const int LargestFile = 256 << 10;
    private const int LargestBatch = 8 << 10;

    private readonly StringBuilder batch = new();

    public void Write(string line)
    {
        batch.AppendLine($"{Clock.Now:s} {line}");
        if (batch.Length >= LargestBatch)
            Flush();
    }

    public void Flush()
    {
        if (batch.Length == 0)
            return;
        FileWork.Try(path, Append);
        batch.Clear();
    }

    private void Append()
    {
        FileWork.CreateFolderOf(path);
        if (new FileInfo(path) is { Exists: true, Length: >= LargestFile })
            File.Move(path, $"{path}.old", overwrite: true);
        File.AppendAllText(path, batch.ToString());
    }
}
