using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>Breaks styled items into lines and places them in a box.</summary>
internal sealed class TextLayout
{
    // Rounding must not wrap a text in a box that was fitted to it.
    private const float Slack = 0.05f;

    // A line may break after it, as between the words of a name written with underscores.
    private const char Underscore = '_';

    private readonly List<Line> lines = [];

    public List<TextItem> Items { get; } = [];

    /// <summary>The size of the lines last broken, before scaling.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public int LineCount => lines.Count;

    public void BreakLines(float width, float lineSpacing)
    {
        lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        var items = CollectionsMarshal.AsSpan(Items);
        for (var start = 0; start < items.Length;)
        {
            var end = EndOfLine(items, start, width, out var splitsWord);
            SplitsWord |= splitsWord;
            var line = Measure(items, start, end, lineSpacing);
            lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.Height);
            start = end;
        }
    }

    /// <summary>Places the lines last broken, and returns the box around them.</summary>
    public Rect Place(in Rect box, Vector2 alignment, float scale, float capHeight)
    {
        var items = CollectionsMarshal.AsSpan(Items);
        var min = box.Min + (box.Size - Size * scale) * alignment;
        var top = min.Y + Size.Y * scale;
        foreach (var line in lines)
        {
            // Capitals are centred in the line, which is what the eye expects of a button's caption.
            var baseline = top - (line.Height + line.FontSize * capHeight) * scale / 2;
            var x = box.X + (box.Width - line.Width * scale) * alignment.X;
            foreach (ref var item in items[line.Start..line.End])
            {
                item.Position = new Vector2(x, baseline);
                x += item.Advance * scale;
            }

            top -= line.Height * scale;
        }

        return Rect.Between(min, min + Size * scale);
    }

    private static Line Measure(ReadOnlySpan<TextItem> items, int start, int end, float lineSpacing)
    {
        float pen = 0, width = 0, fontSize = 0;
        foreach (ref readonly var item in items[start..end])
        {
            pen += item.Advance;
            width = item.IsSpace ? width : pen;
            fontSize = MathF.Max(fontSize, item.Size);
        }

        return new Line(start, end, width, fontSize * lineSpacing, fontSize);
    }

    /// <summary>
    /// Where the line that starts at an item ends: just after a line break; else at the last place that fits the width
    /// where a line may break, which is after the spaces that follow a word or after an underscore, as in a name such as
    /// GRIND_SECTION_HIGH; else, when the line has no such place, before its first letter that does not fit. The
    /// interface's texts break by it too.
    /// </summary>
    internal static int EndOfLine(ReadOnlySpan<TextItem> items, int start, float width, out bool splitsWord)
    {
        splitsWord = false;
        var pen = 0f;
        var lastBreak = start;
        for (var i = start; i < items.Length; i++)
        {
            if (items[i].IsLineBreak)
                return i + 1;

            pen += items[i].Advance;
            if (items[i].IsSpace)
            {
                lastBreak = i + 1;
            }
            else if (pen > width + Slack && i > start)
            {
                splitsWord = lastBreak == start;
                return splitsWord ? i : lastBreak;
            }
            else if (items[i].Character.Value == Underscore)
            {
                lastBreak = i + 1;
            }
        }

        return items.Length;
    }

    private readonly record struct Line(int Start, int End, float Width, float Height, float FontSize);
}
