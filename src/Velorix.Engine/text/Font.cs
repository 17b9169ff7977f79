using SkiaSharp;

namespace Velorix.Engine;

/// <summary>A typeface. Its measures are in ems, so text lays out alike at every window size and without a window.</summary>
public sealed class Font
{
    /// <summary>The size of the em in which outlines are read.</summary>
    internal const float OutlineUnits = 256;

    private readonly SKFont face;
    /// <summary>The code points below this are kept in a table: each letter of a text is looked up several times a frame.</summary>
    private const int Common = 128;

    private readonly Dictionary<int, Glyph?> glyphs = [];
    private readonly Glyph?[] common = new Glyph?[Common];
    private readonly bool[] commonRead = new bool[Common];

    /// <summary>Reads a TrueType or OpenType file.</summary>
    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The stream holds no typeface.");
        face = new SKFont(typeface, OutlineUnits) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = face.Metrics.CapHeight / OutlineUnits;
    }

    public float CapHeight { get; }

    /// <summary>Finds the picture that a sprite tag names.</summary>
    public Func<string, Sprite?>? InlineSprites { get; init; }

    /// <summary>The glyph of a code point, or null when the typeface lacks it.</summary>
    internal Glyph? Find(int codePoint)
    {
        if ((uint)codePoint < Common && commonRead[codePoint])
            return common[codePoint];
        var glyph = glyphs.TryGetValue(codePoint, out var known) ? known : glyphs[codePoint] = Read(codePoint);
        if ((uint)codePoint < Common)
            (common[codePoint], commonRead[codePoint]) = (glyph, true);
        return glyph;
    }

    private Glyph? Read(int codePoint)
    {
        var index = face.GetGlyph(codePoint);
        return index == 0 ? null : new Glyph(face.GetGlyphPath(index), face.MeasureText([index]) / OutlineUnits);
    }
}
