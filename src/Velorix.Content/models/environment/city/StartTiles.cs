using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The start of every run, which the main menu looks at from close by, and the finish line.</summary>
internal static class StartTiles
{
    private const float RiderZ = -5.8f;

    /// <summary>
    /// The houses stand this far from the rider, behind where any camera starts and low enough to leave some sky.
    /// </summary>
    private const float SquareRadius = 19;

    private const float HouseWidth = 6.2f;
    private const float ShopHeight = 3.3f;
    private const float PodiumRadius = 1.75f;

    /// <summary>Degrees from straight behind the rider, toward -x: where the main menu looks.</summary>
    private const float ShopBearing = 28;

    private static readonly Stretch square = new(-35, 0);
    private static readonly float[] pavingRings = [2.6f, 3.5f, 4.5f, 5.7f];
    private static readonly Color[] plazaStones = [Color.Hex(0xE3C9A4), Color.Hex(0xE8A784), Color.Hex(0xF2DDBC)];
    private static readonly Color[] balloons = [Red, Yellow, White, Blue];

    private static readonly (float Bearing, float Distance, Action<Tile> Build)[] props =
    [
        (14, 13, tile => Plants.Tree(tile, Plants.Blossom)),
        (42, 13.5f, tile => Plants.Tree(tile, Plants.Fresh)),
        (39.5f, 9.5f, Festoons.Balloons),
        (39.5f, 9.5f, Furniture.Hydrant),
        (21, 16.5f, Townsfolk.Onlooker),
        (18, 10, Plants.Planter),
        (35.5f, 16, Plants.Planter),
        (56, 10, Furniture.CafeTable),
        (75, 9, Landmarks.Fountain),
        (100, 7, tile => Plants.Tree(tile, Plants.Amber)),
        (-16, 13, tile => Plants.Tree(tile, Plants.Deep)),
        (-30, 9, Furniture.Stall),
        (-52, 7, tile => Furniture.Lantern(tile, Navy)),
        (-70, 8, tile => Plants.Tree(tile, Plants.Blossom)),
        (-92, 6, Furniture.CafeTable),
    ];

    /// <summary>What comes out with the snow: all of it beside the riders as the menus see them, and clear of the run.</summary>
    private static readonly (float Bearing, float Distance, Action<MeshBuilder> Build)[] winterProps =
    [
        (19.8f, 7.6f, WinterProps.DressedTree),
        (46.5f, 4.6f, WinterProps.Snowman),
        (13, 2.7f, WinterProps.Parcels),
        (-17.5f, 9, WinterProps.DressedTree),
    ];

    public static void Start(Tile tile)
    {
        tile.Scenery.IsHidden = null;
        Street.Complete(tile, Stretch.Beyond(0));
        Plaza(tile);
        tile.Road.Chequers(new Stretch(0, 1.3f));
        Festoons.Gantry(tile, 13, "START", Red, Blue);

        Terrace(tile);
        foreach (var (bearing, distance, build) in props)
        {
            using (FacingRider(tile.Scenery, bearing, distance))
                build(tile);
        }

        DeckTheSquare(tile.Winter);
    }

    /// <summary>The chequered line across the middle of a tile, under an arch of balloons.</summary>
    public static void FinishLine(Tile tile)
    {
        // Above the subway's rails too, whose tops are at 0.03.
        tile.Road.Paving(-Tile.RoadEdge, Tile.RoadEdge, Stretch.Around(0, 2.6f), 10, 0.65f, [White, Ink], y: 0.04f);
        Festoons.BalloonArch(tile, 0.8f, balloons);
        Furniture.Board(tile.Scenery, "FINISH", new Vector3(0, 4.75f, 0.2f), 0.7f, Red);
    }

    private static MeshBuilder.Scope FacingRider(MeshBuilder mesh, float bearing, float distance)
    {
        var turn = Quaternion.Euler(0, 180 + bearing, 0);
        return mesh.At(new Vector3(0, 0, RiderZ) + turn.Rotate(Vector3.Forward) * distance, turn);
    }

