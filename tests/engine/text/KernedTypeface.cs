using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Velorix.Tests;

/// <summary>
/// The game's body typeface with a kerning table of a few pairs added. The game's own files hold none, and a test of
/// kerning needs one that does.
/// </summary>
internal static class KernedTypeface
{
    /// <summary>How far each pair moves together, in the file's units.</summary>
    public const short Tightening = -300;

    public static readonly (char Left, char Right)[] Pairs = [('A', 'V'), ('T', 'o')];

    private const float UnitsPerEm = 2048;

    /// <summary>How far each pair moves together, in ems.</summary>
    public static float TighteningInEms => Tightening / UnitsPerEm;

    public static Font Load()
    {
        using var file = Typefaces.OpenFile("OpenSans-Bold");
        var original = new MemoryStream();
        file.CopyTo(original);
        return new Font(new MemoryStream(WithTable(original.ToArray(), "kern", KerningTable(original.ToArray()))));
    }

    // The classic table: one horizontal subtable of sorted pairs.
    private static byte[] KerningTable(byte[] typeface)
    {
        using var face = new SKFont(SKTypeface.FromData(SKData.CreateCopy(typeface)));
        var pairs = Pairs.Select(pair => (Left: face.GetGlyph(pair.Left), Right: face.GetGlyph(pair.Right)))
            .OrderBy(pair => (pair.Left << 16) | pair.Right).ToArray();
        var table = new byte[4 + 14 + 6 * pairs.Length];
        var span = table.AsSpan();
        var power = 1 << (int)Math.Log2(pairs.Length);
        ushort[] header = [0, 1, 0, (ushort)(14 + 6 * pairs.Length), 1, (ushort)pairs.Length, (ushort)(6 * power),
            (ushort)Math.Log2(pairs.Length), (ushort)(6 * (pairs.Length - power))];
        for (var i = 0; i < header.Length; i++)
            BinaryPrimitives.WriteUInt16BigEndian(span[(2 * i)..], header[i]);
        for (var i = 0; i < pairs.Length; i++)
        {
            var pair = span[(18 + 6 * i)..];
            BinaryPrimitives.WriteUInt16BigEndian(pair, pairs[i].Left);
            BinaryPrimitives.WriteUInt16BigEndian(pair[2..], pairs[i].Right);
            BinaryPrimitives.WriteInt16BigEndian(pair[4..], Tightening);
        }

        return table;
    }

    // A new directory of the tables, sorted by tag, with each table after it on a four-byte boundary.
    private static byte[] WithTable(byte[] typeface, string tag, byte[] added)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(typeface.AsSpan(4));
        var tables = Enumerable.Range(0, count).Select(i =>
        {
            var record = typeface.AsSpan(12 + 16 * i, 16);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            return (Tag: Encoding.ASCII.GetString(record[..4]), Data: typeface[offset..(offset + length)]);
        }).Append((Tag: tag, Data: added)).OrderBy(table => table.Tag, StringComparer.Ordinal).ToArray();

        var result = new MemoryStream();
        var directory = new byte[12 + 16 * tables.Length];
        typeface.AsSpan(0, 12).CopyTo(directory);
        BinaryPrimitives.WriteUInt16BigEndian(directory.AsSpan(4), (ushort)tables.Length);
        var at = directory.Length;
        for (var i = 0; i < tables.Length; i++)
        {
            var record = directory.AsSpan(12 + 16 * i, 16);
            Encoding.ASCII.GetBytes(tables[i].Tag, record);
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)tables[i].Data.Length);
            at += (tables[i].Data.Length + 3) & ~3;
        }

        result.Write(directory);
        foreach (var (_, data) in tables)
        {
            result.Write(data);
            result.Write(new byte[((data.Length + 3) & ~3) - data.Length]);
        }

        return result.ToArray();
    }
}
