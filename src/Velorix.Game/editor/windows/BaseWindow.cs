namespace Velorix.Game.RunEdit;

/// <summary>
/// A floating window of the editor: a title strip that drags it, a close button, and content of its own. Each kind of
/// window exists once, made on its first request; closing only hides it.
/// </summary>
public abstract class BaseWindow
{
    public const int closeButtonWidth = 20;
    public const int closeButtonHeight = 20;

    private const int CloseButtonInset = 5;
    private const float SpaceBelowStrip = 8;

    // A window must keep this much of itself on screen at the right and bottom edges when it opens.
    private const float ReachableEdge = 10;

    // Between a window that finds its place and what it keeps clear of.
    private const float Gap = 10;

    // A window takes the size of what it holds from its second drawing on.
    private const int DrawingsToGrow = 2;

    /// <summary>In creation order; a window's place in it is its id in the interface.</summary>
    private static List<BaseWindow>? windows;

    private Rect rect;
    private Vector2 ownSize;
    private string? measuredMessage;
    private int drawingsToPlace;
    private Vector2 opensAt;
    private bool closing;
    private float widestWord;

    protected BaseWindow()
    {
        mainInstance = REMain.Instance;
        (windows ??= []).Add(this);
    }

    /// <summary>The shell at the time the window was made.</summary>
    public REMain? mainInstance { get; }

    public string windowName { get; set; } = "";

    /// <summary>The pointer inside the window at the start of its last drawing.</summary>
    public Vector2 currentMousePos { get; protected set; }

    public Vector2 scrollVector { get; set; }

    /// <summary>Where the window's list was laid out in its last drawing, in the window's coordinates.</summary>
    public Rect scrollViewRect { get; protected set; }

    /// <summary>
    /// Where the window is and how big it was drawn last. Setting it also gives the window its own size, from which it
    /// grows in each drawing only as far as what it holds then needs.
    /// </summary>
    public Rect windowRect
    {
        get => rect;
        set => (rect, ownSize) = (value, value.Size);
    }

    public Rect dragAreaRect { get; protected set; }

    public Rect closeButtonRect { get; protected set; }

    public bool isOpen { get; set; }

    /// <summary>The registered window of that kind, made now if there is none.</summary>
    public static T GetWindow<T>() where T : BaseWindow, new()
    {
        foreach (var window in windows ?? [])
        {
            if (window is T found)
                return found;
        }

        return new T();
    }

    /// <summary>Every open window, in the order they were made. One made while this runs is drawn in the same pass.</summary>
    public static void DrawAllWindows()
    {
        if (windows is null)
            return;
        for (var i = 0; i < windows.Count; i++)
            windows[i].WindowOnGUI(i);
    }

    public static void ReportResolutionChange() => windows?.ToList().ForEach(window => window.OnScreenSizeChanged());

    public static void ReportRefreshRequired() => windows?.ToList().ForEach(window => window.OnRequiresRefresh());

    /// <summary>Forgets every window, as when a play-test starts.</summary>
    public static void DestroyAllWindows() => windows = null;

    /// <summary>
    /// Shows the window, pulled back where it would open out of reach. A window that was hidden opens there unless that
    /// covers a control of another open window or one between the side panels (an inspector's), else at the nearest place
    /// that covers none, while the screen has room for it: it finds that place as it is drawn, at the size that it grows
    /// to in its first drawings.
    /// </summary>
    public virtual void Open()
    {
        var opens = !isOpen;
        (isOpen, closing) = (true, false);
        var (x, y) = (windowRect.X, windowRect.Y);
        if (x < -windowRect.Width)
            x = 0;
        if (x >= Screen.Width - ReachableEdge)
            x = Screen.Width - windowRect.Width;
        if (y < 0)
            y = 0;
        if (y >= Screen.Height - ReachableEdge)
            y = Screen.Height - windowRect.Height;
        rect = rect with { X = x, Y = y };
        if (opens)
            (opensAt, drawingsToPlace) = (rect.Min, DrawingsToGrow);
    }

    /// <summary>Hides the window from the next frame step on, so the pass in progress still sees it.</summary>
    public virtual void Close()
    {
        closing = true;
        REMain.Defer(() => isOpen = false);
    }

    /// <summary>Moves the window back inside a screen that shrank, so that none of its buttons is left out of reach.</summary>
    public virtual void OnScreenSizeChanged()
    {
        var x = Math.Clamp(windowRect.X, 0, MathF.Max(0, Screen.Width - windowRect.Width));
        var y = Math.Clamp(windowRect.Y, 0, MathF.Max(0, Screen.Height - windowRect.Height));
        rect = rect with { X = x, Y = y };
        opensAt = rect.Min;
    }

    public virtual void OnRequiresRefresh()
    {
    }

    /// <summary>Also at every drawing, since a window grows to fit what it holds.</summary>
    public void UpdateCloseButtonRect() => closeButtonRect = new Rect(
        windowRect.Width - closeButtonWidth - CloseButtonInset, CloseButtonInset, closeButtonWidth, closeButtonHeight);

