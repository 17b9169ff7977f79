/*
 * Turns each design into a node tree that the game can animate and equip. Register only stores a
 * builder for each costume; Build then has Physique and the garments draw into a Figure, and hangs
 * the finished meshes on the joints of the rig. AddHead, AddBack and AddLimbs attach the parts,
 * and the first two return the controllers that swap hats and packs.
 */
namespace Velorix.Content;

/// <summary>Builds riders from their designs, on the shared rig.</summary>
internal static class RiderModels
{
    /// <summary>
    /// The three roots are hinges, each in the space of its parent: the hat, the pack and the
    /// torso.
    /// </summary>
    private static readonly Vector3 plumeRoot = new(0, 0.06f, -0.17f);
    private static readonly Vector3 capeRoot = new(0, 0.235f, -0.08f);
    private static readonly Vector3 tailRoot = new(0, 0, -0.08f);

    // The game hangs the jetpack at (-0.037, 0.149, 0) from its bone; this brings it onto the spine.
    private static readonly Vector3 jetpackBone = new(0.037f, 0, 0);

    public static void Register()
    {
        foreach (var (id, costumes) in RiderDesigns.All)
        {
            foreach (var (costume, design) in costumes.Index())
                Assets.Register(CatalogueKeys.Rider((int)id, costume), () => Build(id.ToString(), design));
        }
    }

    internal static Node Build(string name, RiderDesign design)
    {
        var figure = new Figure(design);
        Physique.Draw(figure);
        // The face draws first and the rest in the order of Wears. All must finish before the
        // Build calls below turn the builders into meshes.
        foreach (var garment in design.Wears.Prepend(design.Face))
            garment(figure);

        var root = new Node(name);
        var carrier = root.AddChild(new Node("Null"));
        var body = carrier.AddChild(new Node("Body"));
        var torso = body.AddJoint(RigJoint.Figure).AddJoint(RigJoint.Torso, figure.Torso.Build());
        AddLimbs(torso, figure);
        // The spirals move the outer node and the rider's own clips the inner one, so the two
        // players do not drive the same node.
        carrier.Add(new ClipPlayer { Clips = RigClips.Spirals });
        body.Add(new ClipPlayer { Clips = design.WaitsOnTheRight ? RigClips.Girl : RigClips.Boy });
        root.Add(new AnimationReferenceHolder { mainAnimationObject = body, nullAnimationObject = carrier });
        var pack = torso.AddPart("Pack", figure.Pack.Build());
        // Stays null when no garment drew a plaything. That decides both the helmet controller and
        // whether the optional object is the plaything or the pack.
        var plaything = figure.Plaything.TriangleCount > 0 ? root.AddMesh("Plaything", figure.Plaything) : null;
        root.Add(AddHead(torso, figure, plaything));
        root.Add(AddBack(torso, pack, figure));
        root.Add(new AdditionalObjectReference { OptionalObject = plaything ?? pack });
        return root;
    }

    private static HelmetController AddHead(Node torso, Figure figure, Node? plaything)
    {
        var skull = torso.AddJoint(RigJoint.Head, position: Rig.Neck).AddMesh("Skull", figure.Head, position: Rig.HeadCentre);
        // Hinged at the eyes' level, about 0.012 below the head's centre, so that a blink closes
        // them in place instead of sliding them toward the centre.
        AddHinged(skull, RigJoint.Eyes, figure.Eyes, Vector3.Up * Skull.Point(0, Skull.EyePitch).Y);
        AddHinged(skull, RigJoint.Mouth, figure.Mouth, Skull.Point(0, Skull.MouthPitch));
        var hat = skull.AddPart("Hat", figure.Hat.Build());
        AddHinged(hat, RigJoint.Plume, figure.Plume, plumeRoot);
        var helmets = plaything is null
            ? new HelmetController { helmetBone = skull }
            : new HelmetControllerFootballer { helmetBone = skull, OptionalItemToDisable = plaything };
        helmets.hatHair = hat;
        helmets.useCustomRotation = true;
        return helmets;
    }

    private static JetpackController AddBack(Node torso, Node pack, Figure figure)
    {
        // The cape hangs from the pack and goes when it goes; the tail hangs from the torso and
        // stays.
        AddHinged(pack, RigJoint.Cape, figure.Cape, capeRoot);
        AddHinged(torso, RigJoint.Tail, figure.Tail, tailRoot);
        // Puts the bone on the surface of the back: a girth of 1.15 gives z of about -0.107.
        var bone = torso.AddChild(new Node("Jetpack bone") { LocalPosition = jetpackBone with { Z = -figure.Depth } });
        return new JetpackController { JetpackBone = bone, Cape = pack };
    }

    private static void AddHinged(Node parent, RigJoint joint, MeshBuilder mesh, Vector3 hinge)
    {
        // An empty mesh gets no joint. Otherwise the mesh is rebuilt about the hinge and its node
        // placed there, so it looks unmoved but turns and scales about that point.
        if (mesh.TriangleCount > 0)
            parent.AddJoint(joint, mesh.BuildAbout(hinge), hinge);
    }

    private static void AddLimbs(Node torso, Figure figure)
    {
        var (arm, forearm) = (figure.Arm.Build(), figure.Forearm.Build());
        var (thigh, shin, foot) = (figure.Thigh.Build(), figure.Shin.Build(), figure.Foot.Build());
        // The knee offset also places the foot, since thigh and shin share one bone length.
        var (elbow, knee) = (Vector3.Down * Rig.ArmBone, Vector3.Down * Rig.LegBone);
        // Mirrors the joint positions only; left and right use the same meshes.
        var left = new Vector3(-1, 1, 1);
        torso.AddJoint(RigJoint.LeftArm, arm, Rig.Shoulder * left).AddJoint(RigJoint.LeftForearm, forearm, elbow);
        torso.AddJoint(RigJoint.RightArm, arm, Rig.Shoulder).AddJoint(RigJoint.RightForearm, forearm, elbow);
        torso.AddJoint(RigJoint.LeftThigh, thigh, Rig.HipSocket * left)
            .AddJoint(RigJoint.LeftShin, shin, knee)
            .AddJoint(RigJoint.LeftFoot, foot, knee);
        torso.AddJoint(RigJoint.RightThigh, thigh, Rig.HipSocket)
            .AddJoint(RigJoint.RightShin, shin, knee)
            .AddJoint(RigJoint.RightFoot, foot, knee);
    }
}
