/*
 * Lays out whole park tiles: meadow, promenade, change of path, footbridge, and the lake's start,
 * middle and end. The public methods cut a tile along z into stretches, give the dry ones to
 * Parkland and the wet ones to Lake or Boardwalk, then add landmarks and festoons. Positions count
 * from the frame that tile.Beside or mesh.At has open, so one frame has to close before the next
 * piece is placed. On meadows and promenades the tile's Variant picks both the sight and the side
 * it stands on.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The park's lawns, promenades, footbridges and lake.</summary>
internal static class ParkTiles
{
    /// <summary>
    /// Half the deck's width. Footbridge sets its rails on this line, while Lake brings railings
    /// and lanterns 0.1 further in, to 2.55, so that they stand on the boards.
    /// </summary>
    private const float BoardwalkEdge = 2.65f;
    private const float BoardWidth = 0.55f;

    private static readonly Color[] boards = [Color.Hex(0xB87C52), Color.Hex(0xAB7049), Color.Hex(0xC2875A)];
    /// <summary>
    /// Lilies and Reeds are entered twice and the duck once, which makes the duck the rarer find.
    /// </summary>
    private static readonly Action<Tile>[] waterLife = [Lilies, Landmarks.Duck, Reeds, Lilies, Reeds];

    public static void Meadow(Tile tile) => WithSight(tile, ParkPath.Earth, [Landmarks.Windmill, Camp, Landmarks.Bandstand]);

    public static void Promenade(Tile tile)
    {
        // The order matters: index 1 is the big wheel, and variant 1 is also the one that goes
        // without lanterns below.
        WithSight(tile, ParkPath.Paved, [Landmarks.Fountain, Landmarks.BigWheel, Furniture.Stall]);
        if (tile.Variant != 1)
            Festoons.PaperLanterns(tile, -12);
    }

    public static void Change(Tile tile, ParkPath from, ParkPath to)
    {
        Parkland.Complete(tile, Stretch.Until(0), from);
        Parkland.Complete(tile, Stretch.Beyond(0), to);
        // Between the paving's patches and the path's lines, so that it meets neither.
        var threshold = (Surfaces.PatchLift + Surfaces.MarkLift) / 2;
        tile.Road.Strip(-Tile.RoadEdge, Tile.RoadEdge, Stretch.Around(0, 0.6f), Brick, threshold);
        Festoons.Bunting(tile, 0);
    }

    public static void Footbridge(Tile tile, ParkPath path)
    {
        // Both banks and the deck take their limits from this one stretch, so land ends exactly
        // where water begins.
        var stream = Stretch.Around(0, 10);
        Parkland.Complete(tile, Stretch.Until(stream.From), path);
        Parkland.Complete(tile, Stretch.Beyond(stream.To), path);
        Boardwalk(tile, stream);
        foreach (var side in Tile.BothSides)
        {
            using var _ = tile.Beside(side, BoardwalkEdge, 0);
            ArchedRail(tile.Scenery, stream, path == ParkPath.Paved ? White : Red);
        }
    }

    public static void LakeStart(Tile tile)
    {
        Parkland.Complete(tile, Stretch.Until(-5), ParkPath.Earth);
        Lake(tile, Stretch.Beyond(-5));
    }

    public static void LakeStraight(Tile tile)
    {
        Lake(tile, Stretch.Whole);
        Festoons.Bunting(tile, 0);
    }

    public static void LakeEnd(Tile tile)
    {
        Lake(tile, Stretch.Until(5));
        Parkland.Complete(tile, Stretch.Beyond(5), ParkPath.Earth);
    }

    /// <summary>Parkland with a clearing on one side, in which each variant has something else to see.</summary>
    private static void WithSight(Tile tile, ParkPath path, Action<Tile>[] sights)
    {
        // Variants 0 and 2 open the left side, variant 1 the right.
        var open = tile.Variant % 2 == 0 ? Tile.Left : Tile.Right;
        Parkland.Ground(tile, Stretch.Whole, path);
        foreach (var side in Tile.BothSides)
        {
            Parkland.Verge(tile, side, Stretch.Whole, path);
            // On the open side the avenue stops at z = -12 and the woods start at 10 instead of 7,
            // which clears the ground around z = 13 for the sight.
            Parkland.Avenue(tile, side, side == open ? Stretch.Until(-12) : Stretch.Whole);
            Parkland.Woods(tile, side, Stretch.Whole, side == open ? 10 : 7);
        }

        // Variant is used directly as an index, so it must stay below the length of the list,
        // which is three for both callers. The comparison with BigWheel holds because delegates to
        // the same static method are equal; it moves the wheel out to 7.5.
        var sight = sights[tile.Variant];
        using (tile.Beside(open, sight == Landmarks.BigWheel ? 7.5f : 5.6f, 13))
            sight(tile);
        Townsfolk.Crowd(tile, open, 3.8f, new Stretch(2, 10), 4);
    }

    private static void Camp(Tile tile)
    {
        var mesh = tile.Scenery;
        foreach (var z in (ReadOnlySpan<float>)[-4, 1])
        {
            // The x offset follows z, so the tents stand out of line: z = -4 gives x = 0.8, z = 1
            // gives -0.2.
            using var _ = mesh.At(-z * 0.2f, 0, z, yaw: 25);
            mesh.Extrude([new(-1.1f, 0), new(0, 1.5f), new(1.1f, 0)], 2, Paint.Shaded(tile.Deal(Furniture.Brights), 0.2f));
            // The opening lies at -1.02, just beyond half the tent's depth of 2, so that it
            // doesn't coincide with the front wall.
            mesh.Shape([new(-0.45f, 0), new(0, 1.15f), new(0.45f, 0)], Navy, -1.02f);
        }
    }

    private static void Lake(Tile tile, Stretch along)
    {
        Boardwalk(tile, along);
        foreach (var side in Tile.BothSides)
        {
            using (tile.Beside(side, BoardwalkEdge - 0.1f, 0))
                Furniture.Railing(tile, along, White);
            // Boat and islet take opposite quarter points, and the sign of side swaps them across
            // the road. With a middle of 0 and a length of 40, one side has its boat at z = -10
            // and its islet at 10, the other the reverse.
            using (tile.Beside(side, tile.Between(6, 8), along.Middle - side * along.Length / 4, Surfaces.WaterLevel))
                Landmarks.SailingBoat(tile);
            using (tile.Beside(side, tile.Between(6.5f, 9), along.Middle + side * along.Length / 4, Surfaces.WaterLevel))
                Islet(tile);
            foreach (var z in along.Every(13))
            {
                // Shifting by side * 3 staggers the two rows, so facing lanterns are 6 apart along
                // z.
                using (tile.Beside(side, BoardwalkEdge - 0.1f, z + side * 3))
                    Furniture.Lantern(tile, White);
            }

            Parkland.Woods(tile, side, along, x: 17);
            // The far shore starts 16 out: a sand slope climbs from the water to ground level, and
            // grass runs on to Tile.Reach, hence the subtraction. The woods above start at 17 to
            // stand on that grass.
            using (tile.Beside(side, 16, 0))
            {
                tile.Scenery.Sweep([new(-1.5f, Surfaces.WaterLevel), new(0, 0)], along.From, along.To, Sand);
                tile.Scenery.Strip(0, Tile.Reach - 16, along, Grass);
            }
        }
    }

    private static void Boardwalk(Tile tile, Stretch along)
    {
        Surfaces.Flood(tile, along);
        tile.Road.Paving(-BoardwalkEdge, BoardwalkEdge, along, 1, BoardWidth, boards);
        tile.Road.LaneDashes(along, Cream);
        // Splitting by the same BoardWidth that the paving gets puts a dark seam at the start of
        // each board; change the two together.
        foreach (var (_, board) in along.Split(BoardWidth))
            tile.Road.Patch(new Vector3(0, Surfaces.PatchLift, board.From + 0.03f), BoardwalkEdge * 2, 0.05f, Bark.Darker(0.1f));
        foreach (var side in Tile.BothSides)
        {
            foreach (var z in along.Every(4.5f))
            {
                using (tile.Beside(side, tile.Between(3.6f, 5.2f), z, Surfaces.WaterLevel))
                    tile.Deal(waterLife)(tile);
            }
        }
    }

    private static void ArchedRail(MeshBuilder mesh, Stretch along, Color color)
    {
        // A parabola: 1.5 high in the middle, 0.6 at both ends, and 1.275 halfway between. The
        // stretch must have a length, since it is the divisor.
        Vector3 Top(float z) => new(0, 1.5f - 0.9f * MathF.Pow((z - along.Middle) * 2 / along.Length, 2), z);
        foreach (var (_, piece) in along.Split(1.7f))
        {
            mesh.Beam(Top(piece.From), Top(piece.To), 0.16f, 0.14f, color, Sides.Front);
            mesh.Block(
                new Vector3(0, 0, piece.From), new Vector3(0.12f, Top(piece.From).Y, 0.12f), Paint.Shaded(color),
                Sides.Top | Sides.Front);
        }

        // The loop sets a post at the start of each piece, so the last end needs its own.
        mesh.Block(new Vector3(0, 0, along.To), new Vector3(0.12f, Top(along.To).Y, 0.12f), Paint.Shaded(color));
    }

    private static void Islet(Tile tile)
    {
        // Sand and turf share the ring at radius 1.8 and height 0.25, so they join without a gap.
        // The trees start slightly below the turf's surface, which hides the foot of their trunks.
        tile.Scenery.Lathe(Vector3.Zero, [new(2.3f, 0), new(1.8f, 0.25f)], Sand, 8);
        tile.Scenery.Lathe(Vector3.Zero, [new(1.8f, 0.25f), new(0, 0.5f)], Parkland.Turf, 8);
        using (tile.Scenery.At(0, 0.4f, 0, scale: 1.1f))
            Plants.FarTree(tile, tile.Deal(Plants.Crowns));
        using (tile.Scenery.At(-1.1f, 0.25f, -0.8f, scale: 0.7f))
            Plants.Pine(tile);
    }

    private static void Lilies(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Disc(new Vector3(0, 0.03f, 0), 0.45f, Leaf, 6);
        mesh.Disc(new Vector3(0.5f, 0.03f, 0.9f), 0.35f, Lime, 6);
        mesh.Lathe(Vector3.Zero, [new(0.05f, 0), new(0.2f, 0.24f), new(0, 0.14f)], new Paint(Magenta, Pink), 5);
    }

    private static void Reeds(Tile tile)
    {
        Plants.Tuft(tile, 1.1f);
        tile.Scenery.Block(Vector3.Up * 0.85f, new Vector3(0.08f, 0.3f, 0.08f), Bark);
        using (tile.Scenery.At(0.35f, 0, 0.5f))
            Plants.Tuft(tile, 0.8f);
    }
}
