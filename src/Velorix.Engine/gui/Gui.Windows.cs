namespace Velorix.Engine;

public static partial class Gui
{
    private static readonly List<int> windowOrder = [];
    private static readonly HashSet<int> windowsDrawn = [];
    private static readonly Dictionary<int, Vector2> windowSizes = [];
    private static int draggedWindow = -1;
    private static int currentWindow = -1;

    /// <summary>
    /// A window that floats over the screen and over the windows drawn before, with an id that keeps it apart; a press
    /// brings it to the front. Its content is drawn by <paramref name="content"/> in the window's own coordinates, laid
    /// out down it, and the window grows to fit. Returns where it is now, moved if it was dragged.
    /// </summary>
    public static Rect Window(int id, Rect area, Action<int> content, string title = "", GuiStyle? style = null)
    {
        style ??= Skin.Window;
        var layer = id + 1;
        if (!windowOrder.Contains(layer))
            windowOrder.Add(layer);
        windowsDrawn.Add(layer);

        var outerPage = page;
        var (outerOrigin, outerWindow, outerGroups) = (origin, currentWindow, groups.Count);
        page = UsePage(layer);
        currentWindow = layer;
        var grown = windowSizes.TryGetValue(layer, out var fit)
            ? area with { Width = MathF.Max(area.Width, fit.X), Height = MathF.Max(area.Height, fit.Y) }
            : area;
        if (Reaches(grown) && Input.RawWasPressed(MouseButton.Left))
            BringToFront(layer);

        clips.Push(new Rect(0, 0, Screen.Width, Screen.Height).Intersect(grown));
        DrawBox(style, grown, style.Background);
        AddSolid(grown);
        var strip = Skin.WindowTitle;
        AddDraw(grown with { Height = strip.LineHeight }, strip.Background, null);
        if (title.Length > 0)
            DrawText(title, strip, grown with { Height = strip.LineHeight }, strip.Text);
        Record(GuiControlKind.Window, title, grown, "");

        origin = grown.Min;
        var inner = new Rect(origin.X + style.Padding.X, origin.Y + strip.LineHeight + style.Padding.Y,
            MathF.Max(0, grown.Width - 2 * style.Padding.X), MathF.Max(0, grown.Height - strip.LineHeight - 2 * style.Padding.Y));
        var group = PushGroup(inner, across: false, bounded: true, style.Gap);
        Log.Guard(content, id);
        while (groups.Count > outerGroups + 1)
            PopGroup();
        var used = group.Used;
        PopGroup();
        windowSizes[layer] = new Vector2(used.X + 2 * style.Padding.X, used.Y + strip.LineHeight + 2 * style.Padding.Y);
        clips.Pop();

        var moved = grown;
        if (draggedWindow == layer)
        {
            if (Input.RawIsHeld(MouseButton.Left))
                moved = grown with { X = grown.X + Event.Delta.X, Y = grown.Y + Event.Delta.Y };
            else
                draggedWindow = -1;
        }

        (page, origin, currentWindow) = (outerPage, outerOrigin, outerWindow);
        LastRect = moved;
        return moved;
    }

    /// <summary>Inside a window: a press in this strip, in the window's coordinates, drags the window.</summary>
    public static void DragWindow(Rect strip)
    {
        if (currentWindow < 0)
            return;
        var absolute = Offset(strip);
        if (Reaches(absolute) && Input.RawWasPressed(MouseButton.Left) && !pressTaken)
        {
            pressTaken = true;
            draggedWindow = currentWindow;
        }
    }

    /// <summary>Brings a window in front of the others from the next pass on.</summary>
    public static void BringWindowToFront(int id) => BringToFront(id + 1);

    /// <summary>Puts a window behind the others, in this pass when it has been drawn in it, and from the next pass on.</summary>
    public static void SendWindowToBack(int id)
    {
        windowOrder.Remove(id + 1);
        windowOrder.Insert(0, id + 1);
    }

    private static void BringToFront(int layer)
    {
        windowOrder.Remove(layer);
        windowOrder.Add(layer);
    }

    private static int LayerOrder(int layer) => layer == ScreenLayer ? 0 : windowOrder.IndexOf(layer) + 1;

    private static void BeginWindows() => windowsDrawn.Clear();

    // A window that was not drawn forgets its place in front and the size it grew to: the next window of its id may be
    // another one.
    private static void EndWindows()
    {
        windowOrder.RemoveAll(layer => !windowsDrawn.Contains(layer));
        foreach (var layer in windowSizes.Keys)
        {
            if (!windowsDrawn.Contains(layer))
                windowSizes.Remove(layer);
        }

        if (draggedWindow >= 0 && !windowsDrawn.Contains(draggedWindow))
            draggedWindow = -1;
        EndScrolls();
    }
}
