using System.Text;

namespace Velorix.Engine;

/// <summary>
/// A text laid out once in a font and size: the width of each line, where each character starts on its line, and each
/// letter's picture and box from its line's start on the baseline. The interface draws the same texts every frame, and
/// finding and measuring every letter again each time was most of its pass.
/// </summary>
internal sealed class PlacedText
{
    private readonly float size;
    private readonly float[] starts;
    private readonly Letter[] letters;
    private Letter[]? outlined;
    private float outlinedBy;

    public PlacedText(string text, Font font, float size)
    {
        this.size = size;
        var advances = new float[text.Length];
        Gui.Advances(text, font, size, advances);
        starts = new float[text.Length + 1];
        var widths = new List<float>();
        var placed = new List<Letter>(text.Length);
        var pen = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            starts[i] = pen;
            if (text[i] == '\n')
            {
                widths.Add(pen);
                pen = 0;
                continue;
            }

            if (Gui.CharacterAt(text, i) is { } character && font.Find(character.Value) is { Ink.IsEmpty: false } glyph)
                placed.Add(new Letter(widths.Count, pen, glyph, default, null!));
            pen += advances[i];
        }

        starts[text.Length] = pen;
        widths.Add(pen);
        LineWidths = [.. widths];
        Widest = MathF.Ceiling(LineWidths.Max());
        letters = Placed([.. placed], 0);
    }

    /// <summary>The width of each line, in pixels.</summary>
    public float[] LineWidths { get; }

    /// <summary>The widest line, in whole pixels.</summary>
    public float Widest { get; }

    /// <summary>How far from its line's start a character of the text starts, in pixels; the end of the text too.</summary>
    public float StartOf(int index) => starts[index];

    /// <summary>The letters with ink, each on its line; grown all round by an outline, in ems, when one is given.</summary>
    public ReadOnlySpan<Letter> Letters(float outline = 0)
    {
        if (outline == 0)
            return letters;
        if (outlined is null || outlinedBy != outline)
            (outlined, outlinedBy) = (Placed((Letter[])letters.Clone(), outline), outline);
        return outlined;
    }

    private Letter[] Placed(Letter[] placed, float outline)
    {
        for (var i = 0; i < placed.Length; i++)
        {
            var letter = placed[i];
            var box = letter.Glyph.PictureBox(outline);
            var area = new Rect(letter.Start + box.X * size, -box.Max.Y * size, box.Width * size, box.Height * size);
            placed[i] = letter with { Area = area, Picture = letter.Glyph.Picture(outline) };
        }

        return placed;
    }

    /// <summary>A letter's picture and box, from its line's start on the baseline.</summary>
    internal readonly record struct Letter(int Line, float Start, Glyph Glyph, Rect Area, Sprite Picture);
}
