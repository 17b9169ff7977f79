using System.Runtime.InteropServices;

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
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(page.Draws))
            {
                if (draw.Text is null)
                    painter.ScreenQuad(draw.Picture, Flip(draw.Area, height), draw.Color, Flip(draw.Clip, height));
                else
                    DrawLetters(ref painter, draw, CollectionsMarshal.AsSpan(page.LineStarts)[draw.FirstLine..], height);
            }
        }
    }

    // The painter leaves out what lies outside the clip.
    private static void DrawLetters(ref CanvasPainter painter, in GuiDraw text, ReadOnlySpan<Vector2> lineStarts, float height)
    {
        var clip = Flip(text.Clip, height);
        foreach (ref readonly var letter in text.Text!.Letters(text.Outline))
        {
            var start = lineStarts[letter.Line];
            var area = letter.Area with { X = letter.Area.X + start.X, Y = letter.Area.Y + start.Y };
            painter.ScreenQuad(letter.Picture, Flip(area, height), text.Color, clip);
        }
    }

    private static Rect Flip(in Rect area, float height) => area with { Y = height - area.Y - area.Height };
}
