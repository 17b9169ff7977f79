namespace Velorix.Content;

/// <summary>The kinds of wing. Outlines are the right half seen from above: x runs outward and y ahead.</summary>
internal static class Wings
{
    private const float Billow = 0.1f;

    /// <summary>
    /// Cloth panels that fan out from the outline's first point, with a spar to the second and a keel to the last.
    /// </summary>
    public static WingPart Sail(Vector2[] outline, Color spar, params Color[] panels) => mesh => mesh.Mirror(() =>
    {
        Vector3[] rim = [.. outline.Select(Draped)];
        for (var i = 1; i + 1 < rim.Length; i++)
            mesh.Sheet([rim[0], rim[i], rim[i + 1]], panels[(i - 1) % panels.Length]);
        mesh.Tube([rim[0], rim[1]], 0.028f, spar, 5, 0.016f);
        mesh.Tube([rim[0], rim[^1]], 0.016f, spar, 4);
    });

    /// <summary>A membrane that sags between fingers, which fan out from a wrist.</summary>
    public static WingPart Webbed(Vector2 wrist, Vector2[] fingertips, Color bone, Color skin) => mesh => mesh.Mirror(() =>
    {
        var hub = Draped(wrist) + Vector3.Up * 0.12f;
        Vector3[] tips = [.. fingertips.Select(Draped), Vector3.Zero];
        for (var i = 0; i + 1 < tips.Length; i++)
        {
            var sag = Vector3.Lerp((tips[i] + tips[i + 1]) / 2, hub, i + 2 < tips.Length ? 0.28f : 0);
            mesh.Sheet([hub, tips[i], sag], skin);
            mesh.Sheet([hub, sag, tips[i + 1]], skin.Darker(0.15f));
            mesh.Tube([hub, tips[i]], 0.022f, bone, 4, 0.008f);
        }

        mesh.Tube([Vector3.Zero, hub], 0.035f, bone, 5);
        mesh.Tuft(hub, hub + new Vector3(0.02f, 0.08f, 0.14f), 0.035f, bone, 4);
    });

    /// <summary>A stiff wing with a thickness, its tips raised by <paramref name="dihedral"/> degrees.</summary>
    public static WingPart Plank(Vector2[] outline, Color color, float dihedral = 6, float y = 0, float glow = 0) =>
        mesh => mesh.Mirror(() =>
    {
        using (mesh.Glowing(glow))
        using (mesh.At(Vector3.Up * y, Quaternion.Euler(0, 0, dihedral) * Quaternion.Euler(90, 0, 0)))
            mesh.Extrude(outline, 0.045f, color);
    });

    /// <summary>A soft arch of cells on thin lines.</summary>
    public static WingPart Canopy(float chord, params Color[] cells) => mesh => mesh.Mirror(() =>
    {
        const float Radius = 1.15f, Sweep = 52, Rise = 0.42f;
        for (var i = 0; i < cells.Length; i++)
        {
            var share = (i + 0.5f) / cells.Length;
            var turn = Quaternion.Euler(0, 0, -Sweep * share);
            var centre = turn.Rotate(Vector3.Up * Radius) + Vector3.Down * (Radius - Rise);
            mesh.Cylinder(Vector3.Down * 0.12f, centre, 0.005f, Palette.White, 3, caps: false);
            using (mesh.At(centre, turn, new Vector3(0.68f / cells.Length, 0.07f, chord * (1 - 0.4f * share * share))))
                mesh.Ellipsoid(Vector3.Zero, Vector3.One, cells[i], 8, 4);
        }
    });

    /// <summary>Long feathers, flames or fronds, fanned from straight out to trailing behind.</summary>
    public static WingPart Feathers(int count, float length, float y, params Color[] colors) => mesh => mesh.Mirror(() =>
    {
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / (count - 1);
            using (mesh.At(
                new Vector3(0.22f * (1 - share), y + 0.008f * (i % 2), 0.15f),
                new Vector3(-10, 78 + 92 * share, 0),
                new Vector3(1, 0.22f, 1)))
                mesh.Tuft(
                    Vector3.Zero, Vector3.Forward * (length * (1 - 0.3f * share)), length * 0.15f, colors[i % colors.Length], 4);
        }
    });

    /// <summary>A round roof in gores: a parasol, or if it is flat a pizza.</summary>
    public static WingPart Parasol(float radius, float height, int gores, Color rim, params Color[] colors) => mesh =>
    {
        Vector2[] section = [new(0, height / 2 - 0.03f), new(radius, 0), new(radius * 0.6f, height * 0.75f), new(0, height)];
        for (var i = 0; i < gores; i++)
        {
            using (mesh.Turned(0, 360f * i / gores, 0))
                mesh.Lathe(Vector3.Zero, section, colors[i % colors.Length], 1, 360f / gores);
        }

        mesh.Torus(Vector3.Zero, radius, 0.045f, rim, gores, 4);
        // A wider parasol has a stouter and longer pole, so that two stacked ones do not share their faces.
        var pole = 0.015f + 0.015f * radius;
        mesh.Cylinder(Vector3.Down * pole, Vector3.Up * (height + 0.03f), pole, rim, 5);
    };

    /// <summary>One shape, lying level.</summary>
    public static WingPart CutOut(Vector2[] motif, Color color, float width, float length, float y = 0, float glow = 0) => mesh =>
    {
        using (mesh.Glowing(glow))
        using (mesh.At(Vector3.Up * y, new Vector3(90, 0, 0), new Vector3(width, length, 1)))
            mesh.Extrude(motif, 0.04f, color);
    };

    public static WingPart Balloons(params Color[] colors) => mesh =>
    {
        foreach (var (i, color) in colors.Index())
        {
            var tilt = Quaternion.Euler(i % 2 == 0 ? 26 : -8, 0, Maths.Blend(-58, 58, i / (colors.Length - 1f)));
            var centre = tilt.Rotate(Vector3.Up * 0.62f);
            mesh.Cylinder(Vector3.Zero, centre, 0.005f, Palette.White, 3, caps: false);
            using (mesh.At(centre, tilt))
                mesh.Ellipsoid(Vector3.Zero, new(0.22f, 0.26f, 0.22f), Paint.Shaded(color, 0.15f), 9, 6);
        }
    };

    /// <summary>An airship's envelope, nose ahead.</summary>
    public static WingPart Envelope(Color fins, params Color[] gores) => mesh =>
    {
        const int Gores = 12;
        using var _ = mesh.At(new Vector3(0, 0.34f, 0.1f), new Vector3(95, 0, 0));
        for (var i = 0; i < Gores; i++)
        {
            using var turned = mesh.Turned(0, 360f * i / Gores, 0);
            mesh.Lathe(
                Vector3.Zero,
                [new(0, -0.8f), new(0.26f, -0.45f), new(0.38f, 0.05f), new(0.3f, 0.5f), new(0, 0.75f)],
                gores[i % gores.Length],
                1,
                360f / Gores);
            if (i % 4 == 3)
                mesh.Extrude([new(0.2f, -0.3f), new(0.55f, -0.62f), new(0.55f, -0.82f), new(0.05f, -0.7f)], 0.03f, fins);
        }
    };

    private static Vector3 Draped(Vector2 point) => new(point.X, Billow * MathF.Sin(point.X * 2.4f), point.Y);
}
