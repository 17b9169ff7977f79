namespace Velorix.Tests;

/// <summary>The editor started on a fresh data folder at the size of its window, with a driver at its interface.</summary>
public sealed class EditorSession : IDisposable
{
    private readonly TempFolder folder;
    private readonly VirtualPhone phone;

    public EditorSession(HeadlessHost host, int width = 1600, int height = 900, TempFolder? keep = null)
    {
        folder = keep ?? new TempFolder();
        Screen.UseDesktopShape(width, height);
        phone = Launcher.Start(new LaunchOptions { DataDirectory = folder.Path, Editor = true, Scene = SceneNames.Editor });
        host.Step(3);
        Player = new Driver(() => host.Step());
    }

    public REMain Editor => REMain.Instance ?? throw new InvalidOperationException("The editor is not running.");

    public Driver Player { get; }

    public string Folder => folder.Path;

    public void Dispose()
    {
        phone.Dispose();
        folder.Dispose();
    }
}
