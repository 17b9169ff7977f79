/*
 * Puts roofs on houses and fills the view behind them with office blocks. Crown opens a frame on
 * top of the house, lays a cornice and deals one of the roof methods, which share a signature and
 * build upward from y = 0 in that frame; Flat deals again for the object that stands on it.
 * BackRow goes its own way, placing an OfficeBlock at intervals on both sides of the street. In
 * all these frames the face toward the street lies at negative z.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Roofs, what stands on them, and the blocks that show behind the street.</summary>
internal static class Rooftops
{
    private const float Depth = Buildings.Depth;

    private static readonly Color[] tiles = [Color.Hex(0xE2553F), Color.Hex(0x4F6FC2), Color.Hex(0x2FA89A), Color.Hex(0xF08A3C)];
    /// <summary>
    /// Each entry is called from Crown with the frame already set, so a new roof needs only this
    /// signature and a base at y = 0. Flat has two of the five entries.
    /// </summary>
    private static readonly Action<Tile, float, Color>[] roofs = [Flat, Gable, Mansard, Flat, Pitched];
    private static readonly Action<Tile>[] roofClutter = [WaterTank, Vents, WaterTank, Furniture.CafeTable];
    private static readonly float[] blockHeights = [8, 5.5f, 10, 6.5f, 7.5f];

    /// <summary>Roofs a house, in the frame of that house.</summary>
    public static void Crown(Tile tile, float width, float height, Color wall)
    {
        var mesh = tile.Scenery;
        // The house has its front at z = 0, and this frame moves to the middle of its depth, which
        // is why the roofs put their front details at -Depth / 2.
        using var _ = mesh.At(0, height, Depth / 2);
        mesh.Box(Vector3.Zero, new Vector3(width + 0.24f, 0.22f, Depth + 0.4f), White, Sides.Front);
        // The cornice is 0.22 high and centred on the wall top, so its upper face is at 0.11,
        // where the roof begins.
        using (mesh.At(0, 0.11f, 0))
            tile.Deal(roofs)(tile, width, wall);
    }

    /// <summary>Plain blocks with bands of windows behind the houses on both sides.</summary>
    public static void BackRow(Tile tile, Stretch along, float x = 14, float spacing = 20, float scale = 1)
    {
        foreach (var side in Tile.BothSides)
        {
            foreach (var z in along.Every(spacing))
            {
                // The block is kept shorter than the stretch: a stretch of 4 gives a depth of 3.
                // OfficeBlock then limits the depth to 5 whatever it is given.
                using (tile.Beside(side, x + tile.Between(0, 3), z, y: -tile.Slope * 4))
                    OfficeBlock(tile, new Vector3(6, tile.Deal(blockHeights) * scale, MathF.Min(7, along.Length - 1)));
            }
        }
    }

    public static void OfficeBlock(Tile tile, Vector3 size)
    {
        var mesh = tile.Scenery;
        var wall = tile.Deal(Buildings.Walls).Lighter(0.2f);
        var depth = MathF.Min(size.Z, 5);
        mesh.Block(Vector3.Zero, size with { Z = depth }, Paint.Shaded(wall), Sides.Front);
        mesh.Block(Vector3.Up * size.Y, new Vector3(size.X * 0.5f, 0.7f, depth * 0.5f), White, Sides.Front);
        // Bands start 1.1 below the top and stop above 2. A block 8 high gets three, at 6.9, 5.2
        // and 3.5.
        for (var y = size.Y - 1.1f; y > 2; y -= 1.7f)
        {
            mesh.Panel(new Vector3(0, y, -depth / 2 - 0.04f), size.X - 1, 0.8f, Glass);
            // After the quarter turn the block's depth runs along x, so size.X now sets the
            // distance to the wall and depth the width of the panel.
            using (mesh.Turned(0, 90, 0))
                mesh.Panel(new Vector3(0, y, -size.X / 2 - 0.04f), depth - 1, 0.8f, Glass);
        }
    }

    private static void Flat(Tile tile, float width, Color wall)
    {
        var mesh = tile.Scenery;
        mesh.Block(Vector3.Zero, new Vector3(width - 0.3f, 0.12f, Depth - 0.3f), InShade(wall, 0.35f), Sides.Front);
        using (mesh.At(tile.Between(-1, 1), 0.12f, -0.7f))
            tile.Deal(roofClutter)(tile);
    }

    private static void Gable(Tile tile, float width, Color wall)
    {
        const float Rise = 1.6f;
        var mesh = tile.Scenery;
        var (eave, color) = (width / 2 + 0.2f, tile.Deal(tiles));
        mesh.Shape([new(-width / 2, 0), new(0, Rise), new(width / 2, 0)], wall, -Depth / 2);
        mesh.Shape(Outlines.Circle(0.36f, 6, new Vector2(0, 0.65f)), Glass, -Depth / 2 - 0.03f);
        // The outline climbs over the outside of both slopes and returns along the underside,
        // which gives the roof its thickness, 0.25 at the ridge. It is wider and longer than the
        // house, so it overhangs the gable wall.
        mesh.Extrude(
            [new(-eave, -0.1f), new(-eave, 0.12f), new(0, Rise + 0.25f), new(eave, 0.12f), new(eave, -0.1f), new(0, Rise)],
            Depth + 0.6f, Paint.Shaded(color, 0.2f), omit: Sides.Front);
    }

    private static void Pitched(Tile tile, float width, Color wall)
    {
        var mesh = tile.Scenery;
        mesh.Block(
            Vector3.Zero, new Vector3(width + 0.2f, 1.5f, Depth + 0.3f), Paint.Shaded(tile.Deal(tiles), 0.2f),
            taper: new Vector2(0.6f, 0));
        // At 1.8 this block is taller than the 1.5 of the roof, so its top shows wherever it
        // breaks through the slope.
        mesh.Block(new Vector3(width / 4, 0, -1), new Vector3(0.6f, 1.8f, 0.5f), wall);
    }

    private static void Mansard(Tile tile, float width, Color wall)
    {
        var mesh = tile.Scenery;
        mesh.Block(
            Vector3.Zero, new Vector3(width, 1.2f, Depth), Paint.Shaded(tile.Deal(tiles), 0.2f),
            taper: new Vector2(0.82f, 0.72f));
        mesh.Mirror(() =>
        {
            mesh.Block(
                new Vector3(width / 5, 0.1f, -Depth / 2 + 0.4f), new Vector3(0.9f, 0.8f, 0.7f), wall.Lighter(0.7f), Sides.Front);
            // The dormer's front face is at -Depth / 2 + 0.05, so the glass sits 0.02 before it.
            mesh.Panel(new Vector3(width / 5, 0.5f, -Depth / 2 + 0.03f), 0.6f, 0.5f, Glass);
        });
    }

    private static void WaterTank(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Block(Vector3.Zero, new Vector3(0.8f, 0.45f, 0.8f), Slate, Sides.Top, new Vector2(0.7f));
        mesh.Cylinder(Vector3.Up * 0.45f, Vector3.Up * 1.45f, 0.6f, Paint.Shaded(Wood), 7, caps: false);
        // The cone starts 0.03 below the rim of the barrel and is wider than it, which hides the
        // barrel's open top.
        mesh.Cone(Vector3.Up * 1.42f, Vector3.Up * 1.9f, 0.7f, Red, 7);
    }

    private static void Vents(Tile tile)
    {
        tile.Scenery.Block(Vector3.Zero, new Vector3(1.3f, 0.6f, 0.9f), Paint.Shaded(Silver));
        tile.Scenery.Disc(Vector3.Up * 0.62f, 0.33f, Slate, 7);
        tile.Scenery.Block(new Vector3(1.3f, 0, 1), new Vector3(0.9f, 1.1f, 1.2f), Paint.Shaded(Cream));
    }
}
