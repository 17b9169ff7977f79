using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Velorix.Engine;

/// <summary>Turns a text with the tags color, size, uppercase, font and sprite into styled items.</summary>
/// <remarks>A tag may be left open. Anything else in angle brackets is ordinary text.</remarks>
internal static class MarkupReader
{
    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.15f;

    private const string OwnFont = "default";

    // What each open tag replaced, for its closing tag to put back.
    private static readonly Stack<Color?> colors = [];
    private static readonly Stack<float> sizes = [];
    private static readonly Stack<Font> fonts = [];

    // The characters of a run being shaped, and what shaping adds to their advances.
    private static char[] shapedCharacters = new char[64];
    private static float[] kerning = new float[64];

    /// <summary>Fills <paramref name="items"/>, and returns whether the fonts had every character.</summary>
    public static bool Read(ReadOnlySpan<char> text, in TextRun plain, bool readsTags, List<TextItem> items)
    {
        items.Clear();
        colors.Clear();
        sizes.Clear();
        fonts.Clear();
        var run = plain;
        var complete = true;
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end
                && ApplyTag(text[1..end], plain, ref run, items))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            complete &= AddCharacter(run.Uppercase ? Rune.ToUpperInvariant(rune) : rune, run, items);
            text = text[length..];
        }

        Kern(CollectionsMarshal.AsSpan(items));
        return complete;
    }

    // Letters of one typeface and size are shaped together, across a colour tag; a sprite, a line break or another
    // typeface or size parts them.
    private static void Kern(Span<TextItem> items)
    {
        for (var start = 0; start < items.Length;)
        {
            var end = start + 1;
            if (items[start].Font is { } font)
            {
                while (end < items.Length && items[end].Font == font && items[end].Size == items[start].Size)
                    end++;
                Kern(items[start..end], font);
            }

            start = end;
        }
    }

    private static void Kern(Span<TextItem> run, Font font)
    {
        var length = 0;
        foreach (ref readonly var item in run)
            length += item.Character.Utf16SequenceLength;
        if (shapedCharacters.Length < length)
            (shapedCharacters, kerning) = (new char[length * 2], new float[length * 2]);

        var characters = shapedCharacters.AsSpan(0, length);
        var changes = kerning.AsSpan(0, length);
        changes.Clear();
        var at = 0;
        foreach (ref readonly var item in run)
            at += item.Character.EncodeToUtf16(characters[at..]);
        font.Kern(characters, changes);

        at = 0;
        foreach (ref var item in run)
        {
            var units = item.Character.Utf16SequenceLength;
            foreach (var change in changes.Slice(at, units))
                item.Advance += change * item.Size;
            at += units;
        }
    }

    // A letter that the font lacks reads as a question mark; a symbol is left out.
    private static bool AddCharacter(Rune rune, in TextRun run, List<TextItem> items)
    {
        var item = new TextItem { Character = rune, Color = run.Color, Size = run.Size };
        if (item.IsLineBreak)
            items.Add(item);
        if (Rune.IsControl(rune) && rune.Value != '\t')
            return true;

        var own = run.Font.Find(item.IsSpace ? ' ' : rune.Value);
        if ((own ?? (Rune.IsLetterOrDigit(rune) ? run.Font.Find('?') : null)) is { } glyph)
            items.Add(item with { Font = run.Font, Glyph = glyph, Advance = glyph.Advance * run.Size });
        return own is not null;
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, in TextRun plain, ref TextRun run, List<TextItem> items)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : Unquoted(tag[(equals + 1)..]);
        TextRun? styled = (equals < 0 ? tag : tag[..equals]) switch
        {
            "color" when ParseColor(value) is { } color => Open(colors, run.Color, run with { Color = color }),
            "/color" => run with { Color = Close(colors, plain.Color) },
            "size" when ParseSize(value, plain.Size) is { } size => Open(sizes, run.Size, run with { Size = size }),
            "/size" => run with { Size = Close(sizes, plain.Size) },
            "font" => Open(fonts, run.Font, run with { Font = FindFont(value) ?? plain.Font }),
            "/font" => run with { Font = Close(fonts, plain.Font) },
            "uppercase" => run with { Uppercase = true },
            "/uppercase" => run with { Uppercase = plain.Uppercase },
            "sprite" when AddSprite(value, run, items) => run,
            _ => null,
        };
        run = styled ?? run;
        return styled is not null;
    }

    private static TextRun Open<T>(Stack<T> replaced, T before, in TextRun after)
    {
        replaced.Push(before);
        return after;
    }

    private static T Close<T>(Stack<T> replaced, T plain) => replaced.TryPop(out var before) ? before : plain;

    // Further attributes after a quoted value are ignored.
    private static ReadOnlySpan<char> Unquoted(ReadOnlySpan<char> value) =>
        value is ['"', .. var rest] && rest.IndexOf('"') is >= 0 and var end ? rest[..end] : value;

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return null;
        return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 0xFF) / 255f);
    }

    // A size is plain, a percentage of the label's, or with a sign a step from the label's.
    private static float? ParseSize(ReadOnlySpan<char> value, float plain)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;
        return MathF.Max(1, value switch
        {
            [.., '%'] => plain * number / 100,
            ['+' or '-', ..] => plain + number,
            _ => number,
        });
    }

    private static Font? FindFont(ReadOnlySpan<char> name) => name is OwnFont ? null : Assets.Load<Font>(name.ToString());

    private static bool AddSprite(ReadOnlySpan<char> name, in TextRun run, List<TextItem> items)
    {
        if (run.Font.InlineSprites?.Invoke(name.ToString()) is not { } sprite)
            return false;
        var width = run.Size * SpriteHeight * sprite.Size.X / sprite.Size.Y;
        items.Add(new TextItem { Sprite = sprite, Size = run.Size, Advance = width });
        return true;
    }
}
