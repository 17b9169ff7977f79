namespace Velorix.Tests;

/// <summary>The editor's play-test, opened as the editor hands over to it, idle on its main menu.</summary>
public sealed class PlayTestFixture : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly VirtualPhone phone;

    public PlayTestFixture(HeadlessHost host, string? segmentToTest = "Bus Stop", bool racing = false)
    {
        Screen.UseDesktopShape(1600, 900);
        phone = Launcher.Start(new LaunchOptions
        {
            DataDirectory = folder.Path,
            Editor = true,
            Scene = SceneNames.Editor,
            TestSegment = segmentToTest,
        });
        host.Step(3);
        Player = new Driver(() => host.Step());
        if (racing)
            Player.Press("Test Racing");
        Player.Press("Test");
        Player.WaitUntil(() => RENMenuManager.Instance.Exists() && Menus.reMenuMain2.IsPanelShowing() && !Menus.reMenuMain2.PreloaderShowing);
        Player.Step();
    }

    public static RENMenuManager Menus => RENMenuManager.Instance;

    public Driver Player { get; }

    /// <summary>Taps to play, and waits until the rider rides the segment under test.</summary>
    public REMenuPlay Play()
    {
        Player.Press(REMenuMain2.TapToPlayLabel);
        Player.WaitUntil(() => GameData.PlayerCurrentCell?.tileDefinition is { Segment.Length: > 0 } && Menus.reMenuPlay.IsPanelShowing());
        Player.Step();
        return Menus.reMenuPlay;
    }

    public void Dispose()
    {
        phone.Dispose();
        folder.Dispose();
    }
}
