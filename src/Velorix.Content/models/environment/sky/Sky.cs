namespace Velorix.Content;

/// <summary>The daylight and the backdrop: a gradient with clouds, and a far skyline that the fog melts into.</summary>
public static class Sky
{
    /// <summary>The depth of the sky plane until a quality preset moves it.</summary>
    private const float Distance = 92;

    private const int Sectors = 16;
    private const int Seed = 5;

    private static readonly Color haze = Color.Hex(0xCDEBFA);

    /// <summary>The colour of the sky by degrees above the horizon. Whatever the fog has swallowed stands before plain haze.</summary>
    private static readonly (float Elevation, Color Color)[] gradient =
    [
        (-89.9f, haze), (-30, haze), (0.5f, haze), (4, Color.Hex(0x9BDBFC)), (9, Color.Hex(0x56B8FA)),
        (20, Color.Hex(0x2F97F2)), (50, Color.Hex(0x2579E0)), (89.9f, Color.Hex(0x2579E0)),
    ];

    /// <summary>The direction of the sun, which the shadows painted on the tiles follow.</summary>
    public static Vector3 ToSun { get; } = new Vector3(-0.5f, 0.76f, -0.42f).Normalized;

    /// <summary>Sets the light that every model is coloured for.</summary>
    public static void ApplyDaylight()
    {
        Atmosphere.SunDirection = ToSun;
        Atmosphere.SunColor = new Color(0.42f, 0.36f, 0.23f);
        Atmosphere.SkyLight = new Color(0.73f, 0.77f, 0.86f);
        Atmosphere.GroundLight = new Color(0.72f, 0.68f, 0.7f);
        Atmosphere.FogColor = haze;
    }

    /// <summary>The sky plane, which belongs under the main camera.</summary>
    public static Node Build()
    {
        var mesh = new MeshBuilder();
        var dice = new Random(Seed);
        Gradient(mesh);
        Clouds(mesh, dice);
        Skyline(mesh, dice, depth: 0.985f, Color.Hex(0xA9D3F5), tallest: 5.2f);
        Skyline(mesh, dice, depth: 0.98f, Color.Hex(0x93C0EE), tallest: 3.4f);

        var plane = new Node("Sky") { LocalPosition = Vector3.Forward * Distance };
        plane.Add(new SkyRenderer { Dome = mesh.Build(), Material = Materials.Sky });
        return plane;
    }

    private static void Gradient(MeshBuilder mesh)
    {
        const float Step = 360f / Sectors / 2;
        for (var band = 1; band < gradient.Length; band++)
        {
            var (low, high) = (gradient[band - 1], gradient[band]);
            for (var bearing = 0f; bearing < 360; bearing += Step)
            {
                mesh.Face(
                [
                    Toward(bearing, low.Elevation), Toward(bearing, high.Elevation),
                    Toward(bearing + Step, high.Elevation), Toward(bearing + Step, low.Elevation),
                ], [low.Color, high.Color, high.Color, low.Color]);
            }
        }
    }

    private static void Clouds(MeshBuilder mesh, Random dice)
    {
        const int Count = 34;
        ReadOnlySpan<float> elevations = [6.2f, 9.5f, 4.6f, 15, 7.6f];
        ReadOnlySpan<(float X, float Radius)> puffs = [(-1.25f, 0.5f), (1.3f, 0.45f), (0.55f, 0.75f), (-0.35f, 1)];
        var paint = new Paint(Color.Hex(0xDDF0FF), Color.White);
        for (var i = 0; i < Count; i++)
        {
            var elevation = elevations[i % elevations.Length];
            var direction = Toward((i + dice.NextSingle() * 0.4f) * 360 / Count - 3, elevation);
            var size = (0.014f + elevation * 0.0012f) * (0.8f + dice.NextSingle() * 0.4f);
            using var _ = mesh.At(direction * 0.99f, Quaternion.Facing(direction), new Vector3(i % 2 == 0 ? size : -size, size * 0.9f, 1));
            foreach (var (layer, (x, radius)) in puffs.ToArray().Index())
                mesh.Shape(Outlines.Arc(new Vector2(x, 0), radius, 0, 180, 6), paint, layer * -0.0004f);
        }
    }

    private static void Skyline(MeshBuilder mesh, Random dice, float depth, Color color, float tallest)
    {
        const float Foot = -1.5f;
        for (var bearing = 0f; bearing < 359;)
        {
            var (width, top) = (0.9f + dice.NextSingle() * 1.1f, tallest * (0.25f + 0.75f * dice.NextSingle() * dice.NextSingle()));
            var (left, right) = (bearing, bearing + width);
            Vector3 At(float across, float up) => Toward(across, up) * depth;
            mesh.Face([At(left, Foot), At(left, top), At(right, top), At(right, Foot)], [haze, color, color, haze]);
            if (top > tallest * 0.6f)
                mesh.Face([At(left + width * 0.25f, top), At(left + width / 2, top + 1), At(right - width * 0.25f, top)], color);
            bearing = right;
        }
    }

    private static Vector3 Toward(float bearing, float elevation) => Quaternion.Euler(-elevation, bearing, 0).Rotate(Vector3.Forward);
}
