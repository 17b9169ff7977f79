using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Drifts, snowmen and decorations, each standing at the origin of the mesh's current frame.</summary>
internal static class WinterProps
{
    private static readonly Color snow = Color.Hex(0xE0E8FA);
    private static readonly Color snowInShade = Color.Hex(0xB0C4EE);
    private static readonly Paint packedSnow = new(snowInShade, snow);
    private static readonly Color[] baubles = [Red, Gold, Cyan, Magenta, Lamplight];

    /// <summary>The ploughed snow along both edges of a road, clear of the outer lanes' middles.</summary>
    public static void Drifts(Tile tile, Stretch along)
    {
        const float Crest = Tile.RoadEdge - 0.04f, Back = Tile.RoadEdge + 0.4f;
        var mesh = tile.Winter;
        using var _ = tile.OnSlope(mesh);
        foreach (var side in Tile.BothSides)
        {
            using var mirrored = mesh.Scaled(side, 1, 1);
            foreach (var (_, piece) in along.Split(2.5f))
            {
                var (near, far) = (Section(piece.From), Section(piece.To));
                mesh.Face([near.Foot, far.Foot, far.Top, near.Top], [snowInShade, snowInShade, snow, snow]);
                mesh.Face([near.Top, far.Top, new(Back, 0, piece.To), new(Back, 0, piece.From)], snow);
            }

            // The waves fit a tile's length, so that the drifts of neighbours meet.
            (Vector3 Foot, Vector3 Top) Section(float z)
            {
                var swell = MathF.Sin(z * MathF.Tau / 8 + side) * 0.6f + MathF.Sin(z * MathF.Tau * 7 / 40) * 0.4f;
                return (new(Crest - 0.27f - swell * 0.09f, 0, z), new(Crest, 0.19f + swell * 0.06f, z));
            }
        }
    }

    /// <summary>Snow that has been swept off a circle, and lies heaped around it.</summary>
    public static void SweptCircle(MeshBuilder mesh, float radius, float outerRadius)
    {
        const int Heaps = 22;
        // Its edge lies a hair above the ground, so that the two never fight over the same depth.
        mesh.Lathe(Vector3.Zero, [new(outerRadius, Surfaces.PatchLift), new(radius + 0.2f, 0.035f)], snow, Heaps);
        mesh.Lathe(Vector3.Zero, [new(radius + 0.2f, 0.035f), new(radius - 0.06f, 0)], packedSnow, Heaps);
        for (var heap = 0; heap < Heaps; heap++)
        {
            // The rider leaves along +z.
            var turn = 360f * heap / Heaps;
            if (turn is < 75 or > 285)
                continue;

            var size = 1 + MathF.Sin(heap * 2.4f) * 0.3f;
            using (mesh.Turned(0, turn, 0))
                mesh.Dome(new(0, 0, radius + 0.3f), new Vector3(0.45f, 0.13f, 0.32f) * size, packedSnow, 8, 2);
        }
    }

    /// <summary>A roll of snow along the top of a house front, with icicles and a string of lights.</summary>
    public static void Eaves(MeshBuilder mesh, float width, float height)
    {
        const int Icicles = 19;
        mesh.Capsule(new(-width / 2, height + 0.12f, 0), new(width / 2, height + 0.12f, 0), 0.2f, packedSnow, 6);
        for (var i = 0; i < Icicles; i++)
        {
            var root = new Vector3(width * ((i + 0.5f) / Icicles - 0.5f), height, -0.1f);
            mesh.Cone(root, root + Vector3.Down * (0.22f + i * 7 % 3 * 0.09f), 0.07f, packedSnow, 3, caps: false);
            Bauble(mesh, root + new Vector3(0, -1.55f - MathF.Abs(MathF.Sin(i * MathF.PI / 6)) * 0.2f, -0.8f), 0.075f, i);
        }
    }

    /// <summary>A fir 2.6 high with snow on its boughs, baubles and a star.</summary>
    public static void DressedTree(MeshBuilder mesh)
    {
        const int Tiers = 4;
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.4f, 0.12f, Bark, 6, caps: false);
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (hem, radius) = (0.3f + tier * 0.46f, 0.85f - tier * 0.16f);
            Vector2 foot = new(radius, hem), tip = new(0, hem + 0.95f - tier * 0.08f);
            var snowLine = Vector2.Lerp(foot, tip, 0.36f);
            mesh.Lathe(Vector3.Zero, [new(0, hem), foot], Plants.Deep.Bottom, 9);
            mesh.Lathe(Vector3.Zero, [foot, snowLine], new Paint(Plants.Deep.Bottom, Green), 9);
            mesh.Lathe(Vector3.Zero, [snowLine + Vector2.UnitX * 0.03f, tip], snow, 9);
            for (var i = 0; i < 3; i++)
            {
                using (mesh.Turned(0, i * 55 - 70 + tier % 2 * 28, 0))
                    Bauble(mesh, new(0, hem + 0.12f, -radius * 0.9f), 0.07f, tier * 3 + i);
            }
        }

        using var glow = mesh.Glowing();
        using (mesh.At(0, 2.48f, 0))
            mesh.Extrude(Outlines.Star(0.22f, 0.1f), 0.05f, new Paint(Gold, Yellow));
    }

    /// <summary>A snowman 1.25 high in a hat and a scarf.</summary>
    public static void Snowman(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Up * 0.25f, 0.33f, packedSnow, 10, 5);
        mesh.Sphere(Vector3.Up * 0.64f, 0.24f, packedSnow, 10, 5);
        mesh.Sphere(Vector3.Up * 0.95f, 0.175f, packedSnow, 10, 5);
        mesh.Torus(Vector3.Up * 0.82f, 0.14f, 0.05f, Red, 8, 4);
        mesh.Beam(new(0.09f, 0.82f, -0.17f), new(0.14f, 0.58f, -0.23f), 0.08f, 0.03f, Red);
        mesh.Lathe(Vector3.Up * 1.07f, [new(0, 0), new(0.2f, 0), new(0.115f, 0.03f), new(0.125f, 0.2f), new(0, 0.2f)], Ink, 8);
        mesh.Cone(new(0, 0.94f, -0.15f), new(-0.04f, 0.93f, -0.34f), 0.035f, Orange, 5, caps: false);
        mesh.Mirror(() =>
        {
            mesh.Shape(Outlines.Circle(0.022f, 6, new Vector2(0.06f, 1)), Ink, -0.168f);
            mesh.Cylinder(new(0.2f, 0.68f, 0), new(0.48f, 0.9f, 0), 0.018f, Bark, 3);
        });
        foreach (var (y, z) in ((float, float)[])[(0.68f, -0.245f), (0.56f, -0.24f), (0.36f, -0.325f)])
            mesh.Shape(Outlines.Circle(0.025f, 6, new Vector2(0, y)), Ink, z);
    }

    public static void Parcels(MeshBuilder mesh)
    {
        using (mesh.At(0, 0.18f, 0, scale: 0.54f))
            TokenShapes.Present(mesh, Red, Gold);
        using (mesh.At(0.3f, 0.14f, 0.25f, yaw: -35, scale: 0.42f))
            TokenShapes.Present(mesh, Blue, White);
    }

    private static void Bauble(MeshBuilder mesh, Vector3 centre, float radius, int index)
    {
        using (mesh.Glowing(0.8f))
            mesh.Sphere(centre, radius, baubles[index % baubles.Length], 5, 3);
    }
}
