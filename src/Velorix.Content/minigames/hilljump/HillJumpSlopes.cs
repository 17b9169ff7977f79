namespace Velorix.Content;

/// <summary>
/// The two hill-jump slopes: a long straight one and a shorter, steeper one, each running down along +z over humps to the
/// finish line at z = 0, with coins over the humps, meadow and woods to either side, and a start hut and a name board at the top.
/// </summary>
internal static class HillJumpSlopes
{
    /// <summary>Where the rider's body stands above the ground at the top.</summary>
    public const float RiderLift = 0.5f;

    // The board that names the slope stands beside the top, to the right, clear of the camera's view of the rider.
    private const float BoardAhead = HillJumpSlope.TopLength - 2;
    private const float BoardNear = 2.8f;
    private const float BoardFar = 7.6f;
    private const float BoardLow = 2.1f;
    private const float BoardHigh = 3.5f;

    /// <summary>The middle of the board that names the slope, from where the rider starts.</summary>
    public static readonly Vector3 BoardFromStart = new((BoardNear + BoardFar) / 2, (BoardLow + BoardHigh) / 2 - RiderLift - BoardSunk, BoardAhead);

    // How far the ground under the board lies below the top, down the top's gentle fall.
    private const float BoardSunk = HillJumpSlope.TopFall * BoardAhead;

    private const float Step = 1;

    // How far the ground that is seen may stand off the ground that is ridden: less than a pixel from the camera.
    private const float ValleyTolerance = 0.005f;
    private const float LongestValleyStep = 8;

    // Packed and dry: the rider slides down it nearly freely.
    private const float SurfaceFriction = 0.02f;
    private const float TrackHalfWidth = 2.2f;
    private const float EdgeHalfWidth = 0.12f;
    private const float GroundHalfWidth = 6;
    private const float CoinHeight = 1.4f;
    private const float CoinSpacing = 2.5f;
    private const int CoinsAGroup = 5;
    private const float WoodsFrom = 7;
    private const float WoodsDepth = 34;
    private const float Behind = 40;

    // A long slope is drawn in stretches, so that a camera draws only those before it.
    private const float StretchLength = 40;

    // Where the bands of the valley meet, across it: the track's white edges are bands of their own.
    private static readonly float[] Across =
    [
        -60, -32, -16, -7, -3, -TrackHalfWidth - EdgeHalfWidth, -TrackHalfWidth + EdgeHalfWidth,
        TrackHalfWidth - EdgeHalfWidth, TrackHalfWidth + EdgeHalfWidth, 3, 7, 16, 32, 60,
    ];

    private static readonly Color Track = Color.Hex(0xE3C08A);
    private static readonly Color TrackEdge = Color.Hex(0xFFFDF8);
    private static readonly Color Verge = Color.Hex(0x86C94E);
    private static readonly Color Meadow = Color.Hex(0x9BD85A);
    private static readonly Color FarMeadow = Color.Hex(0x6FB548);
    private static readonly Color Ridge = Color.Hex(0x4E9A45);

    // A pushed ride takes between fifteen and twenty seconds down either slope, and one that is only nudged now and then
    // about forty: the humps are low enough for a rider that gravity alone brings down to carry over them.
    public static readonly HillJumpSlope Straight = new("Straight slope", 640, 130, 1.3f,
    [
        (58, 2.7f, 7), (104, 3.15f, 7), (150, 2.7f, 8), (200, 3.15f, 8), (250, 3.6f, 8), (300, 3.15f, 8),
        (350, 3.6f, 8), (400, 3.6f, 8), (450, 3.15f, 8), (500, 3.6f, 8), (550, 3.15f, 8), (595, 2.7f, 8),
    ], 7);

    public static readonly HillJumpSlope Steep = new("Steep slope", 550, 150, 1.7f,
    [
        (46, 4.05f, 6), (86, 4.5f, 7), (126, 4.05f, 7), (170, 4.5f, 7), (215, 4.5f, 7), (260, 4.05f, 7),
        (305, 4.5f, 7), (350, 4.05f, 7), (395, 4.5f, 7), (440, 4.05f, 7),
        (485, 4.5f, 7), (520, 4.05f, 7),
    ], 13);

