namespace Velorix.Content;

/// <summary>One environment model in the making: its meshes, its colliders and the dice that vary its dressing.</summary>
/// <remarks>It touches no node, so it can be made on any thread.</remarks>
internal sealed partial class Tile(int seed, int variant, bool isDistant = false)
{
    /// <summary>Half the width of the three lanes with their margins. Nothing may stand nearer the middle.</summary>
    public const float RoadEdge = 2.35f;

    public const float LaneWidth = 1.5f;

    /// <summary>How far the land reaches to each side: past the edge of the widest view, from a glider.</summary>
    public const float Reach = 45;

    public const float Left = -1;
    public const float Right = 1;

    /// <summary>Longer faces are cut to this length, so that they follow the world bend.</summary>
    public const float Slice = 5;

    private const int VariantStride = 7919;

    public static readonly float[] BothSides = [Left, Right];
    public static readonly float[] Lanes = [-LaneWidth, 0, LaneWidth];

    private readonly List<Action<Node>> parts = [];
    private readonly Random dice = new(seed + variant * VariantStride);
    private readonly Dictionary<Array, int> dealt = [];
    private readonly MeshBuilder shadows = new() { SliceLength = Slice };
    private readonly MeshBuilder overhead = SceneryBuilder();

    /// <summary>Which of the looks of one path this is, counted from 0.</summary>
    public int Variant => variant;

    /// <summary>The ridden surface and what is painted on it.</summary>
    public MeshBuilder Road { get; } = new() { SliceLength = Slice };

    public MeshBuilder Scenery { get; private set; } = SceneryBuilder();

    public MeshBuilder Water { get; } = new() { SliceLength = Slice };

    public MeshBuilder Lava { get; } = new() { SliceLength = Slice };

    /// <summary>What is there only while snow lies.</summary>
    public MeshBuilder Winter { get; } = new() { SliceLength = Slice, IsHidden = LooksDownTheTrack };

    /// <summary>A band of scenery this far from the eye or farther is drawn as the tile's distant twin built it.</summary>
    public const float DistantFrom = 50;

    /// <summary>
    /// Into how many meshes the scenery is cut across the tile, so that the camera leaves out the ones behind it, and
    /// draws those far away in their distant look: for a tile lined with small parts from end to end, such as stands full
    /// of fans.
    /// </summary>
    public int SceneryBands { get; set; } = 1;

    /// <summary>
    /// Whether it is the twin that gives the distant look of the tile's scenery, dressed as the tile is, by the same dice:
    /// small parts then have only the faces that show from far along the road.
    /// </summary>
    public bool IsDistant => isDistant;

    /// <summary>Keeps the snow off.</summary>
    public bool Indoors { get; set; }

    /// <summary>How far the ground falls for each unit of z.</summary>
    public float Slope { get; set; }

    public float HeightAt(float z) => -Slope * (z - Stretch.Whole.From);

    /// <summary>A frame on the ground beside the road, in which +x leads away from the road on either side.</summary>
    public MeshBuilder.Scope Beside(float side, float x, float z, float y = 0, float scale = 1) =>
        Scenery.At(new Vector3(side * x, HeightAt(z) + y, z), scale: new Vector3(side, 1, 1) * scale);

    /// <summary>A frame that tilts a level surface to the slope of the tile.</summary>
    public MeshBuilder.Scope OnSlope(MeshBuilder mesh) =>
        mesh.Within(Matrix4x4.Identity with { M32 = -Slope, M42 = HeightAt(0) });

    public float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public bool Chance(float share) => dice.NextSingle() < share;

    /// <summary>One of the choices for the whole tile, and the next one for its next variant.</summary>
    public T Choose<T>(T[] choices) => choices[(int)((uint)seed % choices.Length + variant) % choices.Length];

    /// <summary>The next of the choices in turn, from a random start, so that neighbours never match.</summary>
    public T Deal<T>(T[] choices)
    {
        var next = dealt.TryGetValue(choices, out var last) ? (last + 1) % choices.Length : dice.Next(choices.Length);
        dealt[choices] = next;
        return choices[next];
    }

