namespace Velorix.Tools;

/// <summary>An empty folder that is removed with its contents when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velorix-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
