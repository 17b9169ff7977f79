namespace Velorix.Tools;

/// <summary>A segment drawn from above, ridden from left to right.</summary>
/// <remarks>
/// A band has three lines, for the left, middle and right lane, and may have a line of cell kinds above them (blank for a
/// plain run). A character is 2 units of road, so 20 make a tile; bars part the tiles. A blank line starts the next band.
/// </remarks>
public sealed class SegmentMap
{
    public const int Lanes = 3;
    public const int ColumnsPerTile = 20;
    public const float ColumnLength = 2;
    public const float TileLength = ColumnsPerTile * ColumnLength;

    private readonly string[] lanes = ["", "", ""];
    private readonly List<enCellType> kinds = [];

    /// <exception cref="FormatException">A band or a tile has the wrong size.</exception>
    public SegmentMap(string drawing)
    {
        foreach (var band in drawing.ReplaceLineEndings("\n").Split("\n\n"))
            AddBand([.. band.Split('\n').Select(line => line.Split('|'))]);
    }

    public IReadOnlyList<enCellType> Kinds => kinds;

    public int Columns => lanes[0].Length;

    /// <summary>The lanes are -1, 0 and 1 from left to right.</summary>
    public char this[int lane, int column] => lanes[lane + 1][column];

    /// <summary>Every unbroken run of one sign, in the order in which the rider comes to them.</summary>
    public IEnumerable<(char Sign, int Lane, int Column, int Count)> Runs()
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var lane = -1; lane <= 1; lane++)
            {
                var sign = this[lane, column];
                if (column == 0 || this[lane, column - 1] != sign)
                    yield return (sign, lane, column, lanes[lane + 1][column..].TakeWhile(next => next == sign).Count());
            }
        }
    }

    private void AddBand(string[][] lines)
    {
        if (lines.Length is not (Lanes or Lanes + 1))
            throw new FormatException($"the band after tile {kinds.Count} has {lines.Length} lines");

        var drawn = lines[^Lanes..];
        var tiles = drawn[0].Length;
        if (drawn.Any(lane => lane.Length != tiles || lane.Any(tile => tile.Length != ColumnsPerTile)))
            throw new FormatException($"the band after tile {kinds.Count} is not made of whole tiles");

        var heading = lines.Length > Lanes ? lines[0] : [];
        for (var tile = 0; tile < tiles; tile++)
            kinds.Add(KindNamed(heading.ElementAtOrDefault(tile)?.Trim() ?? ""));
        for (var lane = 0; lane < Lanes; lane++)
            lanes[lane] += string.Concat(drawn[lane]);
    }

    private static enCellType KindNamed(string name) =>
        name.Length == 0 ? enCellType.Run
        : Enum.TryParse(name, out enCellType kind) ? kind
        : throw new FormatException($"\"{name}\" is no kind of cell");
}
