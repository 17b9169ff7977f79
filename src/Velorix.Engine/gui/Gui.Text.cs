using System.Text;

namespace Velorix.Engine;

public static partial class Gui
{
    /// <summary>How far an outline reaches beyond the letters, in pixels.</summary>
    private const float OutlinePixels = 1.5f;

    /// <summary>How many wrapped texts are kept for the passes to come, which draw the same texts again and again.</summary>
    private const int WrapsKept = 512;

    private static readonly Dictionary<(string, GuiStyle, float), string> wraps = [];

    /// <summary>The text with line breaks where it must break to fit a width, between words where it can.</summary>
    public static string Wrap(string text, GuiStyle style, float width)
    {
        var room = width - 2 * style.Padding.X;
        if (room <= 0 || MeasureText(text, style) <= room)
            return text;
        if (wraps.TryGetValue((text, style, width), out var kept))
            return kept;
        if (wraps.Count >= WrapsKept)
            wraps.Clear();
        return wraps[(text, style, width)] = Wrapped(text, style, room);
    }

    private static string Wrapped(string text, GuiStyle style, float room)
    {
        var wrapped = new StringBuilder(text.Length + 8);
        foreach (var paragraph in text.Split('\n'))
        {
            if (wrapped.Length > 0)
                wrapped.Append('\n');
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' '))
            {
                var tried = line.Length == 0 ? word : $"{line} {word}";
                if (MeasureText(tried, style) <= room)
                {
                    line.Clear().Append(tried);
                    continue;
                }

                if (line.Length > 0)
                    wrapped.Append(line).Append('\n');

                // A word wider than the room, such as a path, breaks where it must.
                var rest = word;
                while (rest.Length > 1 && MeasureText(rest, style) > room)
                {
                    var fit = Fitting(rest, style, room);
                    wrapped.Append(rest, 0, fit).Append('\n');
                    rest = rest[fit..];
                }

                line.Clear().Append(rest);
            }

            wrapped.Append(line);
        }

        return wrapped.ToString();
    }

    // How many characters from the start fit the room: one at least, and never half of a pair.
    private static int Fitting(string word, GuiStyle style, float room)
    {
        var fit = 1;
        while (fit < word.Length && MeasureText(word[..(fit + 1)], style) <= room)
            fit++;
        if (fit < word.Length && char.IsHighSurrogate(word[fit - 1]))
            fit += fit > 1 ? -1 : 1;
        return fit;
    }

    /// <summary>The width of a line of text in a style, in pixels.</summary>
    public static float MeasureText(string text, GuiStyle style)
    {
        var font = style.Font ?? Skin.Font;
        float width = 0, widest = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                (widest, width) = (MathF.Max(widest, width), 0);
                continue;
            }

            width += Advance(font, rune, style.FontSize);
        }

        return MathF.Ceiling(MathF.Max(widest, width));
    }

    /// <summary>The preferred size of a control of a style that shows a text.</summary>
    public static Vector2 SizeOf(string text, GuiStyle style)
    {
        var lines = 1 + text.AsSpan().Count('\n');
        var lineHeight = style.LineHeight - 2 * style.Padding.Y;
        return new Vector2(MeasureText(text, style) + 2 * style.Padding.X, lines * lineHeight + 2 * style.Padding.Y);
    }

    private static float Advance(Font font, Rune rune, float size) => (font.Find(rune.Value)?.Advance ?? 0.5f) * size;

    /// <summary>Draws text in a box, lines from its top, each centred in a line's height.</summary>
    /// <param name="align">In place of the style's alignment, from 0 at the left to 1 at the right.</param>
    private static void DrawText(string text, GuiStyle style, Rect absolute, Color color, float scrollX = 0, float? align = null)
    {
        var font = style.Font ?? Skin.Font;
        var size = style.FontSize;
        var lineHeight = style.LineHeight - 2 * style.Padding.Y;
        var lines = 1 + text.AsSpan().Count('\n');

        // A long list scrolls most of its rows above or below the clip, where each letter would only be cut away.
        var clip = Clip;
        var foot = absolute.Y + MathF.Max(absolute.Height, lines * lineHeight) + style.LineHeight;
        if (foot < clip.Y || absolute.Y - style.LineHeight > clip.Max.Y)
            return;

        // One line sits in the middle, also of a box lower than a line (a window's close button); more lines run down.
        var top = absolute.Y + style.Padding.Y
            + (lines == 1 ? (absolute.Height - 2 * style.Padding.Y - lineHeight) / 2 : 0);
        var inner = absolute.Width - 2 * style.Padding.X;
        var start = 0;
        for (var line = 0; line < lines; line++)
        {
            var end = text.IndexOf('\n', start);
            end = end < 0 ? text.Length : end;
            var piece = text.AsSpan(start, end - start);
            var width = MeasureSpan(font, piece, size);
            var x = absolute.X + style.Padding.X + MathF.Max(0, inner - width) * (align ?? style.Align) - scrollX;
            var baseline = MathF.Round(top + (lineHeight + font.CapHeight * size) / 2);
            if (style.Outline.A > 0)
            {
                var outline = style.Outline with { A = style.Outline.A * color.A };
                DrawLine(font, piece, size, MathF.Round(x), baseline, outline, OutlinePixels / size);
            }

            DrawLine(font, piece, size, MathF.Round(x), baseline, color, 0);
            top += lineHeight;
            start = end + 1;
        }
    }

    private static float MeasureSpan(Font font, ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(font, rune, size);
        return width;
    }

    // An outline is each letter grown all round, drawn behind the letters: one picture for each.
    private static void DrawLine(
        Font font, ReadOnlySpan<char> text, float size, float x, float baseline, Color color, float outline)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (font.Find(rune.Value) is not { } glyph)
            {
                x += 0.5f * size;
                continue;
            }

            if (!glyph.Ink.IsEmpty)
            {
                var box = glyph.PictureBox(outline);
                var area = new Rect(x + box.X * size, baseline - box.Max.Y * size, box.Width * size, box.Height * size);
                AddDraw(area, color, glyph.Picture(outline));
            }

            x += glyph.Advance * size;
        }
    }

    /// <summary>The place in a line of text nearest to a distance from its start.</summary>
    private static int IndexAt(string text, int lineStart, int lineEnd, GuiStyle style, float distance)
    {
        var font = style.Font ?? Skin.Font;
        var x = 0f;
        for (var i = lineStart; i < lineEnd; i++)
        {
            var advance = Advance(font, new Rune(char.IsSurrogate(text[i]) ? '?' : text[i]), style.FontSize);
            if (distance < x + advance / 2)
                return i;
            x += advance;
        }

        return lineEnd;
    }

    private static float DistanceTo(string text, int lineStart, int index, GuiStyle style) =>
        MeasureSpan(style.Font ?? Skin.Font, text.AsSpan(lineStart, index - lineStart), style.FontSize);
}
