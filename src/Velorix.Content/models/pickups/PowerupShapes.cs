using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The power-ups, each about 0.8 across, centred on the origin and facing -z.</summary>
internal static class PowerupShapes
{
    public static void Magnet(MeshBuilder mesh)
    {
        using var _ = mesh.Turned(0, 0, 22);
        var bend = new Vector2(0, -0.02f);
        mesh.Extrude(
            [
                new(-0.35f, 0.18f),
                .. Outlines.Arc(bend, 0.35f, 180, 360, 8),
                new(0.35f, 0.18f),
                new(0.14f, 0.18f),
                .. Outlines.Arc(bend, 0.14f, 360, 180, 5),
                new(-0.14f, 0.18f),
            ],
            0.2f,
            new Paint(Red, Coral),
            0.03f);
        mesh.Mirror(() => mesh.BevelBox(new(0.245f, 0.27f, 0), new(0.22f, 0.2f, 0.21f), 0.03f, White));
    }

    public static void Doubler(MeshBuilder mesh)
    {
        mesh.Extrude(Outlines.Star(0.45f, 0.36f, points: 10), 0.12f, new Paint(Purple, Magenta));
        mesh.Text("X", new(-0.15f, -0.05f, -0.07f), 0.24f, White, depth: 0.05f);
        mesh.Text("2", new(0.12f, 0, -0.07f), 0.38f, Yellow, depth: 0.05f);
    }

    public static void Jetpack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.1f, 0.03f), new(0.3f, 0.28f, 0.12f), Slate);
        mesh.Mirror(() =>
        {
            using var _ = mesh.At(0.19f, 0, 0);
            mesh.Capsule(Vector3.Zero, Vector3.Up * 0.26f, 0.14f, new Paint(Blue, Cyan));
            mesh.Torus(Vector3.Up * 0.1f, 0.14f, 0.03f, Yellow, 8, 3);
            mesh.Cylinder(Vector3.Down * 0.2f, Vector3.Down * 0.08f, 0.12f, Silver, 8, 0.07f);
            Flame(mesh, Vector3.Down * 0.2f);
        });
    }

    public static void Helmet(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Down * 0.08f, new Vector3(8, 70, 0), new Vector3(1.7f)))
            WornGear.DrawHelmet(mesh);
    }

    public static void Rocket(MeshBuilder mesh)
    {
        using var _ = mesh.Turned(0, 0, -38);
        mesh.Lathe(Vector3.Zero, [new(0, -0.26f), new(0.11f, -0.26f), new(0.17f, 0), new(0.15f, 0.2f)], White);
        mesh.Lathe(Vector3.Zero, [new(0.15f, 0.2f), new(0.09f, 0.36f), new(0, 0.47f)], Blue);
        mesh.Ellipsoid(new(0, 0.06f, -0.14f), new(0.08f, 0.08f, 0.04f), Glass, 8, 3);
        mesh.Mirror(() => mesh.Extrude([new(0.13f, 0), new(0.31f, -0.2f), new(0.31f, -0.34f), new(0.1f, -0.22f)], 0.05f, Blue));
        Flame(mesh, Vector3.Down * 0.26f);
    }

    public static void Helicopter(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0.1f, 0, 0), new(0.3f, 0.22f, 0.2f), new Paint(Orange, Gold));
        mesh.Ellipsoid(new(0.22f, 0.04f, 0), new(0.2f, 0.15f, 0.175f), Glass, 8, 4);
        mesh.Cylinder(new(-0.1f, 0.02f, 0), new(-0.46f, 0.1f, 0), 0.09f, Orange, 6, 0.035f);
        mesh.Beam(new(-0.42f, 0.06f, 0), new(-0.5f, 0.26f, 0), 0.03f, 0.08f, White);
        mesh.Cylinder(new(0.06f, 0.2f, 0), new(0.06f, 0.33f, 0), 0.03f, Slate, 5);
        foreach (var way in (float[])[-1, 1])
        {
            mesh.Beam(new(-0.36f, 0.32f, -0.2f * way), new(0.48f, 0.32f, 0.2f * way), 0.08f, 0.035f, White);
            mesh.Tube(
                [new(0, -0.15f, 0.1f * way), new(-0.12f, -0.3f, 0.15f * way), new(0.36f, -0.3f, 0.15f * way)], 0.022f, Silver, 4);
        }
    }

    public static void Nitro(MeshBuilder mesh)
    {
        using var _ = mesh.Turned(0, 0, -15);
        mesh.Lathe(
            Vector3.Zero, [new(0, -0.3f), new(0.17f, -0.29f), new(0.17f, 0.1f), new(0.06f, 0.24f)], new Paint(Blue, Cyan), 8);
        mesh.Cylinder(Vector3.Up * 0.22f, Vector3.Up * 0.34f, 0.07f, Silver, 6);
        using (mesh.At(0, -0.08f, -0.18f, scale: 0.6f))
            mesh.Shape(TokenShapes.Lightning, Yellow);
    }

    private static void Flame(MeshBuilder mesh, Vector3 nozzle)
    {
        using var _ = mesh.Glowing();
        mesh.Cone(nozzle, nozzle + Vector3.Down * 0.26f, 0.09f, new Paint(Orange, Yellow), 6);
    }
}
