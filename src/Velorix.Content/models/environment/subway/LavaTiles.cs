/*
 * Builds subway tiles with lava for a track bed. Straight leaves the bed open, with patches of
 * crust afloat, while Start lays a rock causeway over the lanes and Finish adds the finish line to
 * that. All share Cavern, which draws the station hall, rocks and spouts with a lighting function
 * that tints them from below.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The subway with its track bed molten.</summary>
internal static class LavaTiles
{
    /// <summary>Low enough to kill, and still a step that an invincible rider can climb out of.</summary>
    private const float LavaLevel = -0.52f;

    private const float GlowHeight = 3;

    private static readonly Paint molten = new(Color.Hex(0xF0380F), Color.Hex(0xFF9A1F));
    private static readonly Color basalt = Color.Hex(0x5A4652);
    private static readonly Paint causeway = new(Color.Hex(0x6B5762), Color.Hex(0x86707A));

    public static void Straight(Tile tile)
    {
        tile.Floor(Stretch.Whole, LavaLevel);
        tile.Lava.Field([-2.5f, -1.7f, -0.85f, 0, 0.85f, 1.7f, 2.5f], Stretch.Whole, molten, LavaLevel, cellLength: 1.25f);
        foreach (var z in Stretch.Whole.Every(0.7f))
            Crust(tile, tile.Between(-2.1f, 2.1f), z);
        Cavern(tile);
        Station.Signs(tile);
    }

    /// <summary>Cooled rock across the lanes, split by glowing cracks.</summary>
    public static void Start(Tile tile)
    {
        tile.Road.Bank(Stretch.Whole.From, basalt, Station.WallX);
        tile.Road.Field([-2.1f, -1, 0, 1, 2.1f], Stretch.Whole, causeway, cellLength: 2.5f);
        tile.Road.LaneDashes(Stretch.Whole, Concrete);
        tile.Lava.Mirror(() => tile.Lava.Field([2.1f, Station.PlatformEdge], Stretch.Whole, molten, cellLength: 1.25f));
        foreach (var z in Stretch.Whole.Every(2.5f))
        {
            tile.Lava.Mark(
                [new(-0.5f, -0.5f), new(-0.12f, -0.1f), new(0, 0.3f), new(0.5f, 0.6f), new(0.08f, 0.22f), new(-0.05f, -0.2f)],
                tile.Between(-1.5f, 1.5f), z, Orange, Surfaces.PatchLift);
        }

        Cavern(tile);
    }

    public static void Finish(Tile tile)
    {
        Start(tile);
        StartTiles.FinishLine(tile);
    }

    /// <summary>A cooling skin with a hot rim: small and red, so that nobody takes it for a platform.</summary>
    private static void Crust(Tile tile, float x, float z)
    {
        var radius = tile.Between(0.1f, 0.32f);
        // The points are stored in an array because the rim and the skin both read them. A lazy
        // query would roll new random numbers for each and the two outlines would no longer match.
        Vector2[] outline = [.. Outlines.Circle(radius, 6).Select(point => point * tile.Between(0.7f, 1.1f))];
        // The rim is the same outline 1.3 times larger and 0.01 lower than the skin, so it shows
        // only around the edge.
        tile.Lava.Mark([.. outline.Select(point => point * 1.3f)], x, z, Yellow, LavaLevel + 0.01f);
        tile.Lava.Mark(outline, x, z, Color.Hex(0xC22A14), LavaLevel + 0.02f);
    }

    private static void Cavern(Tile tile)
    {
        tile.Indoors = true;
        // Colours everything added to the scenery from here until it is cleared below. Straight
        // draws its signs after Cavern, so they keep their own colours.
        tile.Scenery.Lighting = LitFromBelow;
        Station.Hall(tile, Stretch.Whole, isCrowded: false);
        foreach (var side in Tile.BothSides)
        {
            foreach (var (i, piece) in Stretch.Whole.Split(8))
            {
                // The side moves the row forwards on one side and back on the other, so that rocks
                // and spouts don't mirror each other.
                using var _ = tile.Beside(side, 3.1f, piece.Middle + side * 2.6f, Station.PlatformHeight);
                if (i % 2 == 0)
                    Plants.Rock(tile, tile.Between(0.45f, 0.7f), basalt);
                else
                    Spout(tile);
            }
        }

        tile.Scenery.Lighting = null;
    }

    /// <summary>A burst pipe that pours over the edge of the platform.</summary>
    private static void Spout(Tile tile)
    {
        var mesh = tile.Scenery;
        var mouth = new Vector3(-0.1f, 1, 0);
        mesh.Cylinder(mouth with { X = 1.9f }, mouth, 0.3f, Slate, 6);
        // Only the lava glows; the pipe above is already drawn. The stream leaves towards the road
        // and ends 1 below the platform's top.
        using (mesh.Glowing())
            mesh.Tube([mouth, new(-0.42f, 0.8f, 0), new(-0.56f, 0, 0), new(-0.58f, -1, 0)], 0.19f, molten, 5, 0.15f, caps: false);
    }

    /// <summary>
    /// The tint grows downwards, as the range starts at GlowHeight: none at 3, 0.3 halfway at 1.24
    /// and the full 0.6 at the lava's level.
    /// </summary>
    private static Color LitFromBelow(Vector3 point, Color color) =>
        Color.Blend(color * Color.Hex(0xFFD2B8), Color.Hex(0xFF7A26), 0.6f * Maths.Progress(GlowHeight, LavaLevel, point.Y));
}