    public void WindowOnGUI(int _index)
    {
        if (!isOpen)
            return;
        if (drawingsToPlace > 0)
            rect = ClearPlace(rect with { X = opensAt.X, Y = opensAt.Y });
        var before = rect;
        rect = Gui.Window(_index, rect with { Width = ownSize.X, Height = ownSize.Y }, DrawWindow, windowName);

        // A window that grew to fit what it holds keeps its foot and its right edge on the screen, so that its last buttons
        // stay in reach.
        if (rect.Height > before.Height && rect.Max.Y > Screen.Height)
            rect = rect with { Y = MathF.Max(0, Screen.Height - rect.Height) };
        if (rect.Width > before.Width && rect.Max.X > Screen.Width)
            rect = rect with { X = MathF.Max(0, Screen.Width - rect.Width) };
        if (drawingsToPlace > 0 && rect.Size != before.Size)
            rect = ClearPlace(rect with { X = opensAt.X, Y = MathF.Min(opensAt.Y, rect.Y) });
        drawingsToPlace = Math.Max(0, drawingsToPlace - 1);
    }

    // Where the window covers no control of another open window, nor of the screen between its side panels, the toolbox
    // and the hierarchy, over which only a window pulled back into reach may stand: where it stands, if it can, else the
    // nearest such place, beside what it would cover, or, when the screen has no room for it, the nearest place that covers
    // the fewest. A window that has not shown its controls yet keeps the whole of its place; the window's own controls, as
    // it was last drawn, and those of a window that closes, as a dialog does that opens another in its place, are not in
    // its way.
    private Rect ClearPlace(Rect wanted)
    {
        var (left, right) = (RESettings.ToolboxWidth, Screen.Width - RESettings.HierarchyWidth);
        var staying = windows!.Where(window => window != this && window.isOpen && !window.closing).ToList();
        var shown = Gui.Controls.Where(control => control.Kind == GuiControlKind.Window
                && staying.Any(window => window.windowName == control.Text))
            .Select(control => control.Layer).ToHashSet();
        List<Rect> taken =
        [
            .. Gui.Controls.Where(control => control.Layer > 0
                    ? control.Kind != GuiControlKind.Window && shown.Contains(control.Layer)
                    : control.Rect.X >= left && control.Rect.Max.X <= right)
                .Select(control => control.Rect),
            .. staying.Where(window => window.drawingsToPlace > 0).Select(window => window.windowRect),
        ];
        if (!Covers(wanted))
            return wanted;
        var (width, height) = (wanted.Width, wanted.Height);
        var xs = Places(wanted.X, Screen.Width - width, taken.SelectMany(other => new[] { other.Max.X + Gap, other.X - Gap - width }));
        var ys = Places(wanted.Y, Screen.Height - height, taken.SelectMany(other => new[] { other.Max.Y + Gap, other.Y - Gap - height }));
        var places = xs.SelectMany(x => ys.Select(y => wanted with { X = x, Y = y }));
        return places.MinBy(place => (Covered(place), Vector2.DistanceSquared(place.Min, wanted.Min)));

        bool Covers(Rect place) => taken.Any(other => !place.Intersect(other).IsEmpty);

        int Covered(Rect place) => taken.Count(other => !place.Intersect(other).IsEmpty);

        static float[] Places(float wanted, float last, IEnumerable<float> beside) =>
            [.. beside.Prepend(wanted).Append(0).Append(last).Where(at => at >= 0 && at <= last).Distinct()];
    }

    /// <summary>What every window draws first: the close button and the strip that drags it.</summary>
    public virtual void DrawWindow(int _index)
    {
        UpdateCloseButtonRect();
        dragAreaRect = DragStrip;
        currentMousePos = Gui.Event.MousePosition - windowRect.Min;
        if (Gui.Button(closeButtonRect, "X"))
            Close();

        // After the button, so that a press on it does not start a drag.
        Gui.DragWindow(dragAreaRect);
        Gui.Space(SpaceBelowStrip);
    }

    /// <summary>The strip that drags the window, in its own coordinates.</summary>
    protected abstract Rect DragStrip { get; }

    /// <summary>Places a window in the middle of the screen as it is now, by whole pixels.</summary>
    protected static Rect Centred(float width, float height) =>
        new(Screen.Width / 2 - width / 2, Screen.Height / 2 - height / 2, width, height);

    /// <summary>Whether the click just reported came from the left mouse button.</summary>
    protected static bool LeftClick => Gui.Event.Button == MouseButton.Left;

    /// <summary>
    /// A label that wraps at the window's width, between words or after an underscore: a word wider than the window's own
    /// width with no underscore to break after, such as the path of a file, widens the window from the next pass on to
    /// hold it whole on its line, as far as the screen allows.
    /// </summary>
    protected void Message(string text, float ownWidth)
    {
        var style = MessageStyle;
        if (text != measuredMessage)
        {
            var pieces = text.Replace("_", "_ ", StringComparison.Ordinal).Split(' ', '\n');
            (measuredMessage, widestWord) = (text, pieces.Max(piece => Gui.MeasureText(piece, style)) + 2 * style.Padding.X);
        }

        ownSize.X = MathF.Min(MathF.Max(ownWidth, widestWord + 2 * Gui.Skin.Window.Padding.X), Screen.Width);
        Gui.Label(text, style, ContentWidth);
    }

    /// <summary>
    /// The width inside the window's own: what a control given it takes, so that the window, which grows to what its
    /// controls take, comes back to its own width once they need no more.
    /// </summary>
    protected float ContentWidth => ownSize.X - 2 * Gui.Skin.Window.Padding.X;

    private static GuiStyle MessageStyle => field ??= Gui.Skin.Label with { Wraps = true, Align = 0.5f };
}
