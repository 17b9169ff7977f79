namespace Velorix.Desktop;

/// <summary>The windows that the program and its tools open.</summary>
public static class Windows
{
    private const string Title = "Velorix";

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
}
