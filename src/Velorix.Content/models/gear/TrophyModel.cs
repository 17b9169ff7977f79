/*
 * Builds the cup about its own origin in the metal it is given and hangs it, tilted by 18 degrees,
 * on the prop joint, which is what the clips of the player on the root can move.
 */
namespace Velorix.Content;

/// <summary>A cup whose "TrophyLift" clip keeps it in the hand of a rider who plays the same clip from the same place.</summary>
internal static class TrophyModel
{
    public static Node Build(Color metal)
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(Vector3.Down * 0.11f, Vector3.Down * 0.06f, 0.07f, Palette.Slate, 10, 0.06f);
        using (mesh.Glowing(0.3f))
        {
            Vector2[] cup = [new(0.05f, -0.06f), new(0.018f, -0.03f), new(0.018f, 0.05f), new(0.085f, 0.11f), new(0.1f, 0.24f)];
            // After the rim at 0.1 the outline turns inwards and down to the axis at a height of
            // 0.14, which gives the cup a thick lip and a hollow.
            mesh.Lathe(Vector3.Zero, [.. cup, new(0.085f, 0.24f), new(0, 0.14f)], Paint.Shaded(metal, 0.2f), 12);
            Vector3[] handle = [new(0.09f, 0.21f, 0), new(0.155f, 0.21f, 0), new(0.14f, 0.14f, 0), new(0.07f, 0.1f, 0)];
            mesh.Mirror(() => mesh.Tube(Outlines.Curve(handle, 2), 0.013f, metal, 5));
            using (mesh.At(0, 0.17f, 0.092f, yaw: 180))
                Clothes.Patch(mesh, Motifs.Star, 0.042f, Palette.White);
        }

        var root = new Node("Trophy");
        root.AddJoint(RigJoint.Prop, mesh.Build()).LocalEuler = new Vector3(0, 0, -18);
        root.Add(new ClipPlayer { Clips = RigClips.Trophy });
        return root;
    }
}
