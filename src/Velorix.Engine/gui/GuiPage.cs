namespace Velorix.Engine;

/// <summary>What one layer of the interface drew in a pass: the screen's, or a window's.</summary>
internal sealed class GuiPage(int layer)
{
    public int Layer { get; } = layer;

    public List<GuiDraw> Draws { get; } = [];

    /// <summary>Where each line of the texts drawn starts, on its baseline.</summary>
    public List<Vector2> LineStarts { get; } = [];

    /// <summary>The parts that take the pointer: boxes, windows and controls, cut to what shows.</summary>
    public List<Rect> Solid { get; } = [];

    public List<GuiControl> Controls { get; } = [];

    public void Clear()
    {
        Draws.Clear();
        LineStarts.Clear();
        Solid.Clear();
        Controls.Clear();
    }
}
