/*
 * Registers a factory for the scene tree of each obstacle that has a path. Register walks the enum
 * and chooses the drawing: vehicles get one entry for each livery, and other kinds use their own
 * look or else that of their form. When a factory runs, it draws the look to the measures from
 * ObstacleShapes, then takes the root with its colliders from ObstacleBodies and hangs the look on
 * it, with a shadow where one is wanted. Both halves read the same shape, which is what keeps them
 * fitted to each other.
 */
using static Velorix.Content.Palette;
using static Velorix.Game.ZNObstacleType;
using Look = System.Action<Velorix.Content.MeshBuilder, Velorix.Content.ObstacleShape>;

namespace Velorix.Content;

/// <summary>
/// Gives each obstacle's body its look, and registers it under the path by which the track and the editor ask for it.
/// </summary>
internal static class ObstacleModels
{
    /// <summary>
    /// Keeps the shadow sheet out of the plane of the ground, where the two would flicker through
    /// each other.
    /// </summary>
    private const float ShadowLift = 0.025f;

    // The yellow is a deep one, against which coins still show.
    private static readonly Color[] BusLiveries = [Teal, Blue, Color.Hex(0xEE9F1A), Red];
    /// <summary>
    /// The position of a colour in either livery array goes into the asset path, so a new order
    /// changes which path shows which colour, and a longer array registers more paths.
    /// </summary>
    private static readonly Color[] TrainLiveries = [Blue, Gold];

    /// <summary>Light enough to be sent flying. None is in the tutorial, whose obstacles must stand for a second try.</summary>
    private static readonly ZNObstacleType[] LooseKinds = [BANANA, COFFEE_DEAD];

    /// <summary>The kinds with a look of their own. The others look like their form.</summary>
    private static readonly Dictionary<ZNObstacleType, Look> OwnLooks = new()
    {
        [TAXI] = Vehicles.Taxi,
        [BUS_MINI] = Vehicles.Minibus,
        [FENCE_JUMP] = Roadblocks.Trestle,
        [BOLLARD] = Roadblocks.Bollards,
        [ROAD_WORKS] = Roadblocks.RoadWorks,
        [TRAFFIC_CALM_MID] = Roadblocks.Island,
        [FENCE_DUCK] = Roadblocks.HeightBar,
        [ARROW_DUCK] = Roadblocks.ArrowBoard,
        [FENCE] = Roadblocks.Hoarding,
        [ROAD_SIGN] = Roadblocks.NoEntry,
        [TrafficLight] = Roadblocks.Signals,
        [TallSignPost] = Roadblocks.Fingerpost,
        [TRAFFIC_CALM_SIDE] = (mesh, shape) => Roadblocks.Chicane(mesh, shape, towardRight: true),
        [TRAFFIC_CALM_SIDE_MIRROR] = (mesh, shape) => Roadblocks.Chicane(mesh, shape, towardRight: false),
        [PIPE_CHOCK] = Tubes.PluggedPipe,
        [AMERICAN_FOOTBALLER] = Mascots.Footballer,
        [BURGER] = Mascots.Burger,
        [COFFEE_WAVING] = Mascots.WavingCup,
        [COFFEE_DEAD] = Mascots.SpiltCup,
        [FAT_MAN] = Mascots.Chef,
        [TREX] = Mascots.Dinosaur,
        [BANANA] = Mascots.BananaSkin,
        [GRIND_SECTION_KERB] = Rails.Ledge,
        [GRIND_SECTION_HIGH_KERB] = Rails.Ledge,
        [GRIND_SECTION_UP_KERB] = Rails.Ledge,
        [GRIND_SECTION_DOWN_KERB] = Rails.Ledge,
        [GRIND_SECTION_LEFT_RIGHT_KERB] = Rails.Ledge,
        [GRIND_SECTION_RIGHT_LEFT_KERB] = Rails.Ledge,
        [SkateTwistRampToLeft] = (mesh, shape) => Ramps.Kicker(mesh, shape, Purple, arrowTurn: -35),
        [SkateTwistRampToRight] = (mesh, shape) => Ramps.Kicker(mesh, shape, Purple, arrowTurn: 35),
        [SkateSideBankEnd1] = (mesh, shape) => Ramps.Bank(mesh, shape, nearScale: 0.1f),
        [SkateSideBankEnd2] = (mesh, shape) => Ramps.Bank(mesh, shape, farScale: 0.1f),
        [SkateTunnelEntrance] = Tubes.TunnelMouth,
        [SkateTunnelBlockerLeft] = (mesh, shape) => Tubes.TunnelWing(mesh, shape, side: -1),
        [SkateTunnelBlockerRight] = (mesh, shape) => Tubes.TunnelWing(mesh, shape, side: 1),
        [RockSingle] = Rocks.Crags,
        [RockJump] = Rocks.Crags,
        [RockSwitchLanes] = Rocks.Crags,
        [GreenPlatform] = (mesh, shape) => Rocks.Crystal(mesh, shape, Green),
        [GreenPlatformX2] = (mesh, shape) => Rocks.Crystal(mesh, shape, Green),
        [GreenPlatformX3] = (mesh, shape) => Rocks.Crystal(mesh, shape, Green),
        [BluePlatform] = (mesh, shape) => Rocks.Crystal(mesh, shape, Blue),
        [BluePlatformX2] = (mesh, shape) => Rocks.Crystal(mesh, shape, Blue),
        [BluePlatformX3] = (mesh, shape) => Rocks.Crystal(mesh, shape, Blue),
    };

