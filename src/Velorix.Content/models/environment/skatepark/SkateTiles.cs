/*
 * Lays out the skate park's tiles. Straight fills a whole tile and adds a centrepiece, while Start
 * and End join half a park to half a city street at z = 0, under a gantry. All of them go through
 * Park, which lays the floor, then raises a quarter-pipe and deck on each side and deals props
 * onto the decks. The quarterPipe profile is shared: its first point bounds the floor and its last
 * is the lip where the deck begins. The tile's variant indexes floors and, in Straight,
 * centrepieces directly, so it must stay within both arrays.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The skate park: painted concrete between quarter-pipes, under palms and murals.</summary>
internal static class SkateTiles
{
    private const float DeckHeight = 1.1f;
    /// <summary>
    /// Where the cream deck gives way to grass. With the lip at 4.05 the deck is 2.45 wide, and the
    /// props stand on it at 4.7.
    /// </summary>
    private const float DeckEdge = 6.5f;

    /// <summary>Set back, to leave room for the side banks that the levels stand beside the lanes.</summary>
    private static readonly Vector2[] quarterPipe = [new(2.9f, 0), new(3.45f, 0.15f), new(3.85f, 0.55f), new(4.05f, DeckHeight)];

    private static readonly Paint[] floors =
    [
        new(Color.Hex(0x8E9BC0), Color.Hex(0xA3AED0)),
        new(Color.Hex(0x6FAFB4), Color.Hex(0x86C2C2)),
        new(Color.Hex(0xA08FC4), Color.Hex(0xB3A4D3)),
        new(Color.Hex(0xC0909F), Color.Hex(0xD0A5AF)),
    ];

    private static readonly Color[] paints = [Teal, Magenta, Gold, Purple, Coral, Cyan, Lime];

    private static readonly Vector2[][] floorArt =
    [
        Outlines.Star(0.9f, 0.45f), Outlines.Circle(0.8f, 16), Murals.Lightning(2.2f), Outlines.Circle(0.9f, 3),
        Surfaces.Chevron(1.3f, 1.2f),
    ];

    /// <summary>
    /// Each prop draws around the current origin, so Park opens a frame on the deck before calling
    /// one. Palms and mural walls are listed twice to take a larger share of the deal.
    /// </summary>
    private static readonly Action<Tile>[] deckProps =
    [
        Plants.Palm, Townsfolk.Onlooker, MuralWall, Plants.Palm, Floodlight, MuralWall, Furniture.CafeTable,
    ];

    /// <summary>
    /// Indexed by variant and called in the tile's own frame, not a side's. A further variant needs
    /// an entry here and in floors.
    /// </summary>
    private static readonly Action<Tile>[] centrepieces = [Hoops, tile => Festoons.Bunting(tile, 5), Footbridge, GiantBoards];

    public static void Straight(Tile tile)
    {
        Park(tile, Stretch.Whole);
        centrepieces[tile.Variant](tile);
    }

    /// <summary>
    /// The street comes first and the park begins at z = 0, where the gantry covers the join; End
    /// runs the other way.
    /// </summary>
    public static void Start(Tile tile)
    {
        Street.Complete(tile, Stretch.Until(0));
        Park(tile, Stretch.Beyond(0));
        Festoons.Gantry(tile, 0, "SKATE PARK", Lime, Purple, letterHeight: 0.55f);
    }

    public static void End(Tile tile)
    {
        Park(tile, Stretch.Until(0));
        Street.Complete(tile, Stretch.Beyond(0));
        Festoons.Gantry(tile, 0, "CITY", Lime, Blue);
    }

    private static void Park(Tile tile, Stretch along)
    {
        Floor(tile, along);
        foreach (var side in Tile.BothSides)
        {
            using (tile.Beside(side, 0, 0))
                QuarterPipe(tile, along);
            foreach (var z in along.Every(5))
            {
                // Adding the side shifts the props of the two sides in opposite directions along
                // the road, so that they don't stand face to face. With sides of 1 and -1, z = 5
                // gives 6 and 4.
                using (tile.Beside(side, 4.7f, z + side, DeckHeight))
                    tile.Deal(deckProps)(tile);
            }
        }

        Rooftops.BackRow(tile, along, x: 13, spacing: 10, scale: 0.9f);
    }

    private static void Floor(Tile tile, Stretch along)
    {
        var (road, concrete) = (tile.Road, floors[tile.Variant]);
        road.Bank(along.From, Concrete);
        // The outer edges are the foot of the quarter-pipes, 2.9 either way, so floor and ramp
        // meet without a gap.
        road.Field([-quarterPipe[0].X, -1.5f, 0, 1.5f, quarterPipe[0].X], along, concrete);
        road.LaneDashes(along, White);
        tile.Scatter(along, 0.6f, 0.06f, paints);
        road.Mirror(() => road.Paving(2.25f, 2.65f, along, 1, 1.25f, [White, Slate], Surfaces.MarkLift));
        foreach (var z in along.Every(5))
        {
            // Muted, so that nothing painted is taken for something to dodge.
            var color = Color.Blend(concrete.Top, tile.Deal(paints), 0.5f);
            // The factor of 0.8 draws the art in the outer lanes towards the middle, away from the
            // paving along the edges.
            road.Mark(tile.Deal(floorArt), tile.Deal(Tile.Lanes) * 0.8f, z, color, Surfaces.PatchLift, stretch: 1.6f);
            // A thin dark line about halfway between two pieces of art, which come every 5, like a
            // joint in the concrete.
            road.Patch(new Vector3(0, Surfaces.PatchLift, z + 2.45f), 4.5f, 0.05f, concrete.Bottom.Darker(0.15f));
        }
    }

    /// <summary>
    /// Works in the side frame that Park opens, so one profile serves both sides.
    /// </summary>
    private static void QuarterPipe(Tile tile, Stretch along)
    {
        var (mesh, lip) = (tile.Scenery, quarterPipe[^1]);
        foreach (var (_, piece) in along.Split(5))
        {
            var color = tile.Deal(paints);
            mesh.Sweep(quarterPipe, piece.From, piece.To, new Paint(color.Lighter(0.3f), color));
        }

        mesh.Cylinder(new Vector3(lip, along.From), new Vector3(lip, along.To), 0.08f, White, 4, caps: false);
        mesh.Strip(lip.X, DeckEdge, along, Cream, DeckHeight);
        mesh.Strip(DeckEdge, Tile.Reach, along, Grass, DeckHeight);
        // Closes the near end, from the ramp's profile out to the tile's edge. The sweep and
        // strips are only surfaces, so without it a rider coming from the street in Start would
        // see in under the deck.
        mesh.Shape([.. quarterPipe, new(Tile.Reach, DeckHeight), new(Tile.Reach, 0)], Paint.Shaded(Purple), along.From);
    }

    private static void Hoops(Tile tile)
    {
        foreach (var z in Stretch.Around(0, 20).Every(5))
        {
            // Tipped upright, the half ring lands at 4.35 either way, just past the lip at 4.05,
            // and its top is at about 1.1 + 4.35 = 5.45.
            using (tile.Scenery.At(new Vector3(0, DeckHeight, z), new Vector3(-90, 0, 0)))
                tile.Scenery.Torus(Vector3.Zero, 4.35f, 0.22f, tile.Deal(paints), sides: 12, tubeSides: 4, degrees: 180);
        }
    }

    /// <summary>
    /// A painted bridge from deck to deck, with onlookers at its ends: high enough for the camera of a rider who springs,
    /// and low enough for one who flies.
    /// </summary>
    private static void Footbridge(Tile tile)
    {
        const float Underside = 5.45f, Walkway = 5.9f, Depth = 1.6f;
        var mesh = tile.Scenery;
        mesh.Box(
            Vector3.Up * (Underside + Walkway) / 2, new Vector3(10, Walkway - Underside, Depth),
            Paint.Shaded(Navy.Lighter(0.2f)));
        // The pillars run from the deck to the underside and cover x from 4.25 to 4.95, clear of
        // the lip and within the bridge's end at 5.
        mesh.Mirror(
            () => mesh.Block(new Vector3(4.6f, DeckHeight, 0), new Vector3(0.7f, Underside - DeckHeight, 1), Paint.Shaded(Gold)));
        // The shade lies 3 further along than the bridge, because Sky.ToSun has a negative z and
        // so throws shadows forward.
        tile.ShadeRoad(Stretch.Around(3, Depth), quarterPipe[0].X);
        for (var panel = -1; panel <= 1; panel++)
            Murals.Graffiti(tile, new Vector3(panel * 2.6f, (Underside + Walkway) / 2, -Depth / 2), 0.45f);
        foreach (var x in (ReadOnlySpan<float>)[-4.3f, -3.5f, 3.8f])
        {
            using (mesh.At(x, Walkway, -0.5f))
                Townsfolk.Onlooker(tile);
        }
    }

    /// <summary>Two skateboards the size of trees, stood on their tails.</summary>
    private static void GiantBoards(Tile tile)
    {
        var mesh = tile.Scenery;
        foreach (var side in Tile.BothSides)
        {
            // Half of the board's 4.4 is 2.2, so a centre 2.1 above the deck sets the tail
            // slightly into it. Using the side for z puts one board ahead of the other.
            using var _ = tile.Beside(side, 4.7f, side * 6, DeckHeight + 2.1f);
            using var lean = mesh.Turned(0, 15, 12);
            mesh.Extrude(Outlines.RoundedRectangle(1.3f, 4.4f, 0.6f, 3), 0.14f, new Paint(tile.Deal(paints), tile.Deal(paints)));
            // The board is 0.14 thick about z = 0, so its face is at -0.07; the bolt sits 0.02 in
            // front so that the two don't flicker.
            mesh.Shape(Murals.Lightning(1.5f), White, -0.09f);
            foreach (var y in (ReadOnlySpan<float>)[-1.35f, 1.35f])
            {
                mesh.Box(new Vector3(0, y, -0.22f), new Vector3(1, 0.16f, 0.3f), Silver);
                mesh.Mirror(() => mesh.Cylinder(new Vector3(0.45f, y, -0.36f), new Vector3(0.75f, y, -0.36f), 0.24f, Cream));
            }
        }
    }

    private static void MuralWall(Tile tile)
    {
        var mesh = tile.Scenery;
        using var _ = mesh.At(1, 0, 0, yaw: 38);
        // The far face is left out, and the graffiti goes on the near one at z = -0.15, half the
        // wall's thickness.
        mesh.Block(Vector3.Zero, new Vector3(3.6f, 2.1f, 0.3f), Paint.Shaded(tile.Deal(Buildings.Walls)), Sides.Front);
        mesh.Box(Vector3.Up * 2.15f, new Vector3(3.8f, 0.14f, 0.44f), White, Sides.Front);
        Murals.Graffiti(tile, new Vector3(0, 1.1f, -0.15f), 1.65f);
    }

    private static void Floodlight(Tile tile)
    {
        var mesh = tile.Scenery;
        Furniture.Post(tile, 4, Slate, 0.08f);
        using var _ = mesh.At(new Vector3(0, 4.1f, -0.1f), new Vector3(-15, 25, 0));
        mesh.Box(Vector3.Zero, new Vector3(1.2f, 0.5f, 0.2f), Slate);
        // Opened after the post and casing are drawn, so that only the lamps glow. They sit at
        // -0.12, just in front of the casing's face at -0.1.
        using var glow = mesh.Glowing();
        for (var lamp = -1; lamp <= 1; lamp++)
            mesh.Shape(Outlines.Circle(0.17f, 6, new Vector2(lamp * 0.38f, 0)), Lamplight, -0.12f);
    }
}
