namespace Velorix.Content;

/// <summary>
/// The three downhill courses: a spline for the ride, a valley of meadow and woods around a gravel track, and a gate
/// at the start and at the finish.
/// </summary>
internal static class DownhillCourses
{
    private const float StartRun = 14;
    private const float RunOut = 16;
    private const float SampleStep = 2;
    private const float Overrun = 60;

    // The legs are written short, and every course is this much longer and deeper than they say.
    private const float Stretch = 1.5f;
    private const float TrackHalfWidth = 1.6f;
    private const float VergeHalfWidth = 2.4f;
    private const float ValleyHalfWidth = 46;
    private const float GateHalfWidth = 2.6f;
    private const float GateHeight = 3.2f;

    // Far enough ahead of the rider's start for the camera to see the whole banner over the track.
    private const float StartGateAhead = 9;
    private const int BannerSquares = 8;
    private const float BannerHeight = 0.7f;

    private static readonly float[] Across = [-ValleyHalfWidth, -26, -14, -7, -VergeHalfWidth, -TrackHalfWidth, TrackHalfWidth, VergeHalfWidth, 7, 14, 26, ValleyHalfWidth];

    private static readonly Color Gravel = Color.Hex(0xD9B98A);
    private static readonly Color GravelEdge = Color.Hex(0xB89468);
    private static readonly Color Verge = Color.Hex(0x7CC04A);
    private static readonly Color Meadow = Color.Hex(0x9BD85A);
    private static readonly Color FarMeadow = Color.Hex(0x6FB548);
    private static readonly Color Ridge = Color.Hex(0x4E9A45);

    public static readonly DownhillCourse[] All =
    [
        new("Meadow Run", 11, 0.5f,
        [
            (36, 4, 0), (30, 4.5f, -18), (22, -2, 0), (34, 5.5f, 26), (28, 3, 0), (20, -2.5f, -14), (40, 6, -20), (30, 3, 10),
        ]),
        new("Pine Woods", 23, 1,
        [
            (30, 3.5f, 12), (26, 4, 20), (24, -3, 0), (20, -2, -16), (38, 7, -24), (26, 3, 0), (22, -3.5f, 18), (36, 6, 24),
            (24, 3, -10), (30, 4, -20),
        ]),
        new("Ridge Rider", 37, 0.75f,
        [
            (26, 3, -10), (32, 5, -24), (20, -3, 0), (26, -3.5f, 16), (40, 8, 28), (24, 2.5f, 0), (22, -4, -20), (28, -2.5f, 0),
            (44, 9, -26), (30, 4, 18), (26, 3, 12),
        ]),
    ];

    /// <summary>The course's node, hidden until its level is chosen, with its spline on a child.</summary>
    public static (Node Holder, Spline Spline) Build(DownhillCourse course)
    {
        var holder = new Node(course.Name) { Active = false };
        var spline = holder.AddChild(new Node("Spline")).Add(new Spline());
        spline.SetPoints(Points(course));
        var ground = new MeshBuilder();
        var scenery = new MeshBuilder();
        var dice = new Random(course.Seed);
        Valley(ground, spline);
        Woods(scenery, spline, course.Woods, dice);
        Gate(scenery, spline.Evaluate(StartGateAhead / spline.Length), Palette.Blue);
        Gate(scenery, spline.Evaluate(1 - 3 / spline.Length), Palette.Red);
        holder.AddChild(ground.ToNode("Ground", Materials.Road));
        holder.AddChild(scenery.ToNode("Scenery", Materials.Scenery));
        return (holder, spline);
    }

    private static List<Vector3> Points(DownhillCourse course)
    {
        var place = Vector3.Zero;
        var heading = 0f;
        List<Vector3> points = [place, place + Vector3.Forward * (StartRun / 2), place += Vector3.Forward * StartRun];
        (float Length, float Drop, float Turn)[] legs = [.. course.Legs, (RunOut, 0, 0)];
        foreach (var (shortLength, shortDrop, turn) in legs)
        {
            var (length, drop) = (shortLength * Stretch, shortDrop * Stretch);
            // Half the bend before the middle of the leg and half after, so that the curve stays smooth.
            heading += turn / 2;
            var half = Quaternion.Euler(0, heading, 0).Rotate(Vector3.Forward) * (length / 2);
            points.Add(place += half + Vector3.Down * (drop / 2));
            heading += turn / 2;
            half = Quaternion.Euler(0, heading, 0).Rotate(Vector3.Forward) * (length / 2);
            points.Add(place += half + Vector3.Down * (drop / 2));
        }

        return points;
    }

