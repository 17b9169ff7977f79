namespace Velorix.Content;

/// <summary>The unseen part of each obstacle: its colliders with their layers and tags, its crash and its sound source.</summary>
public static class ObstacleBodies
{
    /// <summary>A rising slope is level for this far before its end, since the forward ray looks into what follows.</summary>
    public const float SlopeLanding = 1;

    /// <summary>The top of a deck is walkable to this depth: a rider who lands a little short is lifted, not stopped.</summary>
    private const float RoofDepth = 0.3f;

    /// <summary>Boxes that the rider must be inside start this far below the road.</summary>
    private const float Footing = 0.1f;

    /// <summary>Above the top of a spring's flight.</summary>
    private const float CounterTop = 5.5f;

    /// <summary>Above the probe of a rider on the road.</summary>
    private const float CounterBottom = 0.2f;

    /// <summary>
    /// A jump is counted this far before the hurdle: over it, a rider who grazes the top is no longer in the air.
    /// </summary>
    private const float CounterLead = 0.8f;

    private const float BladeWidth = 0.02f;

    /// <summary>Deep enough to clear a grinding rider's forward ray, and too shallow to be climbed from the road.</summary>
    private const float BladeSink = 0.12f;

    private const float Thin = 0.1f;
    private const float PlatformDepth = 1;
    private const float EngineRange = 40;

    /// <summary>A root that wants only its look, as a further child.</summary>
    public static Node Build(ZNObstacleType type)
    {
        var shape = ObstacleShapes.Of(type);
        var root = new Node(type.ToString()) { Tag = RootTag(shape) };
        root.Add(new ObstacleOverride { DefaultAnimationToPlay = shape.Crash, DefaultHitSoundToPlay = shape.Sound });
        if (shape.Tag == Tags.Bus)
            root.Add(new SoundSource { Range = EngineRange });
        AddColliders(root, shape);
        return root;
    }

    private static string RootTag(ObstacleShape shape) => shape.Form switch
    {
        ObstacleForm.Barrier => Tags.Slide,
        ObstacleForm.Pipe => Tags.Pipe,
        ObstacleForm.SideBank or ObstacleForm.Tunnel => shape.Tag,
        _ => Tags.Untagged,
    };

    private static void AddColliders(Node root, ObstacleShape shape)
    {
        switch (shape.Form)
        {
            case ObstacleForm.Hurdle:
                AddUpright(root, shape, -Footing, shape.Height);
                AddJumpCounter(root, shape);
                break;
            case ObstacleForm.Deck:
                AddDeck(root, shape, 0);
                break;
            case ObstacleForm.RampedDeck:
                var half = shape with { Length = shape.Length / 2 };
                AddDeck(root, half, half.Length / 2);
                AddSlope(root, half with { NearHeight = 0, Tag = Tags.Untagged }, -half.Length / 2);
                break;
            case ObstacleForm.Slope:
                AddSlope(root, shape, 0);
                break;
            case ObstacleForm.Ramp:
                root.AddSurface("Ramp", Prism(shape.Width, NearEnd(shape), FarEnd(shape)), Layers.Ramp, shape.Tag);
                break;
            case ObstacleForm.Rail:
                AddRail(root, shape);
                break;
            case ObstacleForm.SideBank:
                AddUpright(root, shape, -Footing, shape.Height, Layers.SkateRamp);
                break;
            case ObstacleForm.Tunnel:
                AddTunnel(root, shape);
                break;
            case ObstacleForm.Pad or ObstacleForm.Platform:
                AddUpright(root, shape, -PlatformDepth, shape.Height, Layers.Walkable);
                break;
            default:
                AddUpright(root, shape, -Footing, shape.Height);
                break;
        }
    }

    private static Vector3 NearEnd(ObstacleShape shape) => new(-shape.Drift / 2, shape.NearHeight, -shape.Length / 2);

    private static Vector3 FarEnd(ObstacleShape shape) => new(shape.Drift / 2, shape.Height, shape.Length / 2);

    private static void AddUpright(Node parent, ObstacleShape shape, float bottom, float top, int layer = 0, float z = 0) =>
        parent.AddBox("Box", new Vector3(0, (bottom + top) / 2, z), shape.Size with { Y = top - bottom }, layer, shape.Tag);

    private static void AddJumpCounter(Node root, ObstacleShape hurdle)
    {
        var counter = root.AddChild(new Node("Jump counter") { Tag = Tags.OverObstacleCounter });
        var sheet = hurdle with { Length = Thin, Tag = counter.Tag };
        AddUpright(counter, sheet, CounterBottom, CounterTop, z: -hurdle.Length / 2 - CounterLead);
    }

    // Roofs are a whole lane wide, so that neighbours leave no crack to drop into.
    private static void AddDeck(Node root, ObstacleShape shape, float z)
    {
        var roof = shape with { Width = MathF.Max(shape.Width, ObstacleShapes.LaneWidth) };
        AddUpright(root, shape, -Footing, shape.Height - RoofDepth, z: z);
        AddUpright(root, roof, shape.Height - RoofDepth, shape.Height, Layers.Walkable, z);
    }

    private static void AddSlope(Node root, ObstacleShape shape, float z)
    {
        var near = NearEnd(shape) + Vector3.Forward * z;
        var far = FarEnd(shape) + Vector3.Forward * z;
        Vector3[] ridge = far.Y > near.Y ? [near, far + Vector3.Back * SlopeLanding, far] : [near, far];
        root.AddSurface("Slope", Prism(shape.Width, ridge), Layers.Ramp, shape.Tag);
    }

    // The blade reaches the ground, so that a rail has to be jumped onto.
    private static void AddRail(Node root, ObstacleShape shape)
    {
        var sink = Vector3.Down * BladeSink;
        root.AddSurface("Top", Prism(shape.Width, NearEnd(shape), FarEnd(shape)), Layers.GrindSide, shape.Tag);
        root.AddSurface("Blade", Prism(BladeWidth, NearEnd(shape) + sink, FarEnd(shape) + sink), Layers.Grind, shape.Tag);
    }

    // Steering into a wall is what sends the rider round the tube.
    private static void AddTunnel(Node root, ObstacleShape shape)
    {
        AddUpright(root, shape, -Footing, shape.Height);
        var wall = new Vector3((shape.Width + Thin) / 2, shape.Height / 2, 0);
        root.AddBox("Left wall", wall with { X = -wall.X }, shape.Size with { X = Thin }, Layers.Default, Tags.SkateTunnelLeft);
        root.AddBox("Right wall", wall, shape.Size with { X = Thin }, Layers.Default, Tags.SkateTunnelRight);
    }

    /// <summary>
    /// A solid that stands on the ground under a ridge, which runs toward +z. Its far end and underside are open.
    /// </summary>
    private static MeshBuilder Prism(float width, params ReadOnlySpan<Vector3> ridge)
    {
        var mesh = new MeshBuilder();
        var side = Vector3.Right * (width / 2);
        mesh.Quad(Foot(ridge[0] - side), ridge[0] - side, ridge[0] + side, Foot(ridge[0] + side), Color.White);
        for (var i = 1; i < ridge.Length; i++)
        {
            var (near, far) = (ridge[i - 1], ridge[i]);
            mesh.Quad(near - side, far - side, far + side, near + side, Color.White);
            mesh.Quad(Foot(far - side), far - side, near - side, Foot(near - side), Color.White);
            mesh.Quad(Foot(near + side), near + side, far + side, Foot(far + side), Color.White);
        }

        return mesh;

        static Vector3 Foot(Vector3 point) => point with { Y = -Footing };
    }
}