    /// <summary>Rings of paving around a star, on which the rider waits.</summary>
    private static void Plaza(Tile tile)
    {
        const float Lift = 0.002f;
        var road = tile.Road;
        tile.Scenery.Strip(-SquareRadius, SquareRadius, square, plazaStones[0]);
        road.Disc(new Vector3(0, Lift, RiderZ), pavingRings[^1] + 0.08f, plazaStones[0], 24);
        tile.Scenery.Mirror(() => tile.Scenery.Strip(SquareRadius, Tile.Reach, square, Grass));
        using (road.Flat(0, RiderZ, Lift * 2))
        {
            foreach (var (ring, radius) in pavingRings.Index())
            {
                for (var (stone, step) = (0, 15); stone * step < 360; stone++)
                {
                    var start = (stone + ring / 2f) * step;
                    Emblems.Ring(
                        road, radius, 0.62f + ring * 0.13f, plazaStones[1 + (stone + ring) % 2], 1, start + 0.5f,
                        start + step - 0.5f);
                }
            }
        }

        road.Disc(new Vector3(0, Lift * 2, RiderZ), PodiumRadius, White, 32);
        road.Disc(new Vector3(0, Lift * 3, RiderZ), 1.62f, Teal.Darker(0.1f), 32);
        road.Mark(Outlines.Star(1.45f, 0.7f, 8), 0, RiderZ, Teal.Lighter(0.25f), Lift * 4);
    }

    private static void DeckTheSquare(MeshBuilder winter)
    {
        winter.IsHidden = null;
        using (winter.At(0, 0, RiderZ))
            WinterProps.SweptCircle(winter, PodiumRadius, pavingRings[^1] + 0.2f);
        using (FacingRider(winter, ShopBearing, SquareRadius - 0.3f))
            WinterProps.Eaves(winter, HouseWidth + 0.3f, ShopHeight);
        foreach (var (bearing, distance, build) in winterProps)
        {
            using (FacingRider(winter, bearing, distance))
                build(winter);
        }
    }

    /// <summary>
    /// A crescent of houses around the back of the square, open where the street leaves it behind the rider: a start tile
    /// may follow another tile, and a house there would stand across that tile's road.
    /// </summary>
    private static void Terrace(Tile tile)
    {
        const float Step = HouseWidth / SquareRadius * Maths.ToDegrees;
        var opening = Step / 2 + MathF.Asin(Tile.RoadEdge / SquareRadius) * Maths.ToDegrees;
        tile.Scenery.SliceLength = 0;
        for (var plot = -7; plot <= 4; plot++)
        {
            var bearing = ShopBearing + plot * Step;
            if (MathF.Abs(bearing) < opening)
                continue;

            using var _ = FacingRider(tile.Scenery, bearing, SquareRadius);
            if (plot == 0)
                BikeShop(tile);
            else if (plot is >= -4 and <= 2)
                Buildings.House(tile, HouseWidth, 1, hasShop: plot % 2 == 0, hangingSign: false);
            else
                Grove(tile);
        }

        tile.Scenery.SliceLength = Tile.Slice;
    }

    private static void Grove(Tile tile)
    {
        tile.Scenery.Block(Vector3.Zero, new Vector3(HouseWidth, 1.2f, 1), Plants.Deep);
        using (tile.Scenery.At(0, 0, 2, scale: 1.5f))
            Plants.FarTree(tile, tile.Deal(Plants.Crowns));
    }

    private static void BikeShop(Tile tile)
    {
        var mesh = tile.Scenery;
        Buildings.Shell(tile, HouseWidth, ShopHeight, Color.Hex(0xFFD875));
        mesh.Box(new Vector3(0, ShopHeight, 0.2f), new Vector3(HouseWidth + 0.2f, 0.2f, 0.8f), White);
        Shops.Display(mesh, HouseWidth, Blue);
        using (mesh.At(0, Buildings.GroundFloor + 0.2f, 0))
            Shops.Awning(mesh, HouseWidth - 0.4f, Red, 15);
        Furniture.Board(mesh, "BIKE SHOP", new Vector3(0, 2.8f, -0.25f), 0.45f, Blue);
        using (mesh.At(0, ShopHeight + 0.9f, 0))
            Emblems.Bicycle(mesh, 2.7f, Red);
    }
}
