using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>What stands in and on the lava.</summary>
internal static class Rocks
{
    private const float Depth = 1;
    private const float SlabLength = 2;

    private static readonly Color Basalt = Color.Hex(0x6B5F7D);
    private static readonly Color Ember = Color.Hex(0xE2522B);

    public static void Slabs(MeshBuilder mesh, ObstacleShape shape) =>
        Paving(mesh, shape, (index, _) => Basalt.Lighter(0.22f + index % 3 * 0.08f), Basalt);

    /// <summary>A coloured platform, with a lighter inlay in each slab.</summary>
    public static void Crystal(MeshBuilder mesh, ObstacleShape shape, Color color)
    {
        using var light = mesh.Glowing(0.45f);
        Paving(mesh, shape, (_, z) =>
        {
            using (mesh.At(new Vector3(0, Markings.Lift, z), new Vector3(90, 0, 0)))
                mesh.Shape([new(-0.45f, 0), new(0, 0.7f), new(0.45f, 0), new(0, -0.7f)], color.Lighter(0.6f));
            return color.Lighter(0.15f);
        }, color.Darker(0.3f));
    }

    /// <summary>Jagged rocks that fill the shape, glowing at the foot.</summary>
    public static void Crags(MeshBuilder mesh, ObstacleShape shape)
    {
        mesh.Smooth = false;
        var rows = (int)MathF.Ceiling(shape.Length / 1.5f);
        var paint = new Paint(Ember, shape.Form == ObstacleForm.Hurdle ? Cream : Basalt.Lighter(0.2f));
        for (var i = 0; i < rows * 3; i++)
        {
            var column = i % 3 - 1;
            var z = (i / 3 + 0.5f) * shape.Length / rows - shape.Length / 2;
            var height = shape.Height * (column == 0 ? 1.05f : 0.72f + i * 7 % 4 * 0.06f);
            var scale = new Vector3(column == 0 ? 0.48f : 0.33f, height, shape.Length / rows / 2);
            using var place = mesh.At(new Vector3(column * 0.36f, 0, z), scale: scale);
            using var turn = mesh.Turned(0, i * 37, 0);
            mesh.Lathe(Vector3.Zero, [new(0.9f, 0), new(1, 0.25f), new(0.65f, 0.78f), new(0, 1)], paint, 5);
        }
    }

    /// <param name="decorate">Given a slab's index and z, draws on it and returns the colour of its top.</param>
    private static void Paving(MeshBuilder mesh, ObstacleShape shape, Func<int, float, Color> decorate, Color flank)
    {
        for (var i = 0; i < shape.Length / SlabLength; i++)
        {
            var z = (i + 0.5f) * SlabLength - shape.Length / 2;
            mesh.BevelBox(new(0, -0.09f, z), new(shape.Width, 0.18f, SlabLength), 0.07f, decorate(i, z), Sides.Bottom);
            mesh.Block(
                new(0, -Depth, z),
                new(shape.Width - 0.3f, Depth - 0.18f, SlabLength - 0.3f),
                new Paint(Orange, flank),
                Sides.Top,
                new(1.2f, 1.14f));
        }
    }
}
