namespace Velorix.Engine;

/// <summary>
/// A text laid out once in a font and size: the width of each line, and each letter's picture and box from its line's
/// start on the baseline. The interface draws the same texts every frame, and finding and measuring every letter again
/// each time was most of its pass.
/// </summary>
internal sealed class PlacedText
{
    private readonly float size;
    private readonly Letter[] letters;
    private Letter[]? outlined;
    private float outlinedBy;

    public PlacedText(string text, Font font, float size)
    {
        this.size = size;
        var widths = new List<float>();
        var placed = new List<Letter>(text.Length);
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                widths.Add(width);
                width = 0;
            }
            else if (font.Find(rune.Value) is not { } glyph)
            {
                width += Gui.MissingAdvance * size;
            }
            else
            {
                if (!glyph.Ink.IsEmpty)
                    placed.Add(new Letter(widths.Count, width, glyph, default, null!));
                width += glyph.Advance * size;
            }
        }

        widths.Add(width);
        LineWidths = [.. widths];
        Widest = MathF.Ceiling(LineWidths.Max());
        letters = Placed([.. placed], 0);
    }

    /// <summary>The width of each line, in pixels.</summary>
    public float[] LineWidths { get; }

    /// <summary>The widest line, in whole pixels.</summary>
    public float Widest { get; }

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
