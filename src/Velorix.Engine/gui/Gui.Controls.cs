namespace Velorix.Engine;

public static partial class Gui
{
    private const float ToggleBox = 14;

    private static readonly Dictionary<string, int> names = [];
    private static string? nextName;

    /// <summary>Names the next control, so that it can be given the keyboard by name.</summary>
    public static void SetNextControlName(string name) => nextName = name;

    /// <summary>A text in the group, as wide as it is; see <see cref="LastRect"/>.</summary>
    public static void Label(string text, GuiStyle? style = null, float width = 0)
    {
        style ??= Skin.Label;
        var shown = style.Wraps && !Current.Across ? Wrap(text, style, width > 0 ? width : Current.Area.Width) : text;
        var size = SizeOf(shown, style);
        DrawLabel(GetRect(width > 0 ? width : Current.Across ? size.X : 0, size.Y), shown, text, style);
    }

    /// <summary>A text at a place of its own.</summary>
    public static void Label(Rect area, string text, GuiStyle? style = null) => DrawLabel(area, text, text, style ?? Skin.Label);

    // The record keeps the text as given, before it was broken into lines.
    private static void DrawLabel(Rect area, string shown, string text, GuiStyle style)
    {
        TakeId();
        var absolute = Offset(area);
        LastRect = area;
        if (style.Background.A > 0)
            DrawBox(style, absolute, style.Background);
        DrawText(shown, style, absolute, style.Text);
        Record(GuiControlKind.Label, text, absolute, "");
    }

    /// <summary>A box with a text at its top, which takes the pointer.</summary>
    public static void Box(Rect area, string text = "", GuiStyle? style = null)
    {
        style ??= Skin.Box;
        TakeId();
        var absolute = Offset(area);
        LastRect = area;
        DrawBox(style, absolute, style.Background);
        AddSolid(absolute);
        if (text.Length > 0)
            DrawText(text, style with { Height = style.LineHeight }, absolute with { Height = style.LineHeight }, style.Text);
        Record(GuiControlKind.Box, text, absolute, "");
    }

    /// <summary>Whether the button was clicked in this frame; <see cref="Event"/> then tells with which mouse button.</summary>
    public static bool Button(string text, GuiStyle? style = null, float width = 0)
    {
        style ??= Skin.Button;
        var size = SizeOf(text, style);
        return Button(GetRect(width > 0 ? width : Current.Across ? size.X : 0, style.LineHeight), text, style);
    }

    public static bool Button(Rect area, string text, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        var id = TakeId();
        var absolute = Offset(area);
        LastRect = area;
        var clicked = Press(id, absolute);
        DrawBox(style, absolute, StateColor(style, id));
        DrawText(text, style, absolute, style.Text);
        AddSolid(absolute);
        Record(GuiControlKind.Button, text, absolute, NameOf(id));
        return clicked;
    }

    /// <summary>A box that is ticked or not, with a text after it; a click anywhere on it turns it over.</summary>
    public static bool Toggle(bool value, string text, GuiStyle? style = null, float width = 0)
    {
        style ??= Skin.Toggle;
        var size = SizeOf(text, style) + new Vector2(ToggleBox + style.Padding.X, 0);
        return Toggle(GetRect(width > 0 ? width : Current.Across ? size.X : 0, style.LineHeight), value, text, style);
    }

    public static bool Toggle(Rect area, bool value, string text, GuiStyle? style = null)
    {
        style ??= Skin.Toggle;
        var id = TakeId();
        var absolute = Offset(area);
        LastRect = area;
        if (Press(id, absolute))
            value = !value;
        var box = new Rect(absolute.X + 1, MathF.Round(absolute.Y + (absolute.Height - ToggleBox) / 2), ToggleBox, ToggleBox);
        var face = hotId == id ? style.Hover ?? style.Background.Lighter(0.15f) : style.Background;
        AddDraw(box, face, null);
        if (value)
            AddDraw(Inset(box, new Vector2(3)), style.Active ?? style.Text, null);
        var beside = absolute with { X = box.Max.X + 2, Width = MathF.Max(0, absolute.Width - ToggleBox - 2) };
        DrawText(text, style, beside, style.Text, align: 0);
        AddSolid(absolute);
        Record(GuiControlKind.Toggle, text, absolute, NameOf(id));
        return value;
    }

    /// <summary>Buttons in a grid, of which the one selected is lit; returns the selection, changed by a click.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> items, int columns = 1, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        columns = Math.Max(1, columns);
        var rows = (items.Count + columns - 1) / columns;
        var gap = style.Gap;
        var whole = GetRect(0, rows * style.LineHeight + Math.Max(0, rows - 1) * gap);
        var cell = new Vector2((whole.Width - (columns - 1) * gap) / columns, style.LineHeight);
        for (var i = 0; i < items.Count; i++)
        {
            var id = TakeId();
            var place = new Rect(whole.X + i % columns * (cell.X + gap), whole.Y + i / columns * (cell.Y + gap), cell.X, cell.Y);
            var absolute = Offset(place);
            if (Press(id, absolute))
                selected = i;
            DrawBox(style, absolute, StateColor(style, id, active: i == selected));
            DrawText(items[i], style, absolute, style.Text);
            AddSolid(absolute);
            Record(GuiControlKind.GridEntry, items[i], absolute, NameOf(id));
        }

        LastRect = whole;
        return selected;
    }

    private static int TakeId()
    {
        var id = ++nextId;
        if (nextName is { } name)
        {
            names[name] = id;
            nextName = null;
        }

        return id;
    }

    private static string NameOf(int id)
    {
        foreach (var (name, named) in names)
        {
            if (named == id)
                return name;
        }

        return "";
    }
}