    /// <summary>
    /// Builds scenery that hangs or spans above the road into a mesh of its own, which is left out of the picture while it
    /// stands between the camera and the rider: the camera of one who is towed or flies passes through it.
    /// </summary>
    public void Overhead(Action build)
    {
        if (Scenery == overhead)
        {
            build();
            return;
        }

        var scenery = Scenery;
        using var _ = overhead.Like(scenery);
        Scenery = overhead;
        try
        {
            build();
        }
        finally
        {
            Scenery = scenery;
        }
    }

    /// <summary>Adds a mesh that turns about its own z axis, at a point of the scenery's current frame.</summary>
    public void Spinner(string name, MeshBuilder mesh, Vector3 hub, float degreesPerSecond)
    {
        var position = Scenery.Locate(hub);
        parts.Add(root => root.AddMesh(name, mesh, Materials.Scenery, position)
            .Add(new RotateMe { rotationSpeed = degreesPerSecond }));
    }

    /// <summary>Adds a mesh that comes toward the rider by a distance while they cross the tile.</summary>
    public void Drifter(string name, MeshBuilder mesh, Vector3 midway, float distance)
    {
        var position = Scenery.Locate(midway);
        var share = distance / KRTile.Length;
        parts.Add(root => root.AddMesh(name, mesh, Materials.Scenery, position)
            .Add(new GameSceneryObject { IsMoving = true, PositionOffset = position, OffsetMultiplier = share }));
    }

    /// <summary>The steps that hang the finished meshes and colliders on a node.</summary>
    /// <param name="distant">The distant twin, dressed, for a tile whose scenery is cut in bands.</param>
    public IReadOnlyList<Action<Node>> Finish(Tile? distant = null)
    {
        if (!hasFloor)
            Floor(Stretch.Whole);

        AddIfUsed("Road", Road, Indoors ? Materials.Solid : Materials.Road);
        AddScenery(distant);
        AddIfUsed("Overhead", overhead, Indoors ? Materials.Solid : Materials.Scenery, GiveWay);
        AddIfUsed("Shadows", shadows, Materials.GroundShadow);
        AddIfUsed("Water", Water, Materials.Water);
        AddIfUsed("Lava", Lava, Materials.Lava);
        if (!Indoors)
            AddIfUsed("Winter", Winter, Materials.Solid, node => node.Add(new WinterDressing()));
        return parts;
    }

    private static MeshBuilder SceneryBuilder() => new() { SliceLength = Slice, Smooth = false, IsHidden = LooksDownTheTrack };

    private static void GiveWay(Node node) => node.Require<MeshRenderer>().GivesWay = true;

    /// <summary>Whether a face is turned away from every camera of a run, even one that looks down from a glider.</summary>
    private static bool LooksDownTheTrack(Vector3 normal)
    {
        const float WidestSideways = 0.5f, SteepestUp = 0.4f, SteepestDown = 1.1f;
        return normal.Z > WidestSideways * MathF.Abs(normal.X) + MathF.Max(
            SteepestDown * normal.Y, -SteepestUp * normal.Y) + 0.01f;
    }

    private void AddIfUsed(string name, MeshBuilder builder, Material material, Action<Node>? equip = null)
    {
        if (builder.TriangleCount > 0)
            AddMesh(name, builder.Build(), material, equip);
    }

    private void AddMesh(string name, Mesh mesh, Material material, Action<Node>? equip = null) => parts.Add(root =>
    {
        var node = root.AddChild(new Node(name));
        node.Add(new MeshRenderer { Mesh = mesh, Material = material });
        equip?.Invoke(node);
    });

    private void AddScenery(Tile? distant)
    {
        var material = Indoors ? Materials.Solid : Materials.Scenery;
        if (SceneryBands == 1)
        {
            AddIfUsed("Scenery", Scenery, material);
            return;
        }

        var bands = Scenery.BuildInBands(-KRTile.HalfLength, KRTile.Length / SceneryBands, SceneryBands);
        var distantBands = distant?.Scenery.BuildInBands(-KRTile.HalfLength, KRTile.Length / SceneryBands, SceneryBands);
        for (var band = 0; band < bands.Count; band++)
        {
            if (bands[band].TriangleCount == 0)
                continue;
            var far = distantBands?[band];
            AddMesh("Scenery", bands[band], material, node =>
            {
                var renderer = node.Require<MeshRenderer>();
                renderer.Distant = far;
                renderer.DistantFrom = DistantFrom;
            });
        }
    }
}
