/*
 * Sets the daylight and builds the sky as a single mesh around the viewer. Build lays a full
 * colour gradient, then clouds, two skylines and three ranges of hills, each on a slightly smaller
 * sphere than the one before so that it stands in front. Toward turns a bearing and an elevation
 * in degrees into a direction, and every layer is placed through it. The haze colour ties the
 * parts together: it is the fog, the gradient around the horizon and the foot of each skyline and
 * hill.
 */
namespace Velorix.Content;

/// <summary>The daylight and the backdrop: a gradient with clouds, and a far skyline that the fog melts into.</summary>
public static class Sky
{
    /// <summary>The depth of the sky plane until a quality preset moves it.</summary>
    private const float Distance = 92;

    private const int Sectors = 36;
    /// <summary>
    /// Fixed, so that each build gives the same sky.
    /// </summary>
    private const int Seed = 5;

    private static readonly Color haze = Color.Hex(0xCDEBFA);

    /// <summary>
    /// The colour of the sky by degrees above the horizon. Whatever the fog has swallowed stands before plain haze.
    /// </summary>
    private static readonly (float Elevation, Color Color)[] gradient =
    [
        (-89.9f, haze), (-20, haze), (-10, haze), (0.5f, haze), (4, Color.Hex(0x9BDBFC)), (9, Color.Hex(0x56B8FA)),
        (20, Color.Hex(0x2F97F2)), (50, Color.Hex(0x2579E0)), (89.9f, Color.Hex(0x2579E0)),
    ];

    /// <summary>The direction of the sun, which the shadows painted on the tiles follow.</summary>
    public static Vector3 ToSun { get; } = new Vector3(-0.47f, 0.72f, -0.52f).Normalized;

    /// <summary>Sets the light that every model is coloured for.</summary>
    public static void ApplyDaylight()
    {
        Atmosphere.SunDirection = ToSun;
        Atmosphere.SunColor = new Color(0.4f, 0.35f, 0.23f);
        Atmosphere.SkyLight = new Color(0.76f, 0.79f, 0.87f);
        Atmosphere.GroundLight = new Color(0.8f, 0.76f, 0.78f);
        Atmosphere.BackLight = new Color(0.5f, 0.47f, 0.38f);
        Atmosphere.FogColor = haze;
    }

    /// <summary>The sky plane, which belongs under the main camera.</summary>
    public static Node Build()
    {
        var mesh = new MeshBuilder();
        // Shared by the clouds and then both skylines, so one more or one fewer draw in Clouds
        // also reshapes the buildings. The hills use no chance.
        var dice = new Random(Seed);
        Gradient(mesh);
        Clouds(mesh, dice);
        Skyline(mesh, dice, depth: 0.985f, Color.Hex(0xA9D3F5), tallest: 5.2f);
        Skyline(mesh, dice, depth: 0.98f, Color.Hex(0x93C0EE), tallest: 3.4f);
        Hills(mesh, depth: 0.975f, Color.Hex(0xAEDCEB), crest: -3.2f, peaks: 23);
        Hills(mesh, depth: 0.97f, Color.Hex(0xB0E2DE), crest: -7.5f, peaks: 17);
        Hills(mesh, depth: 0.965f, Color.Hex(0xB4E5D4), crest: -12.5f, peaks: 13);

        var plane = new Node("Sky") { LocalPosition = Vector3.Forward * Distance };
        plane.Add(new SkyRenderer { Dome = mesh.Build(), Material = Materials.Sky });
        return plane;
    }

