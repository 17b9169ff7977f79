/*
 * Builds a city street over any stretch of a tile. Complete lays the ground first, then for each
 * side the houses and the kerbside, and last the blocks behind. The layers can be called on their
 * own, which lets bridges and stunt tiles take the carriageway or kerbs without the rest. Flat
 * layers that cover each other depend on the small lifts in Surfaces, and the ground layers draw
 * inside an OnSlope scope so that they follow the tile's slope.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>A city street: the carriageway, its pavements and what lines them.</summary>
internal static class Street
{
    public const float KerbWidth = 0.24f;
    public const float PavementEdge = 6.2f;

    private static readonly Paint asphalt = new(Asphalt.Darker(0.06f), Asphalt.Lighter(0.07f));
    private static readonly Color[] grit = [Asphalt.Lighter(0.2f), Asphalt.Darker(0.14f)];
    private static readonly Color[] slabs = [Color.Hex(0xF0DDBE), Color.Hex(0xE3C9A4)];
    private static readonly Color backLots = Color.Hex(0x93C95F);
    /// <summary>
    /// Each takes the lane's x and a z and draws around that point. Arrow has two of the five
    /// entries.
    /// </summary>
    private static readonly Action<MeshBuilder, float, float>[] roadDetails = [Manhole, Arrow, CycleMark, Crack, Arrow];

    private static readonly Action<Tile>[] clutter =
    [
        Furniture.Hydrant, Townsfolk.Onlooker, Plants.Planter, Furniture.Postbox, Plants.Planter, Furniture.Bench,
        Townsfolk.Onlooker,
    ];

    /// <summary>Road, pavements, buildings and street furniture over a stretch.</summary>
    public static void Complete(Tile tile, Stretch along, Paint[]? trees = null)
    {
        Ground(tile, along);
        foreach (var side in Tile.BothSides)
        {
            Buildings.Row(tile, side, along);
            Kerbside(tile, side, along, trees ?? Plants.Greens);
        }

        Rooftops.BackRow(tile, along);
    }

    public static void Ground(Tile tile, Stretch along, bool marked = true)
    {
        Carriageway(tile, along, marked);
        Kerbs(tile, along, White, Concrete);
        Pavements(tile, along);
        WinterProps.Drifts(tile, along);
    }

    public static void Carriageway(Tile tile, Stretch along, bool marked = true)
    {
        var road = tile.Road;
        tile.Scatter(along, 0.8f, 0.05f, grit);
        using var _ = tile.OnSlope(road);
        road.Field([-Tile.RoadEdge, -0.8f, 0.8f, Tile.RoadEdge], along, asphalt);
        // Unmarked roads also go without the gold edge lines and the dealt details, which leaves
        // the surface free for a caller's own markings.
        if (!marked)
            return;

        road.LaneDashes(along, White);
        road.Mirror(() => road.Strip(2.14f, 2.21f, along, Gold, Surfaces.MarkLift));
        foreach (var z in along.Every(10))
            tile.Deal(roadDetails)(road, tile.Deal(Tile.Lanes), z);
    }

    public static void Kerbs(Tile tile, Stretch along, Color first, Color second)
    {
        const float Height = 0.1f;
        var mesh = tile.Scenery;
        using var _ = tile.OnSlope(mesh);
        // The colours go by the index within this call, so each stretch begins again with the
        // first colour.
        foreach (var (i, stone) in along.Split(2.5f))
        {
            // The profile rises to full height within 0.04 and then runs level to the kerb's
            // width; Sweep draws it along one stone.
            mesh.Mirror(() => mesh.Sweep(
                [new(Tile.RoadEdge, 0), new(Tile.RoadEdge + 0.04f, Height), new(Tile.RoadEdge + KerbWidth, Height)],
                stone.From, stone.To, Paint.Shaded(i % 2 == 0 ? first : second, 0.2f)));
        }
    }

    public static void Pavements(Tile tile, Stretch along)
    {
        var mesh = tile.Scenery;
        using var _ = tile.OnSlope(mesh);
        mesh.Bank(along.From, Stone);
        mesh.Mirror(() =>
        {
            // Paving and back lots share PavementEdge, so the ground is closed from the road out
            // to the tile's reach.
            mesh.Paving(Tile.RoadEdge, PavementEdge, along, 2, 2.5f, slabs);
            mesh.Strip(PavementEdge, Tile.Reach, along, backLots);
        });
    }

    /// <summary>Lamps and trees by turns, staggered between the two sides, with small things in the gaps.</summary>
    public static void Kerbside(Tile tile, float side, Stretch along, Paint[] trees)
    {
        foreach (var (i, piece) in along.Split(10))
        {
            // True when both comparisons agree: on the negative side the even pieces get trees and
            // the odd ones lamps, on the positive side the other way round. A lamp therefore faces
            // a tree across the road.
            var isTree = i % 2 == 0 == side < 0;
            using (tile.Beside(side, isTree ? 3.2f : 2.8f, piece.Middle))
            {
                if (isTree)
                    Plants.Tree(tile, tile.Deal(trees));
                else
                    Furniture.StreetLamp(tile);
            }

            // In a piece 10 long this lands 2.5 to 4 past the middle, so it stays within the piece
            // and clear of the tree or lamp at the middle.
            using (tile.Beside(side, 2.95f, piece.Middle + piece.Length * tile.Between(0.25f, 0.4f)))
                tile.Deal(clutter)(tile);
        }
    }

    public static void ZebraCrossing(Tile tile, float z)
    {
        // Seven stripes, with the outer edges at 2.1 to either side of the middle.
        for (var stripe = -3; stripe <= 3; stripe++)
            tile.Road.Patch(new Vector3(stripe * 0.64f, Surfaces.MarkLift, z), 0.36f, 2, White);
    }

    private static void Manhole(MeshBuilder road, float x, float z)
    {
        road.Disc(new Vector3(x, Surfaces.PatchLift, z), 0.36f, Slate, 12);
        road.Disc(new Vector3(x, Surfaces.PatchLift + 0.002f, z), 0.3f, Steel, 12);
        // The slots lie on top of both discs, so MarkLift has to stay above the lid's lift.
        // Squaring the index shortens the outer slots to 0.34 against 0.44 in the middle, to suit
        // the round lid.
        for (var slot = -1; slot <= 1; slot++)
            road.Patch(new Vector3(x, Surfaces.MarkLift, z + slot * 0.14f), 0.44f - slot * slot * 0.1f, 0.05f, Slate);
    }

    /// <summary>
    /// The outline goes up the left side to the tip and back down the right, with y running along
    /// the road. Crack follows the same turn.
    /// </summary>
    private static void Arrow(MeshBuilder road, float x, float z) => road.Mark(
        [new(-0.07f, -1), new(-0.07f, 0.2f), new(-0.26f, 0.2f), new(0, 1.1f), new(0.26f, 0.2f), new(0.07f, 0.2f), new(0.07f, -1)],
        x, z, Asphalt.Lighter(0.62f));

    private static void Crack(MeshBuilder road, float x, float z) => road.Mark(
        [new(-0.3f, -0.8f), new(-0.1f, -0.25f), new(-0.16f, 0.2f), new(0.25f, 0.8f), new(-0.1f, 0.17f), new(-0.03f, -0.28f)],
        x, z, Asphalt.Darker(0.25f));

    private static void CycleMark(MeshBuilder road, float x, float z)
    {
        road.Mark(Outlines.RoundedRectangle(1.1f, 2, 0.2f, 1), x, z, Color.Hex(0x4A9E95), Surfaces.PatchLift);
        using (road.Flat(x, z, stretch: 2))
            Emblems.Bicycle(road, 0.9f, White);
    }
}
