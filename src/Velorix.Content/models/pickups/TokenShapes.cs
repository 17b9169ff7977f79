using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The prizes and event tokens, each about 0.8 across, centred on the origin and facing -z.</summary>
internal static class TokenShapes
{
    /// <summary>Just in front of a token that is a slab.</summary>
    private const float Front = -0.072f;

    private const float Slab = 0.12f;

    public static readonly Vector2[] Lightning =
        [new(0.08f, 0.28f), new(-0.16f, -0.04f), new(-0.01f, -0.04f), new(-0.07f, -0.28f), new(0.17f, 0.05f), new(0.02f, 0.05f)];

    public static void Card(MeshBuilder mesh)
    {
        using var _ = mesh.Turned(0, 0, -10);
        mesh.Extrude(Outlines.RoundedRectangle(0.58f, 0.8f, 0.08f), Slab, Yellow);
        mesh.Shape(Outlines.RoundedRectangle(0.48f, 0.7f, 0.05f), new Paint(Purple, Purple.Lighter(0.25f)), Front);
        mesh.Text("?", new(0, 0, Front - 0.02f), 0.44f, White, depth: 0.03f);
    }

    public static void Present(MeshBuilder mesh, Color paper, Color ribbon)
    {
        using var _ = mesh.Turned(-12, 20, 0);
        mesh.Box(Vector3.Down * 0.1f, new(0.5f, 0.42f, 0.5f), Paint.Shaded(paper));
        mesh.BevelBox(Vector3.Up * 0.15f, new(0.58f, 0.14f, 0.58f), 0.025f, paper.Lighter(0.15f));
        mesh.Box(Vector3.Down * 0.04f, new(0.13f, 0.55f, 0.6f), ribbon);
        mesh.Box(Vector3.Down * 0.04f, new(0.6f, 0.55f, 0.13f), ribbon);
        mesh.Mirror(() =>
        {
            using (mesh.At(new Vector3(0.12f, 0.31f, 0), new Vector3(90, 0, 0), new Vector3(1.2f, 1.6f, 0.8f)))
                mesh.Torus(Vector3.Zero, 0.08f, 0.035f, ribbon, 7, 4);
        });
    }

    public static void Pumpkin(MeshBuilder mesh)
    {
        const int Lobes = 6;
        for (var i = 0; i < Lobes; i++)
        {
            using (mesh.Turned(0, 360f * i / Lobes, 0))
                mesh.Ellipsoid(Vector3.Back * 0.15f, new(0.22f, 0.3f, 0.22f), Paint.Shaded(Orange), 6, 4);
        }

        mesh.Cylinder(Vector3.Up * 0.22f, new(0.05f, 0.42f, 0), 0.06f, Green, 5, 0.04f);
        mesh.Mirror(() => mesh.Shape([new(0.04f, 0.02f), new(0.12f, 0.16f), new(0.2f, 0.02f)], Ink, -0.38f));
        mesh.Shape(
            [
                new(-0.2f, -0.06f),
                new(-0.06f, -0.1f),
                new(0, -0.06f),
                new(0.06f, -0.1f),
                new(0.2f, -0.06f),
                new(0.1f, -0.19f),
                new(-0.1f, -0.19f),
            ],
            Ink,
            -0.38f);
    }

    public static void Key(MeshBuilder mesh)
    {
        using var _ = mesh.Turned(0, 0, 40);
        var gold = new Paint(Gold, Yellow);
        mesh.Extrude(Outlines.Circle(0.22f, 10, new Vector2(0, 0.24f)), Slab, gold, 0.03f);
        mesh.Shape(Outlines.Circle(0.1f, 8, new Vector2(0, 0.24f)), Teal, Front);
        mesh.Box(Vector3.Down * 0.2f, new(0.11f, 0.52f, 0.09f), gold);
        foreach (var y in (float[])[-0.24f, -0.41f])
            mesh.Box(new(0.12f, y, 0), new(0.18f, 0.1f, 0.08f), Gold);
    }

    public static void Badge(MeshBuilder mesh)
    {
        var star = Outlines.Star(0.38f, 0.21f, points: 6);
        mesh.Extrude(star, Slab, new Paint(Gold, Yellow));
        foreach (var point in star.Where(corner => corner.Length() > 0.3f))
            mesh.Sphere(new Vector3(point, 0), 0.06f, Yellow, 5, 3);
        mesh.Shape(Outlines.Circle(0.14f), Orange, Front);
        mesh.Shape(Outlines.Star(0.1f, 0.045f), Lamplight, Front - 0.012f);
    }

    public static void Bolt(MeshBuilder mesh)
    {
        using (mesh.Turned(0, 0, 30))
        {
            mesh.Extrude(Outlines.Circle(0.4f, 6), Slab, White);
            mesh.Shape(Outlines.Circle(0.34f, 6), new Paint(Purple, Purple.Lighter(0.25f)), Front);
        }

        using (mesh.At(0, 0, Front))
            mesh.Extrude(Lightning, 0.06f, Yellow);
    }

    /// <summary>A wrestler's mask on a disc.</summary>
    public static void Mask(MeshBuilder mesh)
    {
        mesh.Extrude(Outlines.Circle(0.38f, 14), Slab, new Paint(Teal, Cyan), 0.03f);
        mesh.Ellipsoid(Vector3.Back * 0.04f, new(0.24f, 0.29f, 0.07f), Red, 10, 4);
        mesh.Shape(
            Outlines.RoundedRectangle(0.18f, 0.08f, 0.03f).Select(point => point - new Vector2(0, 0.14f)).ToArray(),
            White,
            -0.12f);
        mesh.Mirror(() =>
        {
            mesh.Shape([new(0.02f, 0), new(0.2f, 0.15f), new(0.17f, -0.03f)], Yellow, -0.12f);
            mesh.Shape(Outlines.Circle(0.035f, 6, new Vector2(0.12f, 0.03f)), Ink, -0.132f);
        });
    }
}
