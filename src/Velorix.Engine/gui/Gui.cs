namespace Velorix.Engine;

/// <summary>
/// An immediate-mode interface: each frame, one pass calls a function per control, which draws it and reports what the
/// user did with it. Positions are pixels from the top left of the screen. While the pointer is over the last pass's boxes
/// or a field has the keyboard, the interface takes the input: no click reaches a collider and no key reaches the rest
/// (a layer may let the keys pass under the pointer; see <see cref="GuiLayer.PointerTakesKeys"/>).
/// </summary>
public static partial class Gui
{
    private const int ScreenLayer = 0;

    private static readonly List<GuiPage> pages = [];
    private static readonly List<GuiPage> shownPages = [];
    private static readonly List<GuiPage> spare = [];
    private static readonly Stack<Rect> clips = [];
    private static List<GuiControl> controls = [];
    private static List<GuiControl> earlierControls = [];
    private static GuiPage page = new(ScreenLayer);
    private static GuiSkin? skin;
    private static int nextId;
    private static int hotId;
    private static int pressedId;
    private static int hoverLayer;
    private static bool inPass;
    private static bool pressTaken;

    /// <summary>The look of the controls drawn next.</summary>
    public static GuiSkin Skin
    {
        get => skin ?? throw new InvalidOperationException("The interface has no skin.");
        set => skin = value;
    }

    /// <summary>Multiplies the colours of everything drawn next; white by default, and again at each pass.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>Whether the controls drawn next react; those that do not are drawn faded. True again at each pass.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Set by any control whose value the user changed in this pass; the caller may clear it.</summary>
    public static bool Changed { get; set; }

    /// <summary>The frame's input.</summary>
    public static GuiEvent Event { get; private set; }

    /// <summary>Where the last control went, in the coordinates of the group or window that holds it.</summary>
    public static Rect LastRect { get; private set; }

    /// <summary>Whether the pointer reaches the last control: over it where it shows, and no window over it.</summary>
    public static bool PointerOnLastRect => inPass && Reaches(Offset(LastRect));

    /// <summary>The last finished pass's controls, back to front.</summary>
    public static IReadOnlyList<GuiControl> Controls { get; private set; } = [];

    /// <summary>Whether the pointer is over what the last pass drew, so that the interface takes it.</summary>
    public static bool HasPointer { get; private set; }

    /// <summary>Whether a field has the keyboard.</summary>
    public static bool HasKeyboard => keyboardId != 0;

    /// <summary>Whether the pointer over the interface keeps the keys from the rest; set by the layer that draws it.</summary>
    internal static bool PointerTakesKeys { get; set; } = true;

    internal static IReadOnlyList<GuiPage> ShownPages => shownPages;

    /// <summary>In screen units, origin bottom-left, as the canvas and the driver count.</summary>
    public static Vector2 ToScreen(Vector2 point) => new(point.X, Screen.Height - point.Y);

    public static Vector2 FromScreen(Vector2 point) => new(point.X, Screen.Height - point.Y);

    /// <summary>The control that the pointer would reach at a point, by the last pass; none when nothing takes it there.</summary>
    public static GuiControl? ControlAt(Vector2 point)
    {
        for (var p = shownPages.Count - 1; p >= 0; p--)
        {
            var controls = shownPages[p].Controls;
            for (var i = controls.Count - 1; i >= 0; i--)
            {
                if (controls[i].Kind is not (GuiControlKind.Label or GuiControlKind.Box) && controls[i].Rect.Contains(point))
                    return controls[i];
            }

            if (AnyContains(shownPages[p].Solid, point))
                return null;
        }

        return null;
    }

    /// <summary>The order from the back of the topmost layer that takes the pointer at a point: 0 for the screen's.</summary>
    public static int LayerAt(Vector2 point)
    {
        for (var p = shownPages.Count - 1; p > 0; p--)
        {
            if (AnyContains(shownPages[p].Solid, point))
                return LayerOrder(shownPages[p].Layer);
        }

        return 0;
    }

