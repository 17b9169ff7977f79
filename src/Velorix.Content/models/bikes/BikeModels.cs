/*
 * Turns each design into a tree of nodes that the bike clips can move. Build first draws into the
 * three mesh builders of a Workshop, the fixed pieces before the design's parts, and only then
 * bakes the builders into meshes and hangs them on joints. Frame and fork are drawn in ground
 * coordinates, so each is rebuilt about its own joint and placed by the difference between two Rig
 * points. The front wheel hangs from the fork and thus follows the steering.
 */
namespace Velorix.Content;

/// <summary>Builds bikes from their designs, on the shared rig.</summary>
internal static class BikeModels
{
    /// <summary>
    /// Hands over a factory for each design instead of a finished node. The loop variables are new
    /// on each pass, so every closure keeps its own id and design.
    /// </summary>
    public static void Register()
    {
        foreach (var (id, design) in BikeDesigns.All)
            Assets.Register(CatalogueKeys.Bike((int)id), () => Build(id.ToString(), design));
    }

    internal static Node Build(string name, BikeDesign design)
    {
        var bike = new Workshop(design);
        DrawFork(bike.Fork, design);
        DrawSaddleAndChain(bike.Frame, design);
        // Parts must run before any builder is baked below, or what they draw would be missing
        // from the mesh.
        foreach (var part in design.Parts)
            part(bike);

        var root = new Node(name);
        var body = root.AddChild(new Node("Body"));
        // One mesh serves both wheels, so whatever a part draws on the wheel shows at the front
        // and the rear.
        var wheel = bike.Wheel.Build();
        var frame = body.AddJoint(RigJoint.Frame, bike.Frame.BuildAbout(Rig.Pivot));
        frame.AddJoint(RigJoint.RearWheel, wheel, Rig.RearAxle - Rig.Pivot);
        frame.AddJoint(RigJoint.Crank, Cranks(design), Rig.CrankAxle - Rig.Pivot);
        frame.AddJoint(RigJoint.Fork, bike.Fork.BuildAbout(Rig.Headset), Rig.Headset - Rig.Pivot)
            .AddJoint(RigJoint.FrontWheel, wheel, Rig.FrontAxle - Rig.Headset);
        body.Add(new ClipPlayer { Clips = RigClips.Bike });
        root.Add(new AnimationReferenceHolder { mainAnimationObject = body, nullAnimationObject = root });
        if (design.Streak is { } color)
            root.Add(new BikeTrailDisabler { trails = [frame.AddChild(Streak(color))] });
        return root;
    }

    private static Node Streak(Color color)
    {
        var material = new Material { Lit = false, Blend = BlendMode.Alpha, TwoSided = true, Tint = color };
        // The height is replaced before the pivot is subtracted, so 0.04 is measured from the
        // ground and not from the pivot.
        var node = new Node("Streak") { LocalPosition = Rig.RearAxle with { Y = 0.04f } - Rig.Pivot };
        node.Add(new Trail { Material = material, Endless = true, Width = 0.08f, Lifetime = 0.08f });
        return node;
    }

    private static void DrawFork(MeshBuilder fork, BikeDesign design)
    {
        var crown = Vector3.Lerp(Rig.FrontAxle, Rig.Headset, 0.68f);
        // The stem ends 0.035 above the headset, just past the 0.03 where the handlebars are
        // clamped, so it covers their joint.
        fork.Cylinder(crown, Rig.Headset + Rig.SteeringAxis * 0.035f, 0.026f, design.Paint, 6);
        fork.Mirror(() =>
        {
            fork.Tube(
                [crown + Rig.SteeringAxis * 0.02f, crown with { X = 0.052f }, Rig.FrontAxle with { X = 0.058f }],
                0.016f,
                design.Trim,
                5);
            fork.Cylinder(Rig.Grip + Vector3.Left * 0.05f, Rig.Grip + Vector3.Right * 0.065f, 0.019f, design.Saddle, 5);
        });
    }

    private static void DrawSaddleAndChain(MeshBuilder frame, BikeDesign design)
    {
        // The post starts at 0.6 of the way from crank to saddle, inside the seat tube that the
        // frames end at 0.79, so no gap shows.
        frame.Cylinder(Vector3.Lerp(Rig.CrankAxle, Rig.Saddle, 0.6f), Rig.Saddle, 0.013f, design.Metal, 5, caps: false);
        using (frame.At(Rig.Saddle + new Vector3(0, -0.005f, -0.02f), new Vector3(90, 0, 0), new Vector3(1, 1, 0.45f)))
            frame.Lathe(
                Vector3.Zero,
                [new(0, -0.07f), new(0.06f, -0.05f), new(0.065f, 0), new(0.03f, 0.12f), new(0, 0.135f)],
                design.Saddle,
                6);
        // The two runs of the chain close in from 0.048 at the chainring to 0.02 at the rear axle.
        // Their x of 0.04 is the middle of the ring that Cranks draws from 0.034 to 0.046.
        foreach (var side in (int[])[-1, 1])
            frame.Beam(
                Rig.CrankAxle + new Vector3(0.04f, 0.048f * side, 0),
                Rig.RearAxle + new Vector3(0.04f, 0.02f * side, 0),
                0.008f,
                0.008f,
                Palette.Slate,
                Sides.Back | Sides.Front);
    }

    private static Mesh Cranks(BikeDesign design)
    {
        // Drawn about the crank axle itself, so it needs no shift when built.
        var mesh = new MeshBuilder();
        mesh.Cylinder(Vector3.Right * 0.034f, Vector3.Right * 0.046f, 0.054f, design.Trim, 8);
        foreach (var side in (int[])[-1, 1])
        {
            // Multiplying by side flips x and y together, which sets the arms half a turn apart; a
            // mirror would point both the same way. The extra 0.024 carries the arm 0.012 past the
            // axle and the pedal.
            mesh.Box(
                new Vector3(0.053f, Rig.CrankLength / 2, 0) * side, new(0.014f, Rig.CrankLength + 0.024f, 0.02f), design.Metal);
            mesh.Box(new Vector3(Rig.PedalOffset, Rig.CrankLength, 0) * side, new(0.07f, 0.03f, 0.024f), Palette.Ink);
        }

        return mesh.Build();
    }
}