    /// <summary>
    /// Block, Hurdle, Barrier and RampedDeck have no entry. A kind of such a form that is not a
    /// vehicle must therefore be in OwnLooks, or the lookup in Register throws a
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<ObstacleForm, Look> FormLooks = new()
    {
        [ObstacleForm.Deck] = Ramps.Platform,
        [ObstacleForm.Slope] = Ramps.Platform,
        [ObstacleForm.Ramp] = (mesh, shape) => Ramps.Kicker(mesh, shape, Blue),
        [ObstacleForm.Spring] = Ramps.Springboard,
        [ObstacleForm.SideBank] = (mesh, shape) => Ramps.Bank(mesh, shape),
        [ObstacleForm.Pad] = Ramps.Pad,
        [ObstacleForm.Rail] = Rails.Rail,
        [ObstacleForm.Pipe] = Tubes.Pipe,
        [ObstacleForm.Tunnel] = Tubes.Tunnel,
        [ObstacleForm.Platform] = Rocks.Slabs,
    };

    public static void Register()
    {
        foreach (var type in Enum.GetValues<ZNObstacleType>())
        {
            // Vehicles are taken out first, since they have a path for each livery. Any other kind
            // without a path is skipped, and its shape is looked up here only if it has no look of
            // its own.
            if (BodwynRunObstacles.IsVehicle(type))
                RegisterLiveries(type);
            else if (BodwynRunObstacles.PathOf(type) is { } path)
                Register(path, type, OwnLooks.GetValueOrDefault(type) ?? FormLooks[ObstacleShapes.Of(type).Form]);
        }
    }

    /// <summary>
    /// With four bus and two train colours, each vehicle kind gets six entries. The loop variable
    /// is new on each turn, so each closure keeps its own livery.
    /// </summary>
    private static void RegisterLiveries(ZNObstacleType type)
    {
        foreach (var (index, livery) in BusLiveries.Index())
            Register(BodwynRunObstacles.BusPath(type, index), type, (mesh, shape) => Vehicles.Bus(mesh, shape, livery));
        foreach (var (index, livery) in TrainLiveries.Index())
            Register(BodwynRunObstacles.TrainPath(type, index), type, (mesh, shape) => Vehicles.Train(mesh, shape, livery));
    }

    /// <summary>
    /// The shape is read inside the factory, so a kind that is missing from the table of shapes may
    /// pass registration and throw only when it is built.
    /// </summary>
    private static void Register(string path, ZNObstacleType type, Look draw) => Assets.Register(path, () =>
    {
        var shape = ObstacleShapes.Of(type);
        // These three forms block the way and are not ridden on. The flag decides the material,
        // the giving way and the shadow below.
        var stands = shape.Form is ObstacleForm.Block or ObstacleForm.Hurdle or ObstacleForm.Barrier;
        // A hurdle of 0.6 is shaded up to 0.3, while a pad of 0.02 gets no shade, which would
        // otherwise reach past its top.
        var mesh = new MeshBuilder { SliceLength = 4, GroundShadeHeight = shape.Height > 0.3f ? 0.3f : 0 };
        draw(mesh, shape);

        // Snow would hide the markings of whatever is ridden on.
        var root = ObstacleBodies.Build(type);
        // Vehicles are decks by form, so the tag is what tells them from the plain decks, which
        // take the solid material.
        var look = root.AddMesh("Look", mesh, stands || shape.Tag == Tags.Bus ? Materials.Road : Materials.Solid);

        // A rider that cannot crash, or that clips it, goes through what stands on the road, and the camera after it.
        look.Require<MeshRenderer>().GivesWay = stands || shape.Tag == Tags.Bus;
        if (LooseKinds.Contains(type))
            Loosen(root, look);
        // Pipes are not among the standing forms, so they are named here. Slopes, rails, pads,
        // platforms and untagged decks get no shadow.
        if (stands || shape.Form is ObstacleForm.Pipe or ObstacleForm.RampedDeck || shape.Tag == Tags.Bus)
            root.AddMesh("Shadow", Shadow(shape), Materials.GroundShadow);
        return root;
    });

    /// <summary>
    /// Must run after ObstacleBodies.Build, because it collects the box colliders that are under
    /// the root at that moment.
    /// </summary>
    private static void Loosen(Node root, Node look) => root.Add(new SmashObstacle
    {
        boxColliders = [.. root.GetAllBelow<BoxCollider>()],
        parts = [look.Add(new ZNBreakableObject())],
    });

    private static MeshBuilder Shadow(ObstacleShape shape)
    {
        var mesh = new MeshBuilder { SliceLength = 4 };
        // The quarter turn about x lays the flat shape on the ground. A bus of 1.4 by 6 gets a
        // shadow of 1.65 by 6.5, moved slightly to the left so that more of it shows on that side.
        using (mesh.At(new Vector3(-0.06f, ShadowLift, 0), new Vector3(90, 0, 0)))
            mesh.Shape(
                Outlines.RoundedRectangle(shape.Width + 0.25f, shape.Length + 0.5f, 0.25f), Navy.Darker(0.5f) with { A = 0.28f });
        return mesh;
    }
}
