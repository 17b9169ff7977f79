using System.Runtime.CompilerServices;
using System.Text;

namespace Velorix.Engine;

public static partial class Gui
{
    /// <summary>How far an outline reaches beyond the letters, in pixels.</summary>
    private const float OutlinePixels = 1.5f;

    /// <summary>How many wrapped texts are kept for the passes to come, which draw the same texts again and again.</summary>
    private const int WrapsKept = 512;

    /// <summary>How many laid-out texts are kept: those of a screen or two, which are drawn again frame after frame.</summary>
    private const int LayoutsKept = 1024;

    /// <summary>How far a letter that the typeface lacks moves on, in ems.</summary>
    internal const float MissingAdvance = 0.5f;

    private static readonly Dictionary<(string, GuiStyle, float), string> wraps = [];
    private static readonly Dictionary<(string, Font, float), PlacedText> layouts = [];
    private static readonly Dictionary<SameText, PlacedText> layoutsOfStrings = [];
    private static (string Text, Font Font, float Size, PlacedText Layout)? lastLaidOut;
    private static float[] measured = new float[64];

    /// <summary>The text with line breaks where it must break to fit a width, between words where it can.</summary>
    public static string Wrap(string text, GuiStyle style, float width)
    {
        var room = width - 2 * style.Padding.X;
        if (room <= 0 || Layout(text, style).Widest <= room)
            return text;
        if (wraps.TryGetValue((text, style, width), out var kept))
            return kept;
        if (wraps.Count >= WrapsKept)
            wraps.Clear();
        return wraps[(text, style, width)] = Wrapped(text, style, room);
    }

    // Broken as a label on the canvas breaks its text, by the same measure as it is drawn. A break between words takes the
    // place of the space there; a word wider than the room, such as a path, breaks where it must, never inside a pair.
    private static string Wrapped(string text, GuiStyle style, float room)
    {
        var advances = new float[text.Length];
        Advances(text, style.Font ?? Skin.Font, style.FontSize, advances);
        var items = new TextItem[text.Length];
        var starts = new int[text.Length + 1];
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (CharacterAt(text, i) is not { } character)
            {
                items[count - 1].Advance += advances[i];
                continue;
            }

            items[count] = new TextItem { Character = character, Advance = advances[i] };
            starts[count++] = i;
        }

        starts[count] = text.Length;
        var wrapped = new StringBuilder(text.Length + 8);
        for (var start = 0; start < count;)
        {
            var end = TextLayout.EndOfLine(items.AsSpan(0, count), start, room, out _);
            var last = items[end - 1];
            if (end == count || last.IsLineBreak)
                wrapped.Append(text, starts[start], starts[end] - starts[start]);
            else
                wrapped.Append(text, starts[start], starts[end] - starts[start] - (last.IsSpace ? 1 : 0)).Append('\n');
            start = end;
        }

