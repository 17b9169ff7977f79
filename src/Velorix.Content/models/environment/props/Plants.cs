/*
 * Builds greenery from a few low-sided solids, coloured by paints that other scenery code can
 * share. The methods draw into the tile's Scenery builder, and the larger trees also register
 * simple round or stem-like shadows through CastShadow, apart from the mesh itself. Random turns
 * and dealt colours make repeated plants differ. Some methods build on others, as Planter does on
 * Flowers, by moving the current frame first.
 */
namespace Velorix.Content;

/// <summary>Trees, bushes and flowers, each standing at the origin of the scenery's current frame.</summary>
internal static class Plants
{
    public static readonly Paint Fresh = new(Color.Hex(0x2F9B4B), Color.Hex(0xB2EA52));
    public static readonly Paint Deep = new(Color.Hex(0x1D8455), Color.Hex(0x63D063));
    public static readonly Paint Blossom = new(Color.Hex(0xE8679F), Color.Hex(0xFFD3E4));

    // Well on the red side of gold, which is the colour of coins.
    public static readonly Paint Amber = new(Color.Hex(0xC2413A), Color.Hex(0xF5854A));

    /// <summary>
    /// Static fields are set in the order they are written, so these arrays must stay below the
    /// paints they hold.
    /// </summary>
    public static readonly Paint[] Greens = [Fresh, Deep];
    /// <summary>
    /// Repeats act as weights: of the seven entries three are Fresh and two are Deep, while Blossom
    /// and Amber have one each.
    /// </summary>
    public static readonly Paint[] Crowns = [Fresh, Blossom, Deep, Fresh, Amber, Deep, Fresh];

    private static readonly Color[] petals =
    [
        Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Purple, Palette.Orange,
    ];

    private static readonly Vector2[] blossom = Outlines.Circle(0.15f, 6);
    private static readonly Vector2[] heart = Outlines.Circle(0.055f, 4);

    /// <summary>A round tree 3.3 high.</summary>
    public static void Tree(Tile tile, Paint crown)
    {
        var mesh = tile.Scenery;
        var centre = new Vector3(0, 2.4f, 0);
        mesh.Cylinder(Vector3.Zero, centre, 0.14f, Paint.Shaded(Palette.Bark), 5, endRadius: 0.08f, caps: false);
        mesh.Ellipsoid(centre, new Vector3(0.85f, 0.9f, 0.85f), crown, 7, 4);
        // A smaller, lower ball breaks up the round outline, on a side that varies from tree to
        // tree. The with expression makes a changed copy, so the shared crown paint keeps its own
        // top colour.
        using (mesh.Turned(0, tile.Between(20, 160), 0))
            mesh.Sphere(new Vector3(0.55f, 1.95f, 0), 0.55f, crown with { Top = crown.At(0.7f) }, 5, 3);
        mesh.Lathe(Vector3.Zero, [new(0.42f, 0), new(0, 0.14f)], Deep, 6);
        tile.CastShadow(centre, 0.9f);
        // The trunk's shadow stops at 1.3, short of the crown's underside at 1.5, as the crown has
        // a shadow of its own.
        tile.CastShadow(Vector3.Zero, centre with { Y = 1.3f }, 0.16f);
    }

    /// <summary>A broad tree 5.8 high that leans over the road.</summary>
    public static void ShadeTree(Tile tile, Paint crown)
    {
        var mesh = tile.Scenery;
        var bark = Paint.Shaded(Palette.Bark);
        var (top, bough) = (new Vector3(-0.3f, 4.4f, 0), new Vector3(-1.5f, 4.75f, -0.4f));
        mesh.Tube([Vector3.Zero, new(0.08f, 1.6f, 0), top], 0.27f, bark, 6, endRadius: 0.12f, caps: false);
        // The bough starts on the trunk's centre line and ends at the middle of a leaf ball, so
        // both of its open ends are hidden.
        mesh.Cylinder(new Vector3(0, 2.3f, 0), bough, 0.11f, bark, 4, endRadius: 0.06f, caps: false);
        mesh.Ellipsoid(top, new Vector3(1.35f, 1.3f, 1.5f), crown, 8, 4);
        mesh.Ellipsoid(bough, new Vector3(0.95f, 0.72f, 1), crown, 6, 4);
        mesh.Ellipsoid(
            new Vector3(0.75f, 3.6f, -0.6f), new Vector3(0.95f, 0.8f, 0.95f), crown with { Top = crown.At(0.7f) }, 6, 3);
        tile.CastShadow(top, 1.3f);
        tile.CastShadow(bough + Vector3.Back * 0.8f, 0.7f);
        tile.CastShadow(Vector3.Zero, top with { Y = 2.7f }, 0.3f);
    }

    /// <summary>A tree for the distance: one ball on a stick.</summary>
    public static void FarTree(Tile tile, Paint crown)
    {
        tile.Scenery.Cylinder(Vector3.Zero, Vector3.Up * 1.4f, 0.16f, Palette.Bark, 3, caps: false);
        tile.Scenery.Ellipsoid(Vector3.Up * 2.2f, new Vector3(1.2f, 1.15f, 1.2f), crown, 6, 4);
    }

