namespace Velorix.Engine;

public static partial class Gui
{
    private const float ScrollBarWidth = 8;
    private const float PixelsPerNotch = 40;

    private static readonly Dictionary<int, float> contentHeights = [];
    private static readonly List<(int Id, Rect Area, int Layer)> scrollViews = [];
    private static readonly List<(int Id, Rect Area, int Layer)> shownScrollViews = [];
    private static readonly Stack<(int Id, Rect Area, Vector2 Scroll, float Width)> openScrolls = [];

    /// <summary>
    /// A view of the controls that follow, cut to its box and moved up by the scroll position, until
    /// <see cref="EndScrollView"/>. A height of 0 fills what is left of the group. The wheel scrolls the innermost view
    /// under the pointer. Returns the scroll position, with this frame's wheel in it.
    /// </summary>
    public static Vector2 BeginScrollView(Vector2 scroll, GuiStyle? style = null, float height = 0)
    {
        var id = TakeId();
        var room = Current.RoomLeft;
        var wanted = height > 0 ? height : float.IsInfinity(room) ? 200 : MathF.Max(0, room);
        var absolute = Current.Take(0, wanted);
        LastRect = Local(absolute);
        if (style is not null)
            DrawBox(style, absolute, style.Background);
        AddSolid(absolute);

        var inner = Inset(absolute, style?.Padding ?? Vector2.Zero);
        var content = contentHeights.GetValueOrDefault(id);
        var overflow = MathF.Max(0, content - inner.Height);
        if (Event.Type == GuiEventType.ScrollWheel && InnermostUnderPointer() == id)
            scroll.Y -= Event.Wheel * PixelsPerNotch;
        scroll.Y = Math.Clamp(scroll.Y, 0, overflow);
        scroll.X = 0;

        var width = overflow > 0 ? MathF.Max(0, inner.Width - ScrollBarWidth - 2) : inner.Width;
        openScrolls.Push((id, inner, scroll, width));
        scrollViews.Add((id, Clip.Intersect(inner), page.Layer));
        clips.Push(Clip.Intersect(inner));
        PushGroup(new Rect(inner.X, inner.Y - scroll.Y, width, 0), across: false, bounded: false, style?.Gap ?? Skin.Label.Gap);
        return scroll;
    }

    public static void EndScrollView()
    {
        var group = PopGroup();
        clips.Pop();
        var (id, inner, scroll, _) = openScrolls.Pop();
        var content = group.Used.Y;
        contentHeights[id] = content;
        if (content <= inner.Height)
            return;

        var track = new Rect(inner.Max.X - ScrollBarWidth, inner.Y, ScrollBarWidth, inner.Height);
        AddDraw(track, Skin.ScrollBar.Background, null);
        var share = inner.Height / content;
        var thumbHeight = MathF.Max(16, track.Height * share);
        var travel = track.Height - thumbHeight;
        var at = travel * Maths.Clamp01(scroll.Y / MathF.Max(1, content - inner.Height));
        AddDraw(new Rect(track.X + 1, track.Y + at, ScrollBarWidth - 2, thumbHeight), Skin.ScrollBar.Active ?? Skin.ScrollBar.Text, null);
    }

    private static int InnermostUnderPointer()
    {
        for (var i = shownScrollViews.Count - 1; i >= 0; i--)
        {
            var (id, area, layer) = shownScrollViews[i];
            if (layer == hoverLayer && area.Contains(Event.MousePosition))
                return id;
        }

        return 0;
    }

    private static void EndScrolls()
    {
        // Later views lie inside earlier ones, or in windows in front of them: they are put in order of their layers, and
        // within a layer kept in the order drawn.
        shownScrollViews.Clear();
        foreach (var view in scrollViews)
        {
            var at = shownScrollViews.Count;
            while (at > 0 && LayerOrder(shownScrollViews[at - 1].Layer) > LayerOrder(view.Layer))
                at--;
            shownScrollViews.Insert(at, view);
        }

        scrollViews.Clear();
    }
}