    private static void Gradient(MeshBuilder mesh)
    {
        const float Step = 360f / Sectors;
        // Each band joins two neighbouring stops, so the gradient must be listed by rising
        // elevation; 9 stops and 36 sectors make 288 faces. The end stops are 89.9 and not 90,
        // where all bearings would fall on one point.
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
        const int Count = 42;
        ReadOnlySpan<float> elevations = [6.6f, 5.2f, 13, 7.4f, 16, 5.6f];
        ReadOnlySpan<(float X, float Radius)> puffs = [(-1.25f, 0.5f), (1.3f, 0.45f), (0.55f, 0.75f), (-0.35f, 1)];
        var paint = new Paint(Color.Hex(0xDDF0FF), Color.White);
        for (var i = 0; i < Count; i++)
        {
            var elevation = elevations[i % elevations.Length];
            // Clouds are 360 / 42 = 8.6 degrees apart and move by at most 0.4 of that, so they
            // keep their order and don't bunch up.
            var direction = Toward((i + dice.NextSingle() * 0.4f) * 360 / Count - 5, elevation);
            // Higher clouds are larger: 0.022 at 6.6 degrees and 0.033 at 16, each then varied by
            // up to a fifth.
            var size = (0.014f + elevation * 0.0012f) * (0.8f + dice.NextSingle() * 0.4f);
            // A negative width mirrors every other cloud, so the one set of puffs looks less
            // repeated.
            using var _ = mesh.At(
                direction * 0.988f, Quaternion.Facing(direction), new Vector3(i % 2 == 0 ? size : -size, size * 0.9f, 1));
            // Each puff lies a little nearer the viewer than the last, so overlapping ones don't
            // flicker.
            foreach (var (layer, (x, radius)) in puffs.ToArray().Index())
                mesh.Shape(Outlines.Arc(new Vector2(x, 0), radius, 0, 180, 6), paint, layer * -0.0004f);
        }
    }

    private static void Skyline(MeshBuilder mesh, Random dice, float depth, Color color, float tallest)
    {
        const float Foot = -1.5f;
        for (var bearing = 0f; bearing < 359;)
        {
            // Multiplying two draws favours low buildings: with a tallest of 5.2 they range from
            // 1.3 to 5.2 but average about 2.3.
            var (width, top) =
                (0.9f + dice.NextSingle() * 1.1f, tallest * (0.25f + 0.75f * dice.NextSingle() * dice.NextSingle()));
            var (left, right) = (bearing, bearing + width);
            Vector3 At(float across, float up) => Toward(across, up) * depth;
            mesh.Face([At(left, Foot), At(left, top), At(right, top), At(right, Foot)], [haze, color, color, haze]);
            // Only the tall ones get a pointed roof, one degree high over the middle half of their
            // width.
            if (top > tallest * 0.6f)
                mesh.Face([At(left + width * 0.25f, top), At(left + width / 2, top + 1), At(right - width * 0.25f, top)], color);
            bearing = right;
        }
    }

    /// <summary>Country below the horizon ahead, for the view from a glider or down a hill.</summary>
    private static void Hills(MeshBuilder mesh, float depth, Color color, float crest, int peaks)
    {
        // Covers just 40 degrees either side of straight ahead. The ridge waves 0.8 about its
        // crest and fades to haze 4.5 below it, where it blends into the gradient behind.
        const float Step = 2, Spread = 40, Fade = 4.5f;
        Vector3 Ridge(float bearing) =>
            Toward(bearing, crest + MathF.Sin((bearing * peaks + crest * 50) * Maths.ToRadians) * 0.8f) * depth;
        Vector3 Foot(float bearing) => Toward(bearing, crest - Fade) * depth;
        for (var bearing = -Spread; bearing < Spread; bearing += Step)
            mesh.Face([Foot(bearing), Ridge(bearing), Ridge(bearing + Step), Foot(bearing + Step)], [haze, color, color, haze]);
    }

    /// <summary>
    /// Bearing 0 and elevation 0 give straight ahead. The elevation is negated because a positive
    /// pitch turns downwards.
    /// </summary>
    private static Vector3 Toward(float bearing, float elevation) =>
        Quaternion.Euler(-elevation, bearing, 0).Rotate(Vector3.Forward);
}
