/*
 * Composes whole city tiles from the street, house, plant and landmark builders. The plain streets
 * let Street.Complete furnish everything and add a decoration, whereas the market, the hill and
 * the flown-over street call the ground and house rows themselves because they need gaps or height
 * limits. Positions along the tile are stretches of z centred on 0, and Beside opens a frame at
 * the roadside that lasts until its using ends.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The ordinary streets of the city, and those that are flown over.</summary>
internal static class CityTiles
{
    private const float HillDrop = 10;

    private static readonly Paint[] blossom = [Plants.Blossom];
    private static readonly Paint[] autumn = [Plants.Amber, Plants.Fresh];
    private static readonly Color[] petals = [Pink, Pink.Lighter(0.5f)];
    private static readonly Color[] leaves = [Orange, Brick, Lime];

    public static void HighStreet(Tile tile)
    {
        Street.Complete(tile, Stretch.Whole);
        Festoons.Bunting(tile, 0);
    }

    public static void BlossomStreet(Tile tile)
    {
        Street.Complete(tile, Stretch.Whole, blossom);
        tile.Scatter(Stretch.Whole, 0.9f, 0.06f, petals);
        Festoons.PaperLanterns(tile, 0);
    }

    /// <summary>A street that opens on one side into a small square with a clock tower.</summary>
    public static void MarketStreet(Tile tile)
    {
        // The variant decides the side, even for right and odd for left, so one layout serves both
        // ways round.
        var squareSide = tile.Variant % 2 == 0 ? Tile.Right : Tile.Left;
        Street.Ground(tile, Stretch.Whole);
        tile.Scatter(Stretch.Whole, 1.1f, 0.08f, leaves);
        Buildings.Row(tile, -squareSide, Stretch.Whole);
        // The two rows on this side stop at -12 and resume at 12, which leaves the 24 units that
        // the square occupies.
        Buildings.Row(tile, squareSide, Stretch.Until(-12));
        Buildings.Row(tile, squareSide, Stretch.Beyond(12));
        foreach (var side in Tile.BothSides)
            Street.Kerbside(tile, side, Stretch.Whole, autumn);
        Rooftops.BackRow(tile, Stretch.Whole);

        foreach (var z in new Stretch(-11, 4).Every(4))
        {
            using (tile.Beside(squareSide, 4.3f, z))
                Furniture.Stall(tile);
        }

        foreach (var z in new Stretch(-12, 8).Every(5))
        {
            using (tile.Beside(squareSide, 7.5f, z, scale: 1.3f))
                Plants.FarTree(tile, tile.Deal(Plants.Crowns));
        }

        // Stands beyond the stalls, which end at z = 4, and the trees, which end at 8, so it
        // closes the view across the square.
        using (tile.Beside(squareSide, 5.9f, 10))
            Landmarks.ClockTower(tile);
        using (tile.Beside(squareSide, 3.4f, 0))
            Festoons.Balloons(tile);
    }

    public static void Crossroads(Tile tile)
    {
        // Spans -6.7 to 6.7. The complete streets end at these bounds, so no house blocks the side
        // road, and the zebra crossings fall inside them at -5.4 and 5.4.
        var junction = Stretch.Around(0, 13.4f);
        Street.Complete(tile, Stretch.Until(junction.From));
        Street.Complete(tile, Stretch.Beyond(junction.To));
        Street.Carriageway(tile, junction, marked: false);
        Street.ZebraCrossing(tile, junction.From + 1.3f);
        Street.ZebraCrossing(tile, junction.To - 1.3f);
        tile.Road.Mirror(() => SideStreet(tile.Road, junction));
        foreach (var side in Tile.BothSides)
        {
            using (tile.Beside(side, 2.8f, junction.To + 0.5f))
                Furniture.TrafficSignal(tile);
        }
    }

    public static void Hill(Tile tile)
    {
        // Has to come first: Buildings.Row reads Slope to lift each house and to decide whether it
        // needs a plinth.
        tile.Slope = HillDrop / Stretch.Whole.Length;
        tile.HillFloor();
        Street.Ground(tile, Stretch.Whole, marked: false);
        foreach (var side in Tile.BothSides)
            Buildings.Row(tile, side, Stretch.Whole, tallest: 2);
        StuntTiles.Approach(tile, Stretch.Whole);
    }

    /// <summary>A street of low roofs with nothing across it, and a wide view of the town behind.</summary>
    public static void FlownOver(Tile tile, Action<Tile> landmark)
    {
        Street.Ground(tile, Stretch.Whole);
        foreach (var side in Tile.BothSides)
        {
            Buildings.Row(tile, side, Stretch.Whole, tallest: 1);
            foreach (var z in Stretch.Whole.Every(20))
            {
                // Shifts the two sides by 5 in opposite directions. With trees 20 apart on each
                // side, one follows every 10 along the street, left and right in turn.
                using (tile.Beside(side, 3.2f, z + side * 5))
                    Plants.Tree(tile, tile.Deal(Plants.Crowns));
            }
        }

        Rooftops.BackRow(tile, Stretch.Whole, spacing: 10, scale: 0.9f);
        // A second, larger row farther out gives the skyline depth over houses that are only 3.8
        // high.
        Rooftops.BackRow(tile, Stretch.Whole, x: 23, scale: 1.3f);
        // The landmark is drawn inside this frame, so its origin is 8 above the ground and 8.5
        // out, on a dealt side.
        using (tile.Beside(tile.Deal(Tile.BothSides), 8.5f, 0, y: 8))
            landmark(tile);
    }

    private static void SideStreet(MeshBuilder road, Stretch junction)
    {
        road.Strip(Tile.RoadEdge, Tile.Reach, junction, Asphalt);
        // Lifted marks lie just above the asphalt of the strip before them; at the same height the
        // two would flicker.
        road.Strip(3.2f, Tile.Reach, Stretch.Around(0, 0.3f), Gold, Surfaces.MarkLift);
        road.Strip(2.75f, 3, new Stretch(junction.From + 0.5f, junction.To - 0.5f), White, Surfaces.MarkLift);
    }
}
