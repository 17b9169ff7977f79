namespace Velorix.Content;

/// <summary>Builds gliders: a wing on two stays that rise from the bike's rear axle, clear of the rider.</summary>
internal static class GliderModels
{
    private static readonly Vector3 hangPoint = new(0, 1.42f, 0.1f);
    private static readonly Vector3[] stay =
        [Rig.RearAxle with { X = 0.07f }, new(0.27f, 0.65f, -0.12f), new(0.3f, 1.1f, 0), hangPoint];

    public static void Register()
    {
        foreach (var (id, parts) in GliderDesigns.All)
            Assets.Register(CatalogueKeys.Glider((int)id), () => Build(parts));
    }

    private static Node Build(WingPart[] parts)
    {
        var mesh = new MeshBuilder();
        mesh.Mirror(() => mesh.Tube(Outlines.Curve(stay), 0.013f, Palette.Slate, 4));

        // Nose up, the wing turns its top to the camera behind it.
        using (mesh.At(hangPoint, new Vector3(-14, 0, 0)))
        {
            foreach (var part in parts)
                part(mesh);
        }

        var root = new Node("Glider");
        root.AddJoint(RigJoint.Gear, mesh.BuildAbout(Rig.Pivot));
        root.Add(new ClipPlayer { Clips = RigClips.Glider, DefaultClip = RiderClips.GliderFly });
        return root;
    }
}
