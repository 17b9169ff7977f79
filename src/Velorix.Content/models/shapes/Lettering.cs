/*
 * Turns text into block letters on a mesh. When the class is initialised, Parse reads the pen
 * strokes of each character and Thicken widens them into four-cornered bars, which are kept as
 * Glyphs. Text then centres the line, moves a pen from letter to letter and has Draw emit the
 * bars, as flat faces or as solids. Glyph sizes are in grid units, and Text scales them to the
 * wanted height.
 */
namespace Velorix.Content;

/// <summary>Chunky block capitals for signs and letter pickups.</summary>
public static class Lettering
{
    private const float Stroke = 1.5f;
    /// <summary>
    /// The grid is 6 high and strokes spread half their width beyond it at the top and the bottom,
    /// 7.5 in all.
    /// </summary>
    private const float GlyphHeight = 6 + Stroke;
    private const float Gap = 0.7f;
    private const float SpaceWidth = 3;

    // Pen strokes on a grid 6 high: each pair of digits is x and y, and a slash lifts the pen.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 04 16 36 44 40/02 42",
        ['B'] = "03 06 36 45 44 33 03/33 42 41 30 00 03",
        ['C'] = "45 36 16 05 01 10 30 41",
        ['D'] = "00 06 36 44 42 30 00",
        ['E'] = "46 06 00 40/03 33",
        ['F'] = "46 06 00/03 33",
        ['G'] = "46 16 05 01 10 40 43 33",
        ['H'] = "00 06/40 46/03 43",
        ['I'] = "00 06",
        ['J'] = "46 41 30 10 01",
        ['K'] = "00 06/46 45 23 03/23 41 40",
        ['L'] = "06 00 40",
        ['M'] = "00 06 16 33 56 66 60",
        ['N'] = "00 06/05 41/40 46",
        ['O'] = "10 01 05 16 36 45 41 30 10",
        ['P'] = "00 06 36 45 43 32 02",
        ['Q'] = "10 01 05 16 36 45 41 30 10/32 50",
        ['R'] = "00 06 36 45 44 33 03/23 41 40",
        ['S'] = "46 16 05 04 13 33 42 41 30 00",
        ['T'] = "06 46/26 20",
        ['U'] = "06 01 10 30 41 46",
        ['V'] = "06 04 20 44 46",
        ['W'] = "06 00 10 33 50 60 66",
        ['X'] = "06 05 41 40/46 45 01 00",
        ['Y'] = "06 05 23 45 46/23 20",
        ['Z'] = "06 46 45 01 00 40",
        ['0'] = "10 01 05 16 36 45 41 30 10",
        ['1'] = "05 16 26 20",
        ['2'] = "05 16 36 45 44 01 00 40",
        ['3'] = "06 36 45 44 33 13/33 42 41 30 00",
        ['4'] = "06 02 42/46 40",
        ['5'] = "46 06 03 33 42 41 30 00",
        ['6'] = "36 16 05 01 10 30 41 42 33 03",
        ['7'] = "06 46 45 21 20",
        ['8'] = "13 04 05 16 36 45 44 33 13/13 02 01 10 30 41 42 33",
        ['9'] = "10 30 41 45 36 16 05 04 13 43",
        ['-'] = "03 23",
        ['+'] = "03 43/21 25",
        ['!'] = "06 03/00 00",
        ['?'] = "05 16 36 45 44 23/20 20",
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Strokes.
    /// </summary>
    private static readonly Dictionary<char, Glyph> Glyphs =
        Strokes.ToDictionary(entry => entry.Key, entry => Parse(entry.Value));

    /// <summary>The width of a line of text.</summary>
    public static float Width(string text, float height) => (text.Sum(Advance) - Gap) * height / GlyphHeight;

    /// <summary>A centred line that reads from -z, in a mirrored frame too. It is flat unless it has a depth.</summary>
    public static void Text(this MeshBuilder mesh, string text, Vector3 centre, float height, Paint paint, float depth = 0)
    {
        var unit = height / GlyphHeight;
        // The flip undoes the mirroring, so the text still reads the right way. The z scale stays
        // 1, so depth is in the caller's units, not the grid's.
        using var _ = mesh.At(centre, scale: new Vector3(mesh.IsMirrored ? -unit : unit, unit, 1));
        // Passing GlyphHeight keeps the width in grid units. For "HI" it is 5.5 + 0.7 + 1.5 = 7.7,
        // so the pen starts at -3.85.
        var pen = -Width(text, GlyphHeight) / 2;
        foreach (var letter in text)
        {
            // A space has no glyph, so looking it up would throw.
            if (letter != ' ')
            {
                // Leaves room for half a stroke on the left, and moves the grid's 0 to 6 down by 3
                // to centre it.
                using (mesh.At(pen + Stroke / 2, (Stroke - GlyphHeight) / 2, 0))
                    Draw(mesh, Glyphs[letter], paint, depth);
            }

            pen += Advance(letter);
        }
    }