    public static void Pine(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.7f, 0.14f, Palette.Bark, 4, caps: false);
        // Each tier ends 0.05 above the hem of the next, as in 1.7 and then 1.65, so the profile
        // doubles back and every skirt overhangs the one below. The trunk runs up to 0.7, past the
        // lowest hem at 0.6.
        mesh.Lathe(Vector3.Zero,
        [
            new(1, 0.6f), new(0.42f, 1.7f), new(0.78f, 1.65f), new(0.25f, 2.7f), new(0.52f, 2.65f), new(0, 3.8f),
        ], Deep, 6);
    }

    public static void Palm(Tile tile)
    {
        const int Fronds = 7;
        var mesh = tile.Scenery;
        var top = new Vector3(-0.6f, 4.3f, 0);
        mesh.Tube(
            [Vector3.Zero, new(0.02f, 1.5f, 0), new(-0.2f, 3, 0), top], 0.17f, Paint.Shaded(Palette.Wood), 5, 0.09f, caps: false);
        var turn = tile.Between(0, 360);
        for (var i = 0; i < Fronds; i++)
        {
            // The pitch switches between -12 and 12 degrees from frond to frond, which keeps the
            // crown from lying in one flat ring. The turn is drawn once, outside the loop, so the
            // spacing stays even.
            using var _ = mesh.At(top, new Vector3(i % 2 * 24 - 12, turn + i * 360f / Fronds, 0));
            Vector3 spine = new(0, 0.45f, 0.8f), tip = new(0, -0.35f, 1.7f), edge = new(0.34f, 0.16f, 0.8f);
            // The mirrored halves share the line through spine and tip. Their outer edges lie
            // lower than the spine, which folds the frond like a roof.
            mesh.Mirror(() => mesh.Sheet([Vector3.Zero, spine, tip, edge], Fresh));
        }

        tile.CastShadow(top, 1.1f);
        tile.CastShadow(Vector3.Zero, top * 0.75f, 0.2f);
    }

    public static void Bush(Tile tile, float radius = 0.5f) =>
        tile.Scenery.Dome(Vector3.Zero, new Vector3(radius, radius * 1.25f, radius * 1.2f), tile.Deal(Greens), 6, 2);

    public static void Hedge(Tile tile, float length, float height = 0.6f) =>
        tile.Scenery.BevelBox(Vector3.Up * height / 2, new Vector3(0.55f, height, length), 0.13f, Deep, Sides.Bottom);

    /// <summary>A mound of leaves dotted with flowers of one colour.</summary>
    public static void Flowers(Tile tile, float width, float length, int count)
    {
        const float Height = 0.26f;
        var mesh = tile.Scenery;
        var color = tile.Deal(petals);
        mesh.Block(Vector3.Zero, new Vector3(width, Height, length), Deep, taper: new Vector2(0.7f, 0.9f));
        for (var i = 0; i < count; i++)
        {
            // Flowers switch between two rows, a quarter of the width either side of the middle,
            // and spread evenly over 90% of the length. With a length of 1 and a count of 4, z is
            // -0.3375, -0.1125, 0.1125 and 0.3375. A count of zero skips the loop, so nothing is
            // divided by it.
            var stem = new Vector3((i % 2 - 0.5f) * width * 0.5f, Height + 0.06f, ((i + 0.5f) / count - 0.5f) * length * 0.9f);
            using var _ = mesh.At(stem, new Vector3(40, 20, i * 25));
            mesh.Shape(blossom, color);
            // The centre sits 0.02 in front of the petals, and turns orange on yellow flowers so
            // that it still shows.
            mesh.Shape(heart, color == Palette.Yellow ? Palette.Orange : Palette.Yellow, -0.02f);
        }
    }

    public static void Planter(Tile tile)
    {
        // A taper above 1 widens the box upward, to about 0.5 by 1.08 at the rim, which leaves
        // room for the 0.45 by 1 mound set on top.
        tile.Scenery.Block(
            Vector3.Zero, new Vector3(0.42f, 0.3f, 1), Paint.Shaded(Palette.Brick), taper: new Vector2(1.2f, 1.08f));
        using (tile.Scenery.At(0, 0.3f, 0))
            Flowers(tile, 0.45f, 1, 4);
    }

    /// <summary>Three blades of grass or reed.</summary>
    public static void Tuft(Tile tile, float height)
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            var foot = new Vector3(blade * 0.06f, 0, 0);
            // The middle blade is the full height and the outer two reach three quarters of it: a
            // height of 0.8 puts the tips at (0, 0.8) and (±0.36, 0.6).
            var tip = new Vector3(blade * 0.45f, 1 - 0.25f * blade * blade, 0) * height;
            tile.Scenery.Face([foot + Vector3.Left * 0.05f, tip, foot + Vector3.Right * 0.05f], Fresh);
        }
    }

    public static void Rock(Tile tile, float radius, Color color)
    {
        // The dome is longer along z than x, so a random turn makes equal rocks look different. It
        // ends here, so parts that a caller adds next are not turned.
        using (tile.Scenery.Turned(0, tile.Between(0, 360), 0))
            tile.Scenery.Dome(
                Vector3.Zero, new Vector3(radius, radius * 0.85f, radius * 1.25f), Paint.Shaded(color, 0.45f), 5, 2);
    }
}