    /// <summary>
    /// At the start of a frame, once the input is in: decides whether the interface takes the pointer and the keys.
    /// </summary>
    internal static void BeginFrame()
    {
        var pointer = FromScreen(Input.PointerPosition);
        hoverLayer = -1;
        for (var p = shownPages.Count - 1; p >= 0 && hoverLayer < 0; p--)
        {
            if (AnyContains(shownPages[p].Solid, pointer))
                hoverLayer = shownPages[p].Layer;
        }

        HasPointer = hoverLayer >= 0 || pressedId != 0 || draggedWindow >= 0;
        Input.KeysTaken = (HasPointer && PointerTakesKeys) || HasKeyboard;
    }

    /// <summary>Starts the frame's pass. Each call of a control from here to <see cref="EndPass"/> draws it.</summary>
    public static void BeginPass()
    {
        inPass = true;
        nextId = 0;
        hotId = 0;
        pressTaken = false;
        Color = Color.White;
        Enabled = true;
        Changed = false;
        origin = Vector2.Zero;
        groups.Clear();
        clips.Clear();
        clips.Push(new Rect(0, 0, Screen.Width, Screen.Height));
        names.Clear();
        spare.AddRange(pages);
        pages.Clear();
        page = UsePage(ScreenLayer);
        Event = ReadEvent();
        BeginWindows();
        BeginText();
    }

    /// <summary>Ends the pass; what it drew shows from now on.</summary>
    public static void EndPass()
    {
        if (!inPass)
            return;
        inPass = false;
        EndText();
        EndWindows();
        if (!Input.RawWasPressed(MouseButton.Left) && !Input.RawIsHeld(MouseButton.Left)
            && !Input.RawIsHeld(MouseButton.Right) && !Input.RawIsHeld(MouseButton.Middle))
            pressedId = 0;
        pages.Sort((a, b) => LayerOrder(a.Layer).CompareTo(LayerOrder(b.Layer)));
        shownPages.Clear();
        shownPages.AddRange(pages);
        // The list of the pass before is filled anew, so that the one shown stays whole while a pass runs.
        (controls, earlierControls) = (earlierControls, controls);
        controls.Clear();
        foreach (var shown in shownPages)
            controls.AddRange(shown.Controls);
        Controls = controls;
    }

    /// <summary>Forgets what was drawn, as when the layer that shows it goes.</summary>
    internal static void Clear()
    {
        shownPages.Clear();
        Controls = [];
        HasPointer = false;
        PointerTakesKeys = true;
        Input.KeysTaken = false;
        if (keyboardId != 0)
            DropKeyboard();
    }

    /// <summary>A plain box of colour, cut to the current clip.</summary>
    public static void Fill(Rect area, Color color) => AddDraw(Offset(area), color, null);

    /// <summary>Lines of one pixel round a rectangle.</summary>
    public static void Frame(Rect area, Color color)
    {
        var a = Offset(area);
        AddDraw(a with { Height = 1 }, color, null);
        AddDraw(a with { Y = a.Y + a.Height - 1, Height = 1 }, color, null);
        AddDraw(a with { Width = 1 }, color, null);
        AddDraw(a with { X = a.X + a.Width - 1, Width = 1 }, color, null);
    }

    private static bool AnyContains(List<Rect> areas, Vector2 point)
    {
        foreach (var area in areas)
        {
            if (area.Contains(point))
                return true;
        }

        return false;
    }

    private static GuiPage UsePage(int layer)
    {
        if (PageOf(pages, layer) is { } found)
            return found;
        found = PageOf(spare, layer) ?? new GuiPage(layer);
        spare.Remove(found);
        found.Clear();
        pages.Add(found);
        return found;
    }

    private static GuiPage? PageOf(List<GuiPage> list, int layer)
    {
        foreach (var listed in list)
        {
            if (listed.Layer == layer)
                return listed;
        }

        return null;
    }