    /// <summary>
    /// A character outside the table, such as a small letter, throws KeyNotFoundException, from
    /// Width as well as Text. A space adds no gap of its own.
    /// </summary>
    private static float Advance(char letter) => letter == ' ' ? SpaceWidth : Glyphs[letter].Width + Gap;

    private static void Draw(MeshBuilder mesh, Glyph glyph, Paint paint, float depth)
    {
        // Blends the paint by height over the whole letter, from 0 at the lowest edge to 1 at the
        // highest, so its bars shade as one.
        Color Ink(Vector2 point) => paint.At((point.Y + Stroke / 2) / GlyphHeight);

        void Face(Vector2 a, float aZ, Vector2 b, float bZ, Vector2 c, float cZ, Vector2 d, float dZ) =>
            mesh.Face([new(a, aZ), new(b, bZ), new(c, cZ), new(d, dZ)], [Ink(a), Ink(b), Ink(c), Ink(d)]);

        var (near, far) = (-depth / 2, depth / 2);
        foreach (var (a, b, c, d, starts, ends) in glyph.Bars)
        {
            Face(a, near, b, near, c, near, d, near);
            // Flat text needs only the front face.
            if (depth == 0)
                continue;

            // The corners run in the opposite order to the front, so this face points the other
            // way.
            Face(d, far, c, far, b, far, a, far);
            Face(a, near, a, far, b, far, b, near);
            Face(c, near, c, far, d, far, d, near);
            if (starts)
                Face(d, near, d, far, a, far, a, near);
            if (ends)
                Face(b, near, b, far, c, far, c, near);
        }
    }

    private static Glyph Parse(string pen)
    {
        // Each coordinate is one digit, so the grid ends at 9, and pairs must be parted by exactly
        // one space.
        var lines = pen.Split('/')
            .Select(line => line.Split(' ').Select(xy => new Vector2(xy[0] - '0', xy[1] - '0')).ToArray())
            .ToArray();
        // Only the right edge is measured, so strokes must begin at x = 0 to be spaced properly. M
        // reaches 6 and is 7.5 wide.
        return new Glyph([.. lines.SelectMany(Thicken)], lines.Max(line => line.Max(point => point.X)) + Stroke);
    }

    /// <summary>
    /// Yields one bar for each segment of a line, which needs at least two points.
    /// </summary>
    private static IEnumerable<Bar> Thicken(Vector2[] line)
    {
        // A point given twice is a dot. It has no direction, so it is stretched half a stroke up
        // and down into a square.
        var isDot = line.Length == 2 && line[0] == line[1];
        var isLoop = !isDot && line[0] == line[^1];
        if (!isLoop)
        {
            var first = Overhang(isDot ? Vector2.UnitY : line[0] - line[1]);
            var last = Overhang(isDot ? -Vector2.UnitY : line[^1] - line[^2]);
            line = [line[0] + first, .. line[1..^1], line[^1] + last];
        }

        // Gives every segment a neighbour on both sides for its mitres. A loop borrows its real
        // neighbours across the seam; an open line is continued straight on, so its ends are cut
        // square.
        Vector2[] padded = isLoop ? [line[^2], .. line, line[1]] : [2 * line[0] - line[1], .. line, 2 * line[^1] - line[^2]];
        for (var i = 1; i < line.Length; i++)
        {
            var (from, to) = (padded[i], padded[i + 1]);
            // Adjoining segments work out the same mitre at their common point, so their bars
            // share an edge there.
            var fromSide = Outlines.Mitre(padded[i - 1], from, to) * Stroke / 2;
            var toSide = Outlines.Mitre(from, to, padded[i + 2]) * Stroke / 2;
            yield return new Bar(from - fromSide, to - toSide, to + toSide, from + fromSide, i == 1, i == line.Length - 1);
        }
    }

    // Level and upright strokes end squarely at the edge of the letter; slanted ones would poke out of it.
    private static Vector2 Overhang(Vector2 along) =>
        along.X * along.Y == 0 ? Vector2.Normalize(along) * Stroke / 2 : Vector2.Zero;

    private sealed record Glyph(Bar[] Bars, float Width);

    /// <summary>
    /// A to B runs along one side of the stroke and C to D back along the other, so D and A close
    /// the start, and B and C the end. The flags tell Draw which of these need a face.
    /// </summary>
    private readonly record struct Bar(Vector2 A, Vector2 B, Vector2 C, Vector2 D, bool Starts, bool Ends);
}
