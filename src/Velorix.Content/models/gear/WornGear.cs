using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The helmets, drawn about the centre of the head, and the jetpack, drawn about the middle of the back.</summary>
internal static class WornGear
{
    private const float TankOffset = 0.062f;
    private const float TankDepth = -0.065f;
    private const float NozzleHeight = -0.17f;

    public static Node Helmet()
    {
        var mesh = new MeshBuilder();
        DrawHelmet(mesh);
        return mesh.ToNode("Helmet");
    }

    /// <summary>Red, so that it cannot be taken for the first rider's blue cap. The pickup is the same helmet.</summary>
    public static void DrawHelmet(MeshBuilder mesh)
    {
        Shell(mesh, Red, White, lift: 0.045f);
        using (mesh.Scaled(2.4f, 1, 1))
            mesh.Tube([.. Enumerable.Range(0, 9).Select(step => Skull.Point(0, 34 + step * 22, lift: 0.046f))], 0.014f, White, 4);
        mesh.Mirror(() =>
        {
            using (mesh.OnSkull(122, 25, 0.046f))
                Clothes.Patch(mesh, Motifs.Star, 0.05f, Yellow);
        });
    }

    // The shells differ in size because the game may show two helmets at once. A pale shell would light up as a white
    // dome over the whole head, so the magnet's is dark, and the red magnet on top is what reads.
    public static Node MagnetHelmet() => Magnetic("Magnet helmet", Navy, Red, lift: 0.03f, size: 1);

    public static Node SuperMagnetHelmet() => Magnetic("Super magnet helmet", Gold, Purple, lift: 0.055f, size: 1.35f);

    public static Node Jetpack()
    {
        var mesh = new MeshBuilder();
        mesh.BevelBox(new(0, 0, -0.035f), new(0.15f, 0.17f, 0.08f), 0.02f, Slate);
        mesh.Mirror(() =>
        {
            using var _ = mesh.At(TankOffset, 0, TankDepth);
            mesh.Lathe(Vector3.Zero, [new(0, -0.11f), new(0.056f, -0.09f), new(0.056f, 0.04f)], Paint.Shaded(White), 8);
            mesh.Lathe(Vector3.Zero, [new(0.056f, 0.04f), new(0.04f, 0.09f), new(0, 0.12f)], Orange, 8);
            mesh.Cylinder(Vector3.Up * NozzleHeight, Vector3.Down * 0.1f, 0.046f, new Paint(Gold, Slate), 8, 0.026f);
            mesh.Extrude([new(0.05f, 0.02f), new(0.12f, -0.07f), new(0.12f, -0.13f), new(0.05f, -0.08f)], 0.014f, Orange);
        });

        var root = mesh.ToNode("Jetpack");
        root.Add(new JetpackParticles { LeftFlame = Flame(root, -TankOffset), RightFlame = Flame(root, TankOffset) });
        return root;
    }

    private static ParticleEmitter Flame(Node jetpack, float x)
    {
        var flame = Effects.JetpackFlame();
        jetpack.AddChild(flame.Node).LocalPosition = new Vector3(x, NozzleHeight, TankDepth);
        return flame;
    }

    private static void Shell(MeshBuilder mesh, Color color, Color rim, float lift)
    {
        const float Tilt = 32;
        mesh.SkullCap(Paint.Shaded(color, 0.2f), lift, rim: 0, Tilt, rings: 5);
        mesh.SkullBand(rim, lift + 0.008f, -5, 5, Tilt);
        mesh.Mirror(() => mesh.Cylinder(Skull.Point(92, -6), Skull.Point(92, -6, lift + 0.018f), 0.056f, rim));
    }

    private static Node Magnetic(string name, Color shell, Color magnet, float lift, float size)
    {
        const float Span = 0.08f, Thickness = 0.034f;
        var mesh = new MeshBuilder();
        Shell(mesh, shell, magnet, lift);
        using (mesh.At(0, Skull.Radii.Y + lift + (Span + 0.02f) * size, -0.02f, scale: size))
        {
            using (mesh.Turned(90, 0, 0))
                mesh.Torus(Vector3.Zero, Span, Thickness, magnet, 6, 6, degrees: 180);
            using (mesh.Glowing(0.6f))
                mesh.Mirror(() => mesh.Cylinder(new(Span, 0, 0), new(Span, 0.06f, 0), Thickness, White, 6));
        }

        return mesh.ToNode(name);
    }
}
