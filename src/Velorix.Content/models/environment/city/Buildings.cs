/*
 * Lines a street with houses and supplies the shell, window and end-wall pieces they are made of.
 * Row divides a stretch into plots, deals each a height, and sets up a frame at the roadside in
 * which House draws as if its front lay on z = 0. House then works from the shell outward:
 * windows, one front feature, a shop or doorway, and the rooftop. Because that frame is stacked on
 * the tile's scenery, these methods have to run while it is open, and details placed at negative z
 * stand out toward the street.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Town houses. Each is built with its front on z = 0, facing -z, and its +x end toward the oncoming rider.</summary>
internal static class Buildings
{
    public const float Depth = 4.5f;
    public const float GroundFloor = 2.1f;
    public const float Storey = 1.5f;

    /// <summary>Clear of a glider at full lock.</summary>
    private const float FrontX = 5.25f;

    /// <summary>
    /// A portrait view sees a street front almost edge-on, so each is turned this many degrees toward the rider.
    /// </summary>
    private const float Turn = 10;

    public static readonly Color[] Walls =
    [
        Brick, Color.Hex(0xFFE08A), Color.Hex(0x74CFE8), Color.Hex(0xFF9E9E), Color.Hex(0xFFF0D6), Color.Hex(0x8EDDB0),
        Color.Hex(0xF08A4B), Color.Hex(0xB9A2F2), Color.Hex(0xE06A6A), Color.Hex(0xFFC66B), Color.Hex(0x7FB2F5),
    ];

    /// <summary>
    /// A deck rather than a range: repeats make low houses more common than tall ones. Row caps the
    /// dealt value with its tallest argument.
    /// </summary>
    private static readonly int[] storeys = [1, 2, 1, 3, 2, 1, 2];
    private static readonly Action<Tile, float, float, Color>[] frontFeatures = [BayWindow, Balcony, WindowBox];

    /// <summary>Houses shoulder to shoulder along one side of the street.</summary>
    public static void Row(Tile tile, float side, Stretch along, int tallest = 3)
    {
        // A house is too short for the bend to show on it.
        tile.Scenery.SliceLength = 0;
        foreach (var (i, plot) in along.Split(8))
        {
            var upperStoreys = Math.Min(tile.Deal(storeys), tallest);
            // Only the left row casts a shadow, hence the negative x; the height is the same one
            // House will build to.
            if (side == Tile.Left)
                tile.CastHouseShadow(-FrontX, plot, HeightOf(upperStoreys));

            // The plot's middle is the origin of the house. On a slope the base is lifted by a
            // fifth of the rise along the plot: a slope of 0.25 over 8 units gives 0.4.
            using var _ = tile.Beside(side, FrontX + tile.Between(0, 0.3f), plot.Middle, y: tile.Slope * plot.Length * 0.2f);
            // The turn pivots on the middle of the front, so one end swings toward the road: for a
            // house 7.9 wide, by about 0.69, from 5.25 to 4.56.
            using var front = tile.Scenery.Turned(0, 90 - Turn, 0);
            // Reads as (sum is even) == (side is right), so of two plots with the same index on
            // opposite sides exactly one has a shop. With variant 0, plot 0 has its shop on the
            // right; an odd variant swaps them. The 0.1 leaves a gap between neighbours.
            House(tile, plot.Length - 0.1f, upperStoreys, hasShop: (i + tile.Variant) % 2 == 0 == side > 0);
        }

        // Scenery is shared with the rest of the tile, so the slicing goes back to the tile's
        // default before anything else is drawn.
        tile.Scenery.SliceLength = Tile.Slice;
    }

    public static void House(Tile tile, float width, int upperStoreys, bool hasShop, bool hangingSign = true)
    {
        var wall = tile.Deal(Walls);
        var height = HeightOf(upperStoreys);
        Shell(tile, width, height, wall);
        // Window centres sit 0.55 of the way up each storey: 2.925 for the first and 4.425 for the
        // second.
        for (var storey = 0; storey < upperStoreys; storey++)
            Windows(tile.Scenery, width, GroundFloor + (storey + 0.55f) * Storey);

        // The x works out to -width / 3, the left-hand window column, so the feature lands at that
        // window on the first upper floor.
        tile.Deal(frontFeatures)(tile, -width / 2 + WindowPitch(width) / 2, GroundFloor + 0.3f, wall);
        using (OnEndWall(tile.Scenery, width))
            Window(tile.Scenery, 1, 1.15f);
        if (hasShop)
            Shops.Front(tile, width, hangingSign);
        else
            Doorway(tile, width);
        Rooftops.Crown(tile, width, height, wall);
    }

    public static void Shell(Tile tile, float width, float height, Color wall)
    {
        var mesh = tile.Scenery;
        mesh.Block(
            new Vector3(0, 0, Depth / 2), new Vector3(width, height, Depth), Paint.Shaded(wall, 0.22f), Sides.Top | Sides.Front);
        // A plinth 2 deep below the base fills the space that opens under a level house on sloping
        // ground.
        if (tile.Slope > 0)
            mesh.Block(
                new Vector3(0, -2, Depth / 2 - 0.15f), new Vector3(width + 0.1f, 2, Depth + 0.3f), Paint.Shaded(Stone),
                Sides.Front);
    }

    /// <summary>A framed pane with a glazing bar, on a wall at z = 0.</summary>
    public static void Window(MeshBuilder mesh, float x, float y, float width = 0.85f, float height = 0.95f)
    {
        // Frame, glass and bar step outward by 0.02 each, toward -z; in a single plane they would
        // flicker through one another.
        mesh.Panel(new Vector3(x, y, -0.03f), width + 0.2f, height + 0.2f, White);
        using (mesh.Glowing(0.5f))
            mesh.Panel(new Vector3(x, y, -0.05f), width, height, Glass);
        mesh.Panel(new Vector3(x, y + height * 0.12f, -0.07f), width, 0.06f, White);
    }

    /// <summary>A frame on the end wall that faces the rider, with x running back from the street corner.</summary>
    public static MeshBuilder.Scope OnEndWall(MeshBuilder mesh, float width) => mesh.At(width / 2, 0, 0, yaw: -90);

    /// <summary>
    /// One upper storey gives 2.1 + 1.5 + 0.2 = 3.8. Shadows and walls both rely on this sum.
    /// </summary>
    private static float HeightOf(int upperStoreys) => GroundFloor + upperStoreys * Storey + 0.2f;

    private static float WindowPitch(float width) => width / 3;

    private static void Windows(MeshBuilder mesh, float width, float y)
    {
        for (var column = -1; column <= 1; column++)
            Window(mesh, column * WindowPitch(width), y, width: width / 6);

        using var _ = OnEndWall(mesh, width);
        Window(mesh, 1, y);
        Window(mesh, 3, y);
    }

    private static void BayWindow(Tile tile, float x, float y, Color wall)
    {
        const float Width = 1.5f, Reach = 0.62f;
        var mesh = tile.Scenery;
        mesh.Box(
            new Vector3(x, y + 0.55f, -Reach / 2), new Vector3(Width, 1.4f, Reach), wall.Lighter(0.6f), Sides.Front | Sides.Top);
        mesh.Block(
            new Vector3(x, y + 1.25f, -Reach / 2), new Vector3(Width + 0.2f, 0.3f, Reach + 0.2f), Slate, Sides.Front,
            new Vector2(0.7f, 0.4f));
        using var _ = mesh.Glowing(0.5f);
        mesh.Panel(new Vector3(x, y + 0.68f, -Reach - 0.02f), Width - 0.3f, 0.85f, Glass);
        // Glazes only the +x cheek, the one turned to the rider. In this frame x runs back from
        // the wall, so the projecting part lies at negative x.
        using (mesh.At(x + Width / 2, 0, 0, yaw: -90))
            mesh.Panel(new Vector3(-Reach / 2, y + 0.68f, -0.02f), Reach - 0.2f, 0.85f, Glass);
    }

    private static void Balcony(Tile tile, float x, float y, Color wall)
    {
        var mesh = tile.Scenery;
        mesh.Box(new Vector3(x, y + 0.05f, -0.3f), new Vector3(1.7f, 0.45f, 0.6f), Paint.Shaded(wall.Lighter(0.7f)), Sides.Front);
        using (mesh.At(x + 0.5f, y + 0.27f, -0.3f))
            Plants.Bush(tile, 0.3f);
    }

    private static void WindowBox(Tile tile, float x, float y, Color wall)
    {
        var mesh = tile.Scenery;
        mesh.Box(new Vector3(x, y - 0.1f, -0.17f), new Vector3(1.3f, 0.2f, 0.34f), wall.Darker(0.35f), Sides.Front | Sides.Top);
        // The quarter turn lays the 1.3 side of the flower bed along the wall, to match the box.
        using (mesh.At(x, y, -0.17f, yaw: 90))
            Plants.Flowers(tile, 0.34f, 1.3f, 3);
    }

    private static void Doorway(Tile tile, float width)
    {
        var mesh = tile.Scenery;
        var (x, color) = (-WindowPitch(width), tile.Deal(Furniture.Brights));
        mesh.Panel(new Vector3(x, 0.8f, -0.03f), 1.2f, 1.6f, White);
        mesh.Panel(new Vector3(x, 0.8f, -0.05f), 0.9f, 1.3f, Paint.Shaded(color));
        mesh.Block(new Vector3(x, 0, -0.25f), new Vector3(1.5f, 0.16f, 0.5f), Concrete, Sides.Front);
        using (mesh.At(x, 1.6f, -0.3f))
            mesh.Extrude([new(-0.85f, 0), new(0, 0.42f), new(0.85f, 0)], 0.6f, color, omit: Sides.Front);
        Window(mesh, 0, 1.15f, width: 1.1f);
        Window(mesh, -x, 1.15f, width: 1.1f);
        // Runs under the other two windows and stays clear of the door: at width 7.9 it spans
        // about -0.66 to 3.29, while the doorstep ends near -1.88.
        mesh.Block(
            new Vector3(-x / 2, 0, -0.25f), new Vector3(width / 2, 0.45f, 0.5f), Plants.Deep, Sides.Front,
            new Vector2(0.96f, 0.7f));
    }
}
