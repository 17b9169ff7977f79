namespace Velorix.Tests;

/// <summary>
/// The editor started at the size of its window, with a driver at its interface, on a fresh data folder or on one given
/// that outlasts it, for a start after this one.
/// </summary>
public sealed class EditorSession : IDisposable
{
    private readonly TempFolder? ownFolder;
    private readonly VirtualPhone phone;

    public EditorSession(HeadlessHost host, int width = 1600, int height = 900, string? dataFolder = null)
    {
        ownFolder = dataFolder is null ? new TempFolder() : null;
        Folder = dataFolder ?? ownFolder!.Path;
        Screen.UseDesktopShape(width, height);
        phone = Launcher.Start(new LaunchOptions { DataDirectory = Folder, Editor = true, Scene = SceneNames.Editor });
        host.Step(3);
        Player = new Driver(() => host.Step());
    }

    public REMain Editor => REMain.Instance ?? throw new InvalidOperationException("The editor is not running.");

    public Driver Player { get; }

    public string Folder { get; }

    /// <summary>In the open import dialog: ticks every entry, with overwrite, and imports them.</summary>
    public void ImportEveryEntryOverwriting()
    {
        Player.Press("Toggle All Off");
        Player.Step();
        Player.Press("Toggle All On");
        Player.Press("Force Overwrite");
        Player.Press("Import");
        Player.Step(2);
    }

    public void Dispose()
    {
        phone.Dispose();
        ownFolder?.Dispose();
    }
}