    private static GuiEvent ReadEvent()
    {
        var position = FromScreen(Input.PointerPosition);
        var delta = Input.Touch is { } touch ? new Vector2(touch.Delta.X, -touch.Delta.Y) : Vector2.Zero;
        var modifiers = Input.Modifiers;
        foreach (var button in Buttons)
        {
            if (Input.RawWasPressed(button))
                return new GuiEvent(GuiEventType.MouseDown, position, delta, button, Key.None, modifiers, 0);
        }

        foreach (var button in Buttons)
        {
            if (Input.RawWasReleased(button))
                return new GuiEvent(GuiEventType.MouseUp, position, delta, button, Key.None, modifiers, 0);
        }

        if (Input.Wheel != 0)
            return new GuiEvent(GuiEventType.ScrollWheel, position, delta, MouseButton.Left, Key.None, modifiers, Input.Wheel);
        if (Input.RawKeyStrokes.Count > 0)
        {
            var stroke = Input.RawKeyStrokes[0];
            return new GuiEvent(GuiEventType.KeyDown, position, delta, MouseButton.Left, stroke.Key, stroke.Modifiers, 0);
        }

        var dragging = delta != Vector2.Zero && Input.RawIsHeld(MouseButton.Left);
        return new GuiEvent(dragging ? GuiEventType.MouseDrag : GuiEventType.Repaint, position, delta, MouseButton.Left,
            Key.None, modifiers, 0);
    }

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private static Rect Clip => clips.Peek();

    private const float DisabledAlpha = 0.45f;

    private static void AddDraw(Rect area, Color color, Sprite? picture)
    {
        var tinted = Tinted(color);
        if (tinted.A <= 0 || area.IsEmpty || Clip.Intersect(area).IsEmpty)
            return;
        page.Draws.Add(new GuiDraw(area, tinted, picture, Clip));
    }

    // A colour as the pass's tint and a disabled control show it.
    private static Color Tinted(Color color)
    {
        var tinted = color * Color;
        return Enabled ? tinted : tinted with { A = tinted.A * DisabledAlpha };
    }

    private static void AddSolid(Rect absolute)
    {
        var shown = Clip.Intersect(absolute);
        if (!shown.IsEmpty)
            page.Solid.Add(shown);
    }

    private static void Record(GuiControlKind kind, string text, Rect absolute, string name)
    {
        var shown = Clip.Intersect(absolute);
        if (!shown.IsEmpty)
            page.Controls.Add(new GuiControl(kind, text, shown, LayerOrder(page.Layer), name));
    }

    /// <summary>Whether the pointer reaches a rectangle: it shows there, and no window lies over it.</summary>
    private static bool Reaches(Rect absolute) =>
        Enabled && hoverLayer == page.Layer && Clip.Contains(Event.MousePosition) && absolute.Contains(Event.MousePosition);

    /// <summary>
    /// The usual behaviour of a pressable control: pressed with any button over it, clicked when that button is let go
    /// over it again, in the same frame or a later one.
    /// </summary>
    private static bool Press(int id, Rect absolute)
    {
        var over = Reaches(absolute);
        if (over)
            hotId = id;
        foreach (var button in Buttons)
        {
            if (over && Input.RawWasPressed(button) && !pressTaken)
            {
                pressedId = id;
                pressTaken = true;
                pressedButton = button;
            }
        }

        if (pressedId != id || !Input.RawWasReleased(pressedButton))
            return false;
        pressedId = 0;
        if (!over)
            return false;
        Event = Event with { Type = GuiEventType.Used, Button = pressedButton };
        Changed = true;
        return true;
    }

    private static MouseButton pressedButton;

    private static Color StateColor(GuiStyle style, int id, bool active = false) =>
        (active || pressedId == id ? style.Active : hotId == id ? style.Hover : null) ?? style.Background;

    private static void DrawBox(GuiStyle style, Rect absolute, Color background) =>
        DrawBox(absolute, background, style.Border);

    private static void DrawBox(Rect absolute, Color background, Color border)
    {
        AddDraw(absolute, background, null);
        if (border.A <= 0)
            return;
        AddDraw(absolute with { Height = 1 }, border, null);
        AddDraw(absolute with { Y = absolute.Y + absolute.Height - 1, Height = 1 }, border, null);
        AddDraw(absolute with { Width = 1 }, border, null);
        AddDraw(absolute with { X = absolute.X + absolute.Width - 1, Width = 1 }, border, null);
    }
}
