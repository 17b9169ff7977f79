using Velorix.Desktop;

namespace Velorix.Tools;

/// <summary>A walk through the level editor, started on a data folder of its own in the editor's landscape window.</summary>
public abstract class EditorTour : Tour
{
    /// <summary>A segment that the editor's play-tests deal alone, as if the designer had marked it.</summary>
    protected virtual string? SegmentToTest => null;

    /// <summary>The editor has no phone game to walk.</summary>
    protected sealed override void Walk(RunningGame game) => throw new NotSupportedException("An editor tour walks the editor.");

    protected abstract void Walk(Driver player);

    private protected override void Run(string name, string? folder, PixelSize? size)
    {
        using var data = new TempFolder();
        Sandbox.Run(() =>
        {
            var host = new HeadlessHost();
            Screen.UseDesktopShape(Windows.EditorSize.Width, Windows.EditorSize.Height);
            using var editor = Launcher.Start(new LaunchOptions
            {
                DataDirectory = data.Path,
                Editor = true,
                Scene = SceneNames.Editor,
                TestSegment = SegmentToTest,
            });
            using var window = folder is null ? null : new WindowHost(Windows.Editor());
            PhotographIn(window, folder, name);
            host.Step(3);
            Walk(new Driver(() => host.Step()));
            App.ShutDown();
        });
    }
}
