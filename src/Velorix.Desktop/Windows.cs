namespace Velorix.Desktop;

/// <summary>The windows that the program and its tools open.</summary>
public static class Windows
{
    private const string Title = "Velorix";
    private const string EditorTitle = "Velorix Level Editor";

    /// <summary>The editor's window when no size is asked for and the desktop has room: landscape, and smaller than most.</summary>
    public static readonly PixelSize EditorSize = new(1600, 900);

    /// <summary>The game's window: the phone's portrait screen, letterboxed.</summary>
    /// <param name="size">By default, as tall as fits the desktop.</param>
    public static WindowOptions Phone(PixelSize? size = null, bool hidden = false) => new()
    {
        Title = Title,
        Size = size,
        Hidden = hidden,
        Icon = ProgramIcon.Draw,
        WarmUp = GameWarmUp.Work,
    };

    /// <summary>The editor's window: a desktop screen of the window's own pixels, which follows a resize.</summary>
    public static WindowOptions Editor(PixelSize? size = null, bool hidden = false) => new()
    {
        Title = EditorTitle,
        Size = size,
        Largest = EditorSize,
        Hidden = hidden,
        Shape = ScreenShape.Desktop,
        Icon = ProgramIcon.Draw,
        WarmUp = GameWarmUp.Work,
    };
}
