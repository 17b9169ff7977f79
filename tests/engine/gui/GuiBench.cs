namespace Velorix.Tests;

/// <summary>A desktop screen that runs one interface pass a frame, with a driver on it. For use inside a sandbox.</summary>
internal sealed class GuiBench : IGuiClient
{
    public GuiBench(HeadlessHost host, Action draw)
    {
        Screen.UseDesktopShape(800, 600);
        Gui.Skin = new GuiSkin { Font = Typefaces.Body };
        Draw = draw;
        var root = Stage.Add(Canvas.Create("Interface", order: 100));
        root.Add(new GuiLayer()).Add(this);
        Player = new Driver(() => host.Step());
        Player.Step();
    }

    public Action Draw { get; set; }

    public Driver Player { get; }

    public void OnGui() => Draw();

    /// <summary>Puts the pointer at a point of the interface, in pixels from the top left.</summary>
    public void PointAt(float x, float y)
    {
        InputFeed.PointerMove(Gui.ToScreen(new Vector2(x, y)));
        Player.Step();
    }
}