        return wrapped.ToString();
    }

    /// <summary>The width of a line of text in a style, in pixels.</summary>
    /// <remarks>Measured afresh, for a text tried once, such as a piece of a line being wrapped.</remarks>
    public static float MeasureText(string text, GuiStyle style)
    {
        if (measured.Length < text.Length)
            measured = new float[text.Length * 2];
        var advances = measured.AsSpan(0, text.Length);
        Advances(text, style.Font ?? Skin.Font, style.FontSize, advances);
        float width = 0, widest = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                (widest, width) = (MathF.Max(widest, width), 0);
            else
                width += advances[i];
        }

        return MathF.Ceiling(MathF.Max(widest, width));
    }

    /// <summary>
    /// Measures the advance after each character of a text, in pixels, kerned: the one measure of the interface's
    /// texts, for drawing, fitting, wrapping and a field's caret alike. The second half of a pair advances nothing.
    /// </summary>
    internal static void Advances(ReadOnlySpan<char> text, Font font, float size, Span<float> advances)
    {
        for (var i = 0; i < text.Length; i++)
        {
            advances[i] = text[i] == '\n' || CharacterAt(text, i) is not { } character
                ? 0
                : font.Find(character.Value)?.Advance ?? MissingAdvance;
        }

        font.Kern(text, advances);
        foreach (ref var advance in advances)
            advance *= size;
    }

    /// <summary>
    /// The character that starts at a place of a text: none for the second half of a pair; a half alone reads as the
    /// replacement character.
    /// </summary>
    internal static Rune? CharacterAt(ReadOnlySpan<char> text, int index)
    {
        if (index > 0 && char.IsLowSurrogate(text[index]) && char.IsHighSurrogate(text[index - 1]))
            return null;
        Rune.DecodeFromUtf16(text[index..], out var character, out _);
        return character;
    }

    private static PlacedText Layout(string text, GuiStyle style) => Layout(text, style.Font ?? Skin.Font, style.FontSize);

    // A control measures its text and then draws it, so the last one asked for is at hand without looking it up; most
    // others are the very strings of the frame before, found without reading them.
    private static PlacedText Layout(string text, Font font, float size)
    {
        if (lastLaidOut is { } last && ReferenceEquals(last.Text, text) && last.Font == font && last.Size == size)
            return last.Layout;
        var key = new SameText(text, font, size);
        if (!layoutsOfStrings.TryGetValue(key, out var layout))
        {
            if (layoutsOfStrings.Count >= LayoutsKept || layouts.Count >= LayoutsKept)
            {
                layoutsOfStrings.Clear();
                layouts.Clear();
            }

            if (!layouts.TryGetValue((text, font, size), out layout))
                layouts[(text, font, size)] = layout = new PlacedText(text, font, size);
            layoutsOfStrings[key] = layout;
        }

        lastLaidOut = (text, font, size, layout);
        return layout;
    }

    // The same string object, font and size: equal without comparing a letter.
    private readonly record struct SameText(string Text, Font Font, float Size)
    {
        public bool Equals(SameText other) => ReferenceEquals(Text, other.Text) && ReferenceEquals(Font, other.Font) && Size == other.Size;

        public override int GetHashCode() =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(Text), RuntimeHelpers.GetHashCode(Font), Size);
    }

    /// <summary>The preferred size of a control of a style that shows a text.</summary>
    public static Vector2 SizeOf(string text, GuiStyle style)
    {
        var lines = 1 + text.AsSpan().Count('\n');
        var lineHeight = style.LineHeight - 2 * style.Padding.Y;
        return new Vector2(Layout(text, style).Widest + 2 * style.Padding.X, lines * lineHeight + 2 * style.Padding.Y);
    }

    /// <summary>Draws text in a box, lines from its top, each centred in a line's height.</summary>
    /// <param name="align">In place of the style's alignment, from 0 at the left to 1 at the right.</param>
    private static void DrawText(string text, GuiStyle style, Rect absolute, Color color, float scrollX = 0, float? align = null)
    {
        var font = style.Font ?? Skin.Font;
        var size = style.FontSize;
        var lineHeight = style.LineHeight - 2 * style.Padding.Y;
        var layout = Layout(text, font, size);
        var lines = layout.LineWidths.Length;

        // A long list scrolls most of its rows above or below the clip, where each letter would only be cut away.
        var clip = Clip;
        var foot = absolute.Y + MathF.Max(absolute.Height, lines * lineHeight) + style.LineHeight;
        if (foot < clip.Y || absolute.Y - style.LineHeight > clip.Max.Y)
            return;

        // One line sits in the middle, also of a box lower than a line (a window's close button); more lines run down.
        var top = absolute.Y + style.Padding.Y
            + (lines == 1 ? (absolute.Height - 2 * style.Padding.Y - lineHeight) / 2 : 0);
        var inner = absolute.Width - 2 * style.Padding.X;
        var firstLine = page.LineStarts.Count;
        foreach (var width in layout.LineWidths)
        {
            var x = absolute.X + style.Padding.X + MathF.Max(0, inner - width) * (align ?? style.Align) - scrollX;
            var baseline = MathF.Round(top + (lineHeight + font.CapHeight * size) / 2);
            page.LineStarts.Add(new Vector2(MathF.Round(x), baseline));
            top += lineHeight;
        }

        // The outline of every letter goes behind all of them.
        if (style.Outline.A > 0)
            AddText(layout, firstLine, OutlinePixels / size, style.Outline with { A = style.Outline.A * color.A });
        AddText(layout, firstLine, 0, color);
    }

    private static void AddText(PlacedText layout, int firstLine, float outline, Color color)
    {
        if (Tinted(color) is { A: > 0 } tinted)
            page.Draws.Add(new GuiDraw(default, tinted, null, Clip) { Text = layout, FirstLine = firstLine, Outline = outline });
    }

    /// <summary>The place in a line of text nearest to a distance from its start; never inside a pair.</summary>
    private static int IndexAt(string text, int lineStart, int lineEnd, GuiStyle style, float distance)
    {
        var layout = Layout(text, style);
        for (var i = lineStart; i < lineEnd; i++)
        {
            if (CharacterAt(text, i) is null)
                continue;
            var next = i + 1 < lineEnd && CharacterAt(text, i + 1) is null ? i + 2 : i + 1;
            if (distance < (layout.StartOf(i) + layout.StartOf(next)) / 2)
                return i;
        }

        return lineEnd;
    }

    private static float DistanceTo(string text, int lineStart, int index, GuiStyle style)
    {
        var layout = Layout(text, style);
        return layout.StartOf(index) - layout.StartOf(lineStart);
    }
}
