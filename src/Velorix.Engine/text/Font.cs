using SkiaSharp;

namespace Velorix.Engine;

/// <summary>A typeface. Its measures are in ems, so text lays out alike at every window size and without a window.</summary>
public sealed class Font
{
    /// <summary>The size of the em in which outlines are read.</summary>
    internal const float OutlineUnits = 256;

    private readonly SKFont face;
    private readonly Dictionary<int, Glyph?> glyphs = [];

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
    internal Glyph? Find(int codePoint) =>
        glyphs.TryGetValue(codePoint, out var glyph) ? glyph : glyphs[codePoint] = Read(codePoint);

    private Glyph? Read(int codePoint)
    {
        var index = face.GetGlyph(codePoint);
        return index == 0 ? null : new Glyph(face.GetGlyphPath(index), face.MeasureText([index]) / OutlineUnits);
    }
}