    /// <summary>The slope's node, standing where the rider starts, hidden until its ride comes round.</summary>
    public static Node Build(HillJumpSlope slope)
    {
        var top = new Vector3(0, slope.Height(0) + RiderLift, -slope.Length);
        var root = new Node(slope.Name) { LocalPosition = top, Active = false };

        // The meshes are drawn in the world's own places, under a child that undoes the slope's offset.
        var world = root.AddChild(new Node("Ground") { LocalPosition = -top });
        var surface = new MeshBuilder();
        var stretches = (int)MathF.Ceiling((slope.Length + Behind) / StretchLength);
        var grounds = Enumerable.Range(0, stretches).Select(_ => new MeshBuilder { SliceLength = 8 }).ToArray();
        var sceneries = Enumerable.Range(0, stretches).Select(_ => new MeshBuilder()).ToArray();
        MeshBuilder StretchAt(MeshBuilder[] builders, float along) =>
            builders[Math.Clamp((int)((along + Behind) / StretchLength), 0, stretches - 1)];

        Surface(surface, slope);
        Valley(along => StretchAt(grounds, along), slope);
        Woods(along => StretchAt(sceneries, along), slope, new Random(slope.Seed));
        StartHut(StretchAt(sceneries, 0), slope);
        world.AddChild(new Node("Hill") { Layer = Layers.Walkable, Tag = Tags.Hill })
            .Add(new MeshCollider { Mesh = surface.Build(), Friction = SurfaceFriction });
        for (var stretch = 0; stretch < stretches; stretch++)
        {
            world.AddMesh($"Valley {stretch + 1}", grounds[stretch], Materials.Road);
            world.AddMesh($"Scenery {stretch + 1}", sceneries[stretch], Materials.Scenery);
        }

        Coins(world, slope);
        return root;
    }

    // The collider: the track and a little on either side, one mesh, so that the rider never leaves one slope for the next.
    private static void Surface(MeshBuilder mesh, HillJumpSlope slope)
    {
        for (var along = 0f; along < slope.Length; along += Step)
        {
            var (near, far) = (along, MathF.Min(along + Step, slope.Length));
            var (z0, z1) = (near - slope.Length, far - slope.Length);
            var (y0, y1) = (slope.Height(near), slope.Height(far));
            mesh.Quad(new(-GroundHalfWidth, y0, z0), new(-GroundHalfWidth, y1, z1), new(GroundHalfWidth, y1, z1), new(GroundHalfWidth, y0, z0), Track);
        }
    }

    // What is seen: the track with white edges, meadow beside it, and banks that rise to ridges; it runs on past the top.
    // It is one sheet on the collider's steps, so that the rider rides on what is seen and nothing lies on the track; where
    // the ground runs nearly straight, steps are left out while it stays within a hair of the collider.
    private static void Valley(Func<float, MeshBuilder> stretchAt, HillJumpSlope slope)
    {
        var from = -Behind;
        var previous = Section(slope, from);
        while (from < slope.Length)
        {
            var to = NextSection(slope, from);
            var next = Section(slope, to);
            var mesh = stretchAt((from + to) / 2);
            for (var band = 0; band < Across.Length - 1; band++)
                mesh.Quad(previous[band], next[band], next[band + 1], previous[band + 1], BandColour(band));
            (from, previous) = (to, next);
        }
    }

    // The furthest of the collider's steps that a straight line from here reaches without leaving it, within its stretch.
    private static float NextSection(HillJumpSlope slope, float from)
    {
        var stretchEnd = -Behind + (MathF.Floor((from + Behind) / StretchLength) + 1) * StretchLength;
        var last = MathF.Min(MathF.Min(from + LongestValleyStep, stretchEnd), slope.Length);
        var reached = from + Step;
        for (var to = reached + Step; to <= last; to += Step)
        {
            var (start, end) = (GroundAt(slope, from), GroundAt(slope, to));
            for (var between = from + Step; between < to; between += Step)
            {
                var onLine = start + (end - start) * (between - from) / (to - from);
                if (MathF.Abs(GroundAt(slope, between) - onLine) > ValleyTolerance)
                    return reached;
            }

            reached = to;
        }

        return reached;
    }

    private static float GroundAt(HillJumpSlope slope, float along) => slope.Height(Math.Clamp(along, 0, slope.Length));

    private static Color BandColour(int band) => (Across[band], Across[band + 1]) switch
    {
        (-TrackHalfWidth + EdgeHalfWidth, TrackHalfWidth - EdgeHalfWidth) => Track,
        var (from, to) when to - from <= 2 * EdgeHalfWidth + 0.001f => TrackEdge,
        var (from, to) when MathF.Abs(from) + MathF.Abs(to) < 12 => Verge,
        var (from, to) when MathF.Abs(from) + MathF.Abs(to) < 30 => Meadow,
        var (from, to) when MathF.Abs(from) + MathF.Abs(to) < 60 => FarMeadow,
        _ => Ridge,
    };

