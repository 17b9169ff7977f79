using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>A break in the track with water in it, marked so that it reads from far off.</summary>
internal static class Gaps
{
    /// <summary>Short enough for a plain jump at the lowest speed.</summary>
    private const float JumpedLength = 6;

    private const float CrossedLength = 14;

    /// <summary>
    /// Gives the tile its floors, warnings and the planks over the crossing lane, and returns the stretch to leave open.
    /// </summary>
    public static Stretch Open(Tile tile, float? crossingLane)
    {
        var gap = Stretch.Around(0, crossingLane is null ? JumpedLength : CrossedLength);
        tile.FloorWithGap(gap, crossingLane);
        foreach (var lane in Tile.Lanes)
        {
            if (lane == crossingLane)
                Planks(tile, lane, gap);
            else
                Brinks(tile, lane, gap);
        }

        foreach (var side in Tile.BothSides)
        {
            using (tile.Beside(side, 2.9f, gap.From - 0.5f))
                Furniture.WarningSign(tile);
        }

        return gap;
    }

    private static void Brinks(Tile tile, float lane, Stretch gap)
    {
        const float BandLength = 1.6f, OverRails = 0.05f;
        var road = tile.Road;
        using var _ = road.Glowing(0.6f);
        using (road.Flat(lane, gap.From - BandLength / 2, OverRails))
            road.HazardBand(Vector3.Zero, Tile.LaneWidth, BandLength);

        // The far wall is most of what a rider sees of a gap, so it is painted as water too.
        road.Panel(
            new Vector3(lane, Surfaces.WaterLevel / 2, gap.To - 0.03f), Tile.LaneWidth, -Surfaces.WaterLevel,
            new Paint(Blue, Navy));
    }

    public static void Planks(Tile tile, float lane, Stretch gap)
    {
        const float Half = Tile.LaneWidth / 2;
        var road = tile.Road;
        using var _ = road.At(lane, 0, 0);
        road.Paving(-Half, Half, gap, 1, 0.7f, [Wood, Wood.Lighter(0.18f), Wood.Darker(0.08f)]);
        var stringer = new Vector3(0.12f, 0.4f, gap.Length);
        road.Mirror(() => road.Block(new Vector3(Half - 0.05f, Surfaces.WaterLevel, 0), stringer, Paint.Shaded(Gold)));
    }
}
