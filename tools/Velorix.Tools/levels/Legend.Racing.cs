namespace Velorix.Tools;

// The signs of the race tracks, which only the racing mode rides.
public static partial class Legend
{
    /// <summary>Pads as in the races of the level event, but pickups are nitro: one a column.</summary>
    public static Dictionary<char, Action<Mark>> RacingSigns => new(RaceSigns)
    {
        ['o'] = NitroRow,
    };

    private static void NitroRow(Mark mark)
    {
        for (var skip = 0; skip < mark.Count; skip += SegmentMap.ColumnsPerTile)
        {
            var part = mark.Part(skip, Math.Min(mark.Count - skip, SegmentMap.ColumnsPerTile));
            var (tile, offset) = mark.Draft.TileAt(part.Centre.Z);
            var from = new Vector3(part.X, Mark.CoinHeight, part.Start + SegmentMap.ColumnLength / 2) + offset;
            var to = new Vector3(part.X, Mark.CoinHeight, part.End - SegmentMap.ColumnLength / 2) + offset;
            var row = Mark.Row(from, to, part.Count);
            tile.AddNitroSet(new RENitroSetData
            {
                Position = row.Position,
                XOffset = row.XOffset,
                YOffset = row.YOffset,
                ZOffset = row.ZOffset,
                NitroNumOffset = row.CoinNumOffset,
            });
        }
    }
}