    private static Vector3[] Section(HillJumpSlope slope, float along)
    {
        var y = GroundAt(slope, along);
        var z = along - slope.Length;
        return [.. Across.Select(offset => new Vector3(offset, y + Bank(offset), z))];
    }

    // Level across the track, and ever steeper away from it.
    private static float Bank(float offset)
    {
        var away = MathF.Max(0, MathF.Abs(offset) - GroundHalfWidth);
        return away * away * 0.01f + away * 0.08f;
    }

    // A row of coins over each hump's crest, and one down the stretch before it, a little above the ground.
    private static void Coins(Node world, HillJumpSlope slope)
    {
        var coinModel = Assets.Require<Node>(PickupModels.Coin);
        var group = 0;
        foreach (var (crest, rise, _) in slope.Humps)
        {
            var coins = new List<Node>();
            var holder = world.AddChild(new Node($"Coins {++group}"));
            for (var i = 0; i < CoinsAGroup; i++)
            {
                var along = crest - CoinSpacing * (CoinsAGroup / 2) + CoinSpacing * i;
                var arc = rise * 0.5f * (1 - MathF.Abs(i - CoinsAGroup / 2) / (CoinsAGroup / 2f));
                var coin = holder.AddChild(coinModel.Clone());
                coin.LocalPosition = new Vector3(0, slope.Height(along) + CoinHeight + arc, along - slope.Length);
                coins.Add(coin);
            }

            holder.Add(new HillJumpCoinHolder { coins = [.. coins] });
        }
    }

    private static void Woods(Func<float, MeshBuilder> stretchAt, HillJumpSlope slope, Random dice)
    {
        for (var along = -30f; along < slope.Length + 10; along += 3 + (float)dice.NextDouble() * 3)
        {
            var mesh = stretchAt(along);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var offset = side * (WoodsFrom + (float)Math.Pow(dice.NextDouble(), 1.5) * WoodsDepth);
                var foot = new Vector3(offset, GroundAt(slope, along) + Bank(offset) - 0.1f, along - slope.Length);
                var size = 0.9f + (float)dice.NextDouble() * 0.8f;
                if (dice.NextDouble() < 0.6)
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
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.8f, 0.16f, Palette.Bark, 3, caps: false);
            mesh.Lathe(Vector3.Zero, [new(1.3f, 0.7f), new(0.5f, 2.1f), new(1f, 2f), new(0.3f, 3.3f), new(0.7f, 3.2f), new(0, 4.8f)], Plants.Deep, 5);
        }
    }

    private static void RoundTree(MeshBuilder mesh, Vector3 foot, float size, Random dice)
    {
        var crown = Plants.Crowns[dice.Next(Plants.Crowns.Length)];
        using (mesh.At(foot, Vector3.Zero, new Vector3(size)))
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 2.2f, 0.17f, Palette.Bark, 4, endRadius: 0.1f, caps: false);
            mesh.Ellipsoid(Vector3.Up * 2.7f, new Vector3(1.2f, 1.25f, 1.2f), crown, 6, 4);
        }
    }

    // A timber hut with a striped roof beside the top, and a board on two posts beside the track, which the scene letters.
    private static void StartHut(MeshBuilder mesh, HillJumpSlope slope)
    {
        var top = new Vector3(0, slope.Height(0), -slope.Length);
        mesh.Block(top + new Vector3(4.6f, 0, -1), new Vector3(2.6f, 2.2f, 2.6f), Paint.Shaded(Palette.Wood));
        mesh.Block(top + new Vector3(4.6f, 2.2f, -1), new Vector3(3.2f, 0.5f, 3.2f), Paint.Shaded(Palette.Red), taper: new Vector2(0.5f, 0.5f));
        var foot = top + Vector3.Forward * BoardAhead + Vector3.Down * BoardSunk;
        foreach (var x in (ReadOnlySpan<float>)[BoardNear + 0.3f, BoardFar - 0.3f])
            mesh.Cylinder(foot + new Vector3(x, 0, 0), foot + new Vector3(x, BoardHigh + 0.2f, 0), 0.12f, Palette.White, 6);
        var middle = foot + new Vector3(0, (BoardLow + BoardHigh) / 2, 0);
        mesh.Beam(middle + Vector3.Right * BoardNear, middle + Vector3.Right * BoardFar, 0.08f, BoardHigh - BoardLow, Paint.Shaded(Palette.Green));
    }
}
