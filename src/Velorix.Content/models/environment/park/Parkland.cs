/*
 * Builds the ground and planting of a park for any stretch of a tile. Complete runs the four
 * layers, Ground, Verge, Avenue and Woods, while ParkTiles calls them singly where a clearing or a
 * lake needs other limits. Ground picks the paved or earth path; the other layers walk along the
 * stretch and open a frame beside the road for each plant or object. The variety comes from
 * tile.Deal, which draws from the lists below, so repeating an entry there makes it more common.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The park's paths, lawns and planting.</summary>
internal static class Parkland
{
    public static readonly Paint Turf = new(Color.Hex(0x5DB53C), Color.Hex(0x94D84B));

    private static readonly Paint earth = new(Color.Hex(0xB07A52), Color.Hex(0xC99665));
    private static readonly Color[] pavers =
    [
        Color.Hex(0xBDB0AE), Color.Hex(0xB2A4A6), Color.Hex(0xC6B8B0), Color.Hex(0xB9A9A3), Color.Hex(0xC2B6B8),
    ];
    private static readonly Color mortar = Color.Hex(0x968A94);
    /// <summary>
    /// Reads earth, and static fields initialise in the order they are written, so this must stay
    /// below it.
    /// </summary>
    private static readonly Color[] litter = [Sand, earth.Bottom.Darker(0.15f), Lime, earth.Top.Lighter(0.25f)];
    private static readonly Action<Tile>[] trees = [BroadTree, RoundTree, BroadTree, Plants.Pine, RoundTree];
    /// <summary>
    /// Flowers fill three of the seven places and Shrubs two, leaving one each for Boulder and
    /// Toadstool.
    /// </summary>
    private static readonly Action<Tile>[] wildVerge = [Flowers, Shrubs, Flowers, Boulder, Flowers, Toadstool, Shrubs];
    private static readonly Action<Tile>[] formalVerge =
    [
        Furniture.Bench, Flowers, Hedge, Townsfolk.Onlooker, Flowers, Hedge, Flowers,
    ];

    public static void Complete(Tile tile, Stretch along, ParkPath path)
    {
        Ground(tile, along, path);
        foreach (var side in Tile.BothSides)
        {
            Verge(tile, side, along, path);
            Avenue(tile, side, along);
            Woods(tile, side, along);
        }
    }

    public static void Ground(Tile tile, Stretch along, ParkPath path)
    {
        var mesh = tile.Scenery;
        // The bank goes at the near end alone; the far end of the stretch gets none from here.
        mesh.Bank(along.From, Sand);
        // The field lists positive x only, from the road's edge outwards, and Mirror supplies the
        // other side.
        mesh.Mirror(() => mesh.Field([Tile.RoadEdge, 4, 7, 14, Tile.Reach], along, Turf));
        if (path == ParkPath.Paved)
            PavedPath(tile, along);
        else
            EarthPath(tile, along);
    }

    /// <summary>The small things right beside the path.</summary>
    public static void Verge(Tile tile, float side, Stretch along, ParkPath path)
    {
        foreach (var (i, piece) in along.Split(4))
        {
            // Pushing each side 0.6 in opposite directions along z keeps objects from facing each
            // other squarely.
            using var _ = tile.Beside(side, 3, piece.Middle + side * 0.6f);
            // On paved paths pieces 1, 5, 9 and so on hold a lantern in place of a dealt object.
            // Earth paths get none.
            if (path == ParkPath.Paved && i % 4 == 1)
                Furniture.Lantern(tile, Color.Hex(0x1F6B5A));
            else
                tile.Deal(path == ParkPath.Paved ? formalVerge : wildVerge)(tile);
        }
    }

    /// <summary>The row of trees behind the verge.</summary>
    public static void Avenue(Tile tile, float side, Stretch along)
    {
        foreach (var z in along.Every(8))
        {
            // The random distance from the path and the shift of 1.8 per side break up the rows,
            // so trees don't pair off across the road.
            using (tile.Beside(side, tile.Between(3.9f, 4.5f), z + side * 1.8f))
                tile.Deal(trees)(tile);
        }
    }

    /// <summary>Far trees and low hills that close the view.</summary>
    public static void Woods(Tile tile, float side, Stretch along, float x = 7)
    {
        foreach (var z in along.Every(7))
        {
            // x is the inner limit: with the default of 7, trees stand between 7 and 12 out, and
            // the hills below centre on 22.
            using (tile.Beside(side, x + tile.Between(0, 5), z, scale: tile.Between(1.1f, 1.5f)))
                Plants.FarTree(tile, tile.Deal(Plants.Crowns));
        }

        foreach (var z in along.Every(20))
        {
            // The hill's size along z is capped at half the stretch, so a stretch 12 long gets 6
            // instead of 10 and the hill doesn't swamp its neighbours.
            using (tile.Beside(side, x + 15, z))
                tile.Scenery.Dome(
                    Vector3.Zero, new Vector3(10, tile.Between(4, 6.5f), MathF.Min(10, along.Length / 2)), Turf, 7, 2);
        }
    }

    private static void PavedPath(Tile tile, Stretch along)
    {
        var road = tile.Road;
        // This is the bed that shows through the gaps, as the stones of Course lie above it at
        // PatchLift.
        road.Strip(-2.25f, 2.25f, along, mortar);
        foreach (var (row, course) in along.Split(1))
        {
            // The joint changes sides from row to row, so the seams between stones don't run on in
            // a line.
            foreach (var lane in Tile.Lanes)
                Course(tile, lane, course, joint: row % 2 == 0 ? -0.25f : 0.25f);
        }

        road.Mirror(() =>
        {
            // MarkLift keeps the line clear of the stones it crosses. The brick border begins at
            // 2.25, where the mortar ends.
            road.Strip(0.7f, 0.8f, along, Cream, Surfaces.MarkLift);
            road.Strip(2.25f, Tile.RoadEdge, along, Brick);
        });
        Street.Kerbs(tile, along, Brick, Brick.Lighter(0.25f));
    }

    /// <summary>Two flagstones across a lane.</summary>
    private static void Course(Tile tile, float lane, Stretch course, float joint)
    {
        const float Gap = 0.02f, Half = Tile.LaneWidth / 2;
        // A course from 0 to 1 holds stones from 0.03 to 0.97, which leaves 0.06 of mortar between
        // rows; the joint across the lane is 0.04 wide.
        var stone = new Stretch(course.From + Gap * 1.5f, course.To - Gap * 1.5f);
        tile.Road.Strip(lane - Half, lane + joint - Gap, stone, tile.Deal(pavers), Surfaces.PatchLift);
        tile.Road.Strip(lane + joint + Gap, lane + Half, stone, tile.Deal(pavers), Surfaces.PatchLift);
    }

    /// <summary>Three worn tracks with grass between them and a ragged edge.</summary>
    private static void EarthPath(Tile tile, Stretch along)
    {
        tile.Road.Field([-Tile.RoadEdge, -1.5f, -0.5f, 0.5f, 1.5f, Tile.RoadEdge], along, earth);
        tile.Scatter(along, 0.5f, 0.06f, litter);
        foreach (var side in Tile.BothSides)
        {
            // The narrow ribbons run between the tracks; the wide ones lie over the seam of path
            // and lawn and hide its straight edge.
            GrassRibbon(tile, side * Tile.LaneWidth / 2, along, halfWidth: 0.07f);
            GrassRibbon(tile, side * Tile.RoadEdge, along, halfWidth: 0.22f);
            foreach (var z in along.Every(2))
            {
                using (tile.Beside(side, tile.Between(2.45f, 2.7f), z))
                    Plants.Tuft(tile, 0.3f);
                using (tile.Beside(side, Tile.LaneWidth / 2, z + tile.Between(-0.8f, 0.8f), scale: 0.5f))
                    Plants.Tuft(tile, 0.22f);
            }
        }
    }

    private static void GrassRibbon(Tile tile, float x, Stretch along, float halfWidth)
    {
        // The raggedness comes from the position and not from a dealt number, so two neighbouring
        // quads compute the same corners where they meet. A Mottle of 0.5 gives exactly halfWidth,
        // and 0 leaves 0.3 of it.
        Vector3 Edge(float side, float z) =>
            new(x + side * halfWidth * (0.3f + 1.4f * Surfaces.Mottle(x + side, z * 3)), Surfaces.MarkLift, z);
        foreach (var (_, (near, far)) in along.Split(1))
            tile.Scenery.Quad(
                Edge(Tile.Left, near), Edge(Tile.Left, far), Edge(Tile.Right, far), Edge(Tile.Right, near), Turf.At(0.35f));
    }

    /// <summary>
    /// These small wrappers fix the sizes and colours, so that each plant fits the
    /// Action&lt;Tile&gt; lists above.
    /// </summary>
    private static void BroadTree(Tile tile) => Plants.ShadeTree(tile, tile.Deal(Plants.Crowns));

    private static void RoundTree(Tile tile) => Plants.Tree(tile, tile.Deal(Plants.Crowns));

    private static void Flowers(Tile tile) => Plants.Flowers(tile, 0.7f, 2.2f, 6);

    private static void Hedge(Tile tile) => Plants.Hedge(tile, 3.2f);

    private static void Boulder(Tile tile) => Plants.Rock(tile, 0.45f, Concrete);

    private static void Shrubs(Tile tile)
    {
        Plants.Bush(tile);
        using (tile.Scenery.At(0.4f, 0, 0.8f))
            Plants.Bush(tile, 0.7f);
    }

    private static void Toadstool(Tile tile)
    {
        tile.Scenery.Cylinder(Vector3.Zero, Vector3.Up * 0.35f, 0.11f, Cream, 5, caps: false);
        // The cap starts at 0.32, below the stem's top at 0.35, and so covers its open end.
        tile.Scenery.Dome(Vector3.Up * 0.32f, new Vector3(0.34f, 0.26f, 0.34f), new Paint(Red, Coral), 7, 2);
    }
}
