using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The start of every run, which the main menu looks at from close by, and the finish line.</summary>
internal static class StartTiles
{
    private const float RiderZ = -5.8f;

    /// <summary>The shop closes the street behind the place where the gameplay camera starts.</summary>
    private const float ShopZ = -16.5f;

    private static readonly Color[] plazaStones = [Color.Hex(0xF3C9A0), Color.Hex(0xEBB88C), Color.Hex(0xF7D6B2)];
    private static readonly Color[] balloons = [Red, Yellow, White, Blue];

    public static void Start(Tile tile)
    {
        var (plaza, street) = (Stretch.Until(0), Stretch.Beyond(0));
        Street.Complete(tile, street);
        Street.Pavements(tile, plaza);
        Plaza(tile, plaza);
        tile.Road.Chequers(new Stretch(0, 1.3f));
        Festoons.Gantry(tile, 13, "START", Red, Blue);
        Festoons.Bunting(tile, -12.5f);
        foreach (var side in Tile.BothSides)
            PlazaSide(tile, side);
        using (tile.Scenery.At(0, 0, ShopZ, yaw: 180))
            BikeShop(tile);
    }

    /// <summary>The chequered line across the middle of a tile, under an arch of balloons.</summary>
    public static void FinishLine(Tile tile)
    {
        tile.Road.Paving(-Tile.RoadEdge, Tile.RoadEdge, Stretch.Around(0, 2.6f), 10, 0.65f, [White, Ink], y: 0.03f);
        Festoons.BalloonArch(tile, 0.8f, balloons);
        Furniture.Board(tile.Scenery, "FINISH", new Vector3(0, 4.75f, 0.2f), 0.7f, Red);
    }

    private static void Plaza(Tile tile, Stretch along)
    {
        var road = tile.Road;
        road.Paving(-Tile.RoadEdge, Tile.RoadEdge, along, 5, 1, plazaStones);
        road.Disc(new Vector3(0, 0.002f, RiderZ), 1.75f, White, 28);
        road.Disc(new Vector3(0, 0.004f, RiderZ), 1.62f, Teal, 28);
        road.Mark(Outlines.Star(1.45f, 0.75f, 8), 0, RiderZ, Teal.Lighter(0.3f), lift: 0.006f);
        road.Disc(new Vector3(0, 0.008f, RiderZ), 0.62f, Cream, 20);
    }

    private static void PlazaSide(Tile tile, float side)
    {
        var mesh = tile.Scenery;
        foreach (var (i, plot) in new Stretch(ShopZ, 0).Split(5.5f))
        {
            // Seen from ahead, so each house is mirrored to show its finished end that way.
            using var _ = tile.Beside(side, 5.6f, plot.Middle);
            using var front = mesh.At(Vector3.Zero, new Vector3(0, 90, 0), new Vector3(-1, 1, 1));
            Buildings.House(tile, plot.Length, 1 + i % 2, hasShop: true, hangingSign: false);
        }

        (float X, float Z, Action<Tile> Build)[] props =
        [
            (3.5f, -14.3f, tile => Plants.Tree(tile, side < 0 ? Plants.Blossom : Plants.Fresh)),
            (2.75f, -11, Plants.Planter),
            (3.2f, -9.6f, Festoons.Balloons),
            (3.2f, -9.6f, Furniture.Hydrant),
            (3.7f, -7.8f, side < 0 ? Furniture.CafeTable : Furniture.Stall),
            (3.8f, -5.2f, Furniture.Bench),
            (2.9f, -3.4f, tile => Furniture.Lantern(tile, Navy)),
            (2.75f, -1.8f, Plants.Planter),
        ];
        foreach (var (x, z, build) in props)
        {
            using var _ = tile.Beside(side, x, z);
            using var facingAhead = mesh.Scaled(1, 1, -1);
            build(tile);
        }
    }

    private static void BikeShop(Tile tile)
    {
        const float Width = 6.4f, Height = 4.3f;
        var mesh = tile.Scenery;
        var wall = Color.Hex(0xFFD875);
        Buildings.Shell(tile, Width, Height, wall);
        Rooftops.Crown(tile, Width, Height, wall);
        Shops.Display(mesh, Width, Blue);
        using (mesh.At(0, Buildings.GroundFloor + 0.2f, 0))
            Shops.Awning(mesh, Width - 0.4f, Red, 15);
        Furniture.Board(mesh, "BIKES", new Vector3(0, 2.85f, -0.1f), 0.5f, Blue);
        using (mesh.At(0, 3.72f, -0.05f))
            Emblems.Bicycle(mesh, 1.15f, Navy);
        mesh.Mirror(() =>
        {
            Buildings.Window(mesh, 2.25f, 3.25f);
            using var _ = mesh.At(Width / 2 + 2.8f, 0, 0.4f);
            Buildings.House(tile, 5.6f, 2, hasShop: false);
        });
    }
}