    // A ribbon of cross-sections along the ride: gravel in the middle, meadow beside it, and banks that rise to ridges.
    // It runs on straight past both ends, so that the camera never looks over an edge.
    private static void Valley(MeshBuilder mesh, Spline spline)
    {
        var slices = (int)(spline.Length / SampleStep);
        var (first, last) = (spline.Evaluate(0), spline.Evaluate(1));
        List<SplineSample> samples =
        [
            first with { Position = first.Position - first.Forward * Overrun },
            .. Enumerable.Range(0, slices + 1).Select(slice => spline.Evaluate(slice / (float)slices)),
            last with { Position = last.Position + last.Forward * Overrun },
        ];
        var previous = Section(samples[0]);
        foreach (var sample in samples.Skip(1))
        {
            var next = Section(sample);
            for (var band = 0; band < Across.Length - 1; band++)
            {
                var colour = BandColour(band);
                mesh.Quad(previous[band], next[band], next[band + 1], previous[band + 1], colour);
            }

            previous = next;
        }
    }

    private static Color BandColour(int band) => (Across[band], Across[band + 1]) switch
    {
        (-TrackHalfWidth, TrackHalfWidth) => Gravel,
        (-VergeHalfWidth, _) or (_, VergeHalfWidth) => GravelEdge,
        var (from, to) when MathF.Abs(from) + MathF.Abs(to) < 12 => Verge,
        var (from, to) when MathF.Abs(from) + MathF.Abs(to) < 30 => Meadow,
        var (from, to) when MathF.Abs(from) + MathF.Abs(to) < 50 => FarMeadow,
        _ => Ridge,
    };

    private static Vector3[] Section(SplineSample sample)
    {
        var right = Vector3.Cross(Vector3.Up, sample.Forward).Normalized;
        return [.. Across.Select(offset => sample.Position + right * offset + Vector3.Up * Bank(offset))];
    }

    // The valley floor is level across the track and rises ever more steeply away from it.
    private static float Bank(float offset)
    {
        var away = MathF.Max(0, MathF.Abs(offset) - VergeHalfWidth);
        return away * away * 0.012f + away * 0.06f;
    }

    private static void Woods(MeshBuilder mesh, Spline spline, float density, Random dice)
    {
        var spacing = 3 / density;
        for (var along = 6f; along < spline.Length - 4; along += spacing * (0.6f + (float)dice.NextDouble() * 0.8f))
        {
            var sample = spline.Evaluate(along / spline.Length);
            var right = Vector3.Cross(Vector3.Up, sample.Forward).Normalized;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var offset = side * (4.5f + (float)Math.Pow(dice.NextDouble(), 1.6) * 30);
                var foot = sample.Position + right * offset + Vector3.Up * (Bank(offset) - 0.1f);
                var size = 0.8f + (float)dice.NextDouble() * 0.7f;
                if (dice.NextDouble() < 0.55)
                    Pine(mesh, foot, size, dice);
                else
                    RoundTree(mesh, foot, size, dice);
            }
        }
    }

    private static void Pine(MeshBuilder mesh, Vector3 foot, float size, Random dice)
    {
        using (mesh.At(foot, new Vector3(0, (float)dice.NextDouble() * 360, 0), new Vector3(size)))
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.8f, 0.16f, Palette.Bark, 4, caps: false);
            mesh.Lathe(Vector3.Zero,
            [
                new(1.3f, 0.7f), new(0.5f, 2.1f), new(1f, 2f), new(0.3f, 3.3f), new(0.7f, 3.2f), new(0, 4.8f),
            ], Plants.Deep, 6);
        }
    }

    private static void RoundTree(MeshBuilder mesh, Vector3 foot, float size, Random dice)
    {
        var crown = Plants.Greens[dice.Next(Plants.Greens.Length)];
        using (mesh.At(foot, Vector3.Zero, new Vector3(size)))
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 2.2f, 0.17f, Palette.Bark, 5, endRadius: 0.1f, caps: false);
            mesh.Ellipsoid(Vector3.Up * 2.7f, new Vector3(1.2f, 1.25f, 1.2f), crown, 7, 4);
        }
    }

    // Two posts and a banner over the track, chequered in two rows of the gate's colour and white.
    private static void Gate(MeshBuilder mesh, SplineSample at, Color colour)
    {
        var right = Vector3.Cross(Vector3.Up, at.Forward).Normalized;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Cylinder(at.Position + right * (side * GateHalfWidth), at.Position + right * (side * GateHalfWidth) + Vector3.Up * GateHeight, 0.12f, Palette.White, 6);
        var square = 2 * GateHalfWidth / BannerSquares;
        for (var row = 0; row < 2; row++)
        {
            var centre = at.Position + Vector3.Up * (GateHeight - BannerHeight * (0.25f + 0.5f * row));
            for (var i = 0; i < BannerSquares; i++)
            {
                var from = centre + right * (i * square - GateHalfWidth);
                var paint = Paint.Shaded((i + row) % 2 == 0 ? colour : Palette.White);
                mesh.Beam(from, from + right * square, 0.08f, BannerHeight / 2, paint);
            }
        }
    }
}
