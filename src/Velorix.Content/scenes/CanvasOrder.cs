namespace Velorix.Content;

/// <summary>The game's canvases, from back to front.</summary>
internal static class CanvasOrder
{
    public const int RunOverlays = 0;
    public const int ModelMenus = 10;
    public const int Menus = 20;

    public const int BarsAndCovers = 30;

    /// <summary>
    /// The fade between races and their screens, which hides the menus that give way behind it as well, with their top
    /// bar, boxes and loading cover.
    /// </summary>
    public const int RunFade = 32;
    public const int Splash = 35;
    public const int AcrossScenes = 40;

    /// <summary>The editor's immediate-mode interface, in front of everything.</summary>
    public const int EditorInterface = 50;
}
