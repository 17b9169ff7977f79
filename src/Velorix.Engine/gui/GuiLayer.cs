namespace Velorix.Engine;

/// <summary>
/// Runs the immediate-mode interface's pass once a frame, after the frame hooks, and shows what it drew. It belongs on a
/// node of a canvas in front of all others.
/// </summary>
public sealed class GuiLayer : Widget
{
    private readonly List<IGuiClient> clients = [];

    /// <summary>
    /// Whether the pointer resting on what this layer draws keeps the keys from the rest of the program, as it does by
    /// default. Without it, only a field with the keyboard does: for buttons over something that is played with the keys.
    /// </summary>
    public bool PointerTakesKeys { get; init; } = true;

    /// <summary>Drawn in the order added.</summary>
    public void Add(IGuiClient client) => clients.Add(client);

    public void Remove(IGuiClient client) => clients.Remove(client);

    protected override void OnLateFrame()
    {
        Gui.PointerTakesKeys = PointerTakesKeys;
        Gui.BeginPass();
        try
        {
            foreach (var client in clients.ToArray())
                Log.Guard(client.OnGui);
        }
        finally
        {
            Gui.EndPass();
        }
    }

    protected override void OnDisabled() => Gui.Clear();

    protected internal override void Draw(ref CanvasPainter painter)
    {
        var height = Screen.Height;
        foreach (var page in Gui.ShownPages)
        {
            foreach (var draw in page.Draws)
                painter.ScreenQuad(draw.Picture, Flip(draw.Area, height), draw.Color, Flip(draw.Clip, height));
        }
    }

    private static Rect Flip(in Rect area, float height) => area with { Y = height - area.Y - area.Height };
}
