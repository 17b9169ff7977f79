using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Velorix.Engine;

/// <summary>A typeface. Its measures are in ems, so text lays out alike at every window size and without a window.</summary>
public sealed class Font
{
    /// <summary>The size of the em in which outlines are read.</summary>
    internal const float OutlineUnits = 256;

    // Kerning moves letters apart or together; a ligature would draw two letters as one, which a per-letter effect,
    // a tag between them or a caret could not tell apart.
    private static readonly Feature[] Features = [Feature.Parse("kern"), Feature.Parse("-liga"), Feature.Parse("-clig")];

    private readonly SKFont face;
    /// <summary>The code points below this are kept in a table: each letter of a text is looked up several times a frame.</summary>
    private const int Common = 128;

    private readonly Dictionary<int, Glyph?> glyphs = [];
    private readonly Glyph?[] common = new Glyph?[Common];
    private readonly bool[] commonRead = new bool[Common];

    private readonly HarfBuzzSharp.Font shaper;
    private readonly HarfBuzzSharp.Buffer shaped = new();
    private readonly float unitsPerEm;

    /// <summary>Reads a TrueType or OpenType file.</summary>
    public Font(Stream file)
    {
        var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The stream holds no typeface.");
        face = new SKFont(typeface, OutlineUnits) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = face.Metrics.CapHeight / OutlineUnits;

        // The shaper reads the same bytes, which stay until it lets them go.
        var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        var shapedFace = new Face(blob, 0);
        shapedFace.MakeImmutable();
        unitsPerEm = shapedFace.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(shapedFace);
        shaper.SetFunctionsOpenType();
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

    /// <summary>
    /// Adds to the advance of each character of a line, in ems, what shaping the line changes in the gap after it:
    /// kerning. Each character keeps its own glyph; where the shaper joins characters in one cluster (a letter and
    /// its accent), the cluster's change goes to its last character.
    /// </summary>
    internal void Kern(ReadOnlySpan<char> text, Span<float> advances)
    {
        if (text.IsEmpty)
            return;
        lock (shaped)
        {
            shaped.ClearContents();
            shaped.AddUtf16(text);
            // Lines run left to right, so clusters come in the order of the characters.
            shaped.Direction = Direction.LeftToRight;
            shaped.GuessSegmentProperties();
            Shape(shaper.Handle, shaped.Handle, Features, (uint)Features.Length);
            var glyphInfos = shaped.GetGlyphInfoSpan();
            var positions = shaped.GetGlyphPositionSpan();
            var change = 0;
            for (var i = 0; i < glyphInfos.Length; i++)
            {
                change += positions[i].XAdvance - shaper.GetHorizontalGlyphAdvance(glyphInfos[i].Codepoint);
                var end = i + 1 < glyphInfos.Length ? (int)glyphInfos[i + 1].Cluster : text.Length;
                if (end == glyphInfos[i].Cluster)
                    continue;
                advances[end - 1] += change / unitsPerEm;
                change = 0;
            }
        }
    }

    private Glyph? Read(int codePoint)
    {
        var index = face.GetGlyph(codePoint);
        return index == 0 ? null : new Glyph(face.GetGlyphPath(index), face.MeasureText([index]) / OutlineUnits);
    }

    // The shaper's own wrapper copies the features on every call; a line that changes every frame must not allocate.
    [DllImport("libHarfBuzzSharp", EntryPoint = "hb_shape", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Shape(IntPtr font, IntPtr buffer, Feature[] features, uint count);
}
