/*
 * Builds things that cross the road at a given z: bunting, paper lanterns, a gantry with a sign,
 * and a balloon arch, plus a loose bunch of balloons. Bunting and lanterns share Hang, which sets
 * the poles, computes the rope and calls an ornament back for each span with its two end points.
 * Supports are drawn directly and mirrored, while the parts over the road are drawn inside
 * tile.Overhead. Shadows are cast separately from the shapes, so moving one means moving the
 * other.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>
/// What spans the road: above a rider on a bus roof, and the camera of one who springs, and below one who flies.
/// </summary>
internal static class Festoons
{
    private const float PoleX = 2.62f;
    private const float PoleHeight = 6.3f;
    /// <summary>
    /// How far the rope's middle hangs below its ends, which puts its lowest point at 6.
    /// </summary>
    private const float Sag = 0.3f;
    private const float FlagDepth = 0.35f;

    /// <summary>
    /// Eleven spans of about 0.48 each. The flag leaves 8 percent of its span free at both ends, so
    /// neighbours don't touch, and its point hangs FlagDepth below the middle.
    /// </summary>
    public static void Bunting(Tile tile, float z) => Hang(tile, z, 11, (from, to) =>
    {
        ReadOnlySpan<Vector3> flag =
        [
            Vector3.Lerp(from, to, 0.08f), Vector3.Lerp(from, to, 0.92f), (from + to) / 2 + Vector3.Down * FlagDepth,
        ];
        using (tile.Scenery.Glowing(0.5f))
            tile.Scenery.Sheet(flag, tile.Deal(Furniture.Brights));
        tile.CastShadow(flag);
    });

    public static void PaperLanterns(Tile tile, float z) => Hang(tile, z, 6, (from, to) =>
    {
        // The centre is 0.24 down and the radius 0.23, so the lantern hangs just clear of the line
        // between its knots. Its colour is dealt once because both shades of the paint need it.
        var (centre, color) = ((from + to) / 2 + Vector3.Down * 0.24f, tile.Deal(Furniture.Brights));
        using (tile.Scenery.Glowing(0.6f))
            tile.Scenery.Sphere(centre, 0.23f, new Paint(color, color.Lighter(0.5f)), 6, 3);
        tile.CastShadow(centre, 0.2f);
    });

    /// <summary>A lattice gantry that carries a word.</summary>
    public static void Gantry(Tile tile, float z, string text, Color frame, Color board, float letterHeight = 0.6f)
    {
        const float Height = 5.05f;
        var mesh = tile.Scenery;
        // An offset of 0 moves the frame along z only and leaves x = 0 on the road's centre.
        using var _ = tile.Beside(Tile.Right, 0, z);
        mesh.Mirror(() =>
        {
            mesh.Block(
                new Vector3(2.85f, 0, 0), new Vector3(0.7f, 0.4f, 0.6f), Paint.Shaded(Concrete), taper: new Vector2(0.85f));
            // The legs start on top of the footing and rise to 5.3, slightly past the crossbeam's
            // upper bar at 5.25. The beam ends at 2.65, the line of the legs' inner bars.
            Truss(mesh, new Vector3(2.85f, 0.4f, 0), new Vector3(2.85f, Height + 0.25f, 0), frame);
            tile.CastShadow(new Vector3(2.85f, 0, 0), new Vector3(2.85f, Height, 0), 0.3f);
        });
        tile.Overhead(() =>
        {
            Truss(tile.Scenery, new Vector3(-2.65f, Height, 0), new Vector3(2.65f, Height, 0), frame);
            // The board is as wide as its text demands, so the shadow uses the returned width.
            var width = Furniture.Board(tile.Scenery, text, new Vector3(0, Height, -0.15f), letterHeight, board);
            tile.CastShadow(new Vector3(-width / 2, Height, 0), new Vector3(width / 2, Height, 0), 0.7f);
        });
    }

    /// <summary>Two bars with a zigzag between them, in the xy plane.</summary>
    public static void Truss(MeshBuilder mesh, Vector3 from, Vector3 to, Color color, float width = 0.4f)
    {
        const Sides Ends = Sides.Back | Sides.Front;
        // Crossing with Forward gives a perpendicular within the xy plane, so from and to must
        // differ in x or y.
        var across = Vector3.Cross(to - from, Vector3.Forward).Normalized * width / 2;
        var thickness = across.Normalized * 0.04f;
        mesh.Beam(from + across, to + across, 0.1f, 0.1f, color, Ends);
        mesh.Beam(from - across, to - across, 0.1f, 0.1f, color, Ends);
        // The count is cut down to a whole number: the gantry's beam, 5.3 long and 0.4 wide, gets
        // 9 struts of the 9.46 that fit. Below 0.56 at that width only the two bars remain.
        var steps = (int)(Vector3.Distance(from, to) / (width * 1.4f));
        for (var i = 0; i < steps; i++)
        {
            // The lean is minus for even struts and plus for odd ones. Each strut ends on the
            // opposite bar, just where the next begins.
            var lean = across * (i % 2 * 2 - 1);
            var (a, b) = (Vector3.Lerp(from, to, (float)i / steps) + lean, Vector3.Lerp(from, to, (i + 1f) / steps) - lean);
            mesh.Sheet([a - thickness, a + thickness, b + thickness, b - thickness], color);
        }
    }

    public static void BalloonArch(Tile tile, float z, Color[] colors)
    {
        using var _ = tile.Beside(Tile.Right, 0, z);
        tile.Overhead(() =>
        {
            foreach (var point in Outlines.Arc(Vector2.Zero, 1, 3, 177, 20))
            {
                // The power of 0.6 pushes the points outwards and squares the arch, so riders have
                // room at the sides: 0.5 becomes about 0.66, or 1.88 instead of 1.43. It needs a
                // positive base, so CopySign puts the sign back.
                var centre = new Vector3(MathF.CopySign(MathF.Pow(MathF.Abs(point.X), 0.6f), point.X) * 2.85f, point.Y * 5, 0);
                Balloon(tile, centre, 0.42f, tile.Deal(colors));
                tile.CastShadow(centre, 0.3f);
            }
        });
    }

    /// <summary>Three balloons on strings, tied at the origin of the current frame.</summary>
    public static void Balloons(Tile tile)
    {
        foreach (var top in (ReadOnlySpan<Vector3>)[new(-0.2f, 1.5f, 0), new(0.22f, 1.65f, 0.1f), new(0, 1.95f, -0.1f)])
        {
            // The string is a thin triangle that starts at a point in the knot and is 0.024 wide
            // at the balloon.
            tile.Scenery.Sheet([Vector3.Zero, top + Vector3.Left * 0.012f, top + Vector3.Right * 0.012f], White);
            Balloon(tile, top, 0.22f, tile.Deal(Furniture.Brights));
        }
    }

    private static void Balloon(Tile tile, Vector3 centre, float radius, Color color)
    {
        var mesh = tile.Scenery;
        // Smooth is a setting of the shared mesh, so it has to be switched off again or later
        // shapes would be rounded too.
        mesh.Smooth = true;
        mesh.Ellipsoid(centre, new Vector3(1, 1.12f, 1) * radius, new Paint(color, color.Lighter(0.35f)), 7, 4);
        mesh.Smooth = false;
    }

    /// <summary>Strings a rope between two poles and hangs something on each of its spans.</summary>
    private static void Hang(Tile tile, float z, int spans, Action<Vector3, Vector3> ornament)
    {
        var mesh = tile.Scenery;
        using var _ = tile.Beside(Tile.Right, 0, z);
        mesh.Mirror(() =>
        {
            using var foot = mesh.At(PoleX, 0, 0);
            Furniture.Post(tile, PoleHeight + 0.1f, White);
        });

        Vector3 Knot(int i)
        {
            // Runs from -1 at the first knot to 1 at the last. With six spans, knot 0 is at x =
            // -2.62 and height 6.3, and knot 3 at x = 0 and height 6.
            var across = 2f * i / spans - 1;
            return new Vector3(across * PoleX, PoleHeight - Sag * (1 - across * across), 0);
        }

        var thickness = Vector3.Up * 0.035f;
        tile.Overhead(() =>
        {
            for (var i = 0; i < spans; i++)
            {
                tile.Scenery.Quad(Knot(i), Knot(i) + thickness, Knot(i + 1) + thickness, Knot(i + 1), Cream);
                ornament(Knot(i), Knot(i + 1));
            }
        });
    }
}
