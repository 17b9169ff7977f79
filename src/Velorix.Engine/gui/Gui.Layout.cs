namespace Velorix.Engine;

public static partial class Gui
{
    private static readonly List<GuiGroup> groups = [];
    private static readonly List<GuiGroup> spareGroups = [];
    private static Vector2 origin;

    /// <summary>
    /// Lays the controls that follow out down a fixed rectangle, in the coordinates of the window or screen, until
    /// <see cref="EndArea"/>. With a style, the rectangle is a box that takes the pointer.
    /// </summary>
    public static void BeginArea(Rect area, GuiStyle? style = null)
    {
        var absolute = Offset(area);
        if (style is not null)
        {
            DrawBox(style, absolute, style.Background);
            AddSolid(absolute);
        }

        var padding = style?.Padding ?? Vector2.Zero;
        var inner = Inset(absolute, padding);
        var group = PushGroup(inner, across: false, bounded: true, style?.Gap ?? Skin.Label.Gap);
        group.Padding = padding;
        clips.Push(Clip.Intersect(absolute));
    }

    public static void EndArea()
    {
        clips.Pop();
        PopGroup();
    }

    /// <summary>Lays the controls that follow out side by side, until <see cref="EndRow"/>. A style gives it a box.</summary>
    public static void BeginRow(GuiStyle? style = null, float height = 0) => BeginLine(across: true, style, 0, height);

    /// <summary>The row's controls take room in the group that holds it, as one.</summary>
    public static void EndRow() => EndLine();

    /// <summary>Lays the controls that follow out one below the other; a width of 0 takes what is left of a row.</summary>
    public static void BeginColumn(float width = 0, GuiStyle? style = null) => BeginLine(across: false, style, width, 0);

    public static void EndColumn() => EndLine();

    /// <summary>
    /// For the rows of a long list: in a column, leaves room for a row of a height without drawing it, if none of that room
    /// would show. Its controls keep their numbers, so that the controls after it are not taken for others.
    /// </summary>
    /// <returns>Whether the row was left out.</returns>
    public static bool SkipHidden(float height, int controls)
    {
        var group = Current;
        var top = group.Area.Y + group.Cursor;
        if (group.Across || (top + height >= Clip.Y && top <= Clip.Max.Y))
            return false;
        LastRect = Local(group.Take(group.Area.Width, height));
        nextId += controls;
        return true;
    }

    /// <summary>The width that the next control may take: the rest of a row, or the whole width of a column.</summary>
    public static float WidthLeft => Current.Across ? MathF.Max(0, Current.Area.Width - Current.Cursor) : Current.Area.Width;

    /// <summary>Room between the controls before and after.</summary>
    public static void Space(float pixels) => Current.Skip(pixels);

    /// <summary>
    /// A place for a control of one's own in the current group; a width of 0 fills a column across, and takes the rest of
    /// a row. The result is absolute, as <see cref="Fill"/> wants it less the window's origin; see <see cref="LastRect"/>.
    /// </summary>
    public static Rect GetRect(float width, float height)
    {
        var taken = Current.Take(width, height);
        LastRect = Local(taken);
        return LastRect;
    }

    private static GuiGroup Current => groups.Count > 0 ? groups[^1] : PushGroup(new Rect(0, 0, Screen.Width, Screen.Height), false, true, 0);

    private static void BeginLine(bool across, GuiStyle? style, float width, float height)
    {
        var parent = Current;
        var padding = style?.Padding ?? Vector2.Zero;
        var start = parent.Across
            ? new Vector2(parent.Area.X + parent.Cursor, parent.Area.Y)
            : new Vector2(parent.Area.X, parent.Area.Y + parent.Cursor);
        var outerWidth = width > 0 ? width : parent.Across ? MathF.Max(0, parent.Area.Width - parent.Cursor) : parent.Area.Width;
        var outerHeight = height > 0 ? height : parent.Across ? parent.Area.Height : MathF.Max(0, parent.RoomLeft);
        var inner = Inset(new Rect(start.X, start.Y, outerWidth, float.IsInfinity(outerHeight) ? 0 : outerHeight), padding);
        var group = PushGroup(inner, across, bounded: !float.IsInfinity(outerHeight), style?.Gap ?? parent.Gap);
        group.Style = style;
        group.Padding = padding;
        group.BackgroundAt = style is null ? -1 : page.Draws.Count;
        if (across && height > 0)
            group.Thickness = inner.Height;
    }

    private static void EndLine()
    {
        var group = PopGroup();
        var used = group.Used + 2 * group.Padding;
        var size = group.Across
            ? new Vector2(group.Area.Width + 2 * group.Padding.X, used.Y)
            : new Vector2(MathF.Max(used.X, group.Area.Width + 2 * group.Padding.X), used.Y);
        var outer = Current.Take(size.X, size.Y);
        LastRect = Local(outer);
        if (group.Style is not { } style)
            return;
        page.Draws.Insert(group.BackgroundAt, new GuiDraw(outer, style.Background * Color, null, Clip));
        AddSolid(outer);
    }

    private static GuiGroup PushGroup(Rect area, bool across, bool bounded, float gap)
    {
        var group = spareGroups.Count > 0 ? spareGroups[^1] : new GuiGroup();
        if (spareGroups.Count > 0)
            spareGroups.RemoveAt(spareGroups.Count - 1);
        groups.Add(group.Reset(area, across, bounded, gap));
        return group;
    }

    private static GuiGroup PopGroup()
    {
        var group = groups[^1];
        groups.RemoveAt(groups.Count - 1);
        spareGroups.Add(group);
        return group;
    }

    private static Rect Inset(Rect area, Vector2 padding) =>
        new(area.X + padding.X, area.Y + padding.Y, MathF.Max(0, area.Width - 2 * padding.X), MathF.Max(0, area.Height - 2 * padding.Y));

    private static Rect Offset(Rect local) => local with { X = local.X + origin.X, Y = local.Y + origin.Y };

    private static Rect Local(Rect absolute) => absolute with { X = absolute.X - origin.X, Y = absolute.Y - origin.Y };
}
