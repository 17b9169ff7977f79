/*
 * Builds grindable bars and ledges whose top follows the line from the shape's near height to its
 * far height. Both public methods take their points from Along, which centres the run on the
 * origin, spreads Drift sideways and subtracts a depth. Passing Radius as that depth gives the
 * centre line of the bar or cap, so that its upper surface lies at the ridden height.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Rails and ledges to grind.</summary>
internal static class Rails
{
    private const float Radius = 0.075f;
    private const float LedgeWidth = 0.42f;

    public static void Rail(MeshBuilder mesh, ObstacleShape shape)
    {
        const int Sections = 4;
        for (var i = 0; i < Sections; i++)
        {
            var (from, to) = (Along(shape, (float)i / Sections, Radius), Along(shape, (i + 1f) / Sections, Radius));
            // Closed before the post is drawn, so that only the bar glows.
            using (mesh.Glowing(0.45f))
                mesh.Cylinder(from, to, Radius, i % 2 == 0 ? Cyan : Yellow, 6);

            // Stands 15 percent into its section, clear of the colour change, and ends on the
            // bar's centre line, where the bar hides its open top.
            var post = Along(shape, (i + 0.15f) / Sections, Radius);
            mesh.Cylinder(post with { Y = 0 }, post, 0.05f, Blue, 6, caps: false);
            mesh.Block(post with { Y = 0 }, new(0.5f, 0.07f, 0.22f), Navy, taper: new(0.6f, 0.8f));
        }
    }

    /// <summary>A concrete ledge with a glowing top, steel coping on both edges and a joint every two units.</summary>
    public static void Ledge(MeshBuilder mesh, ObstacleShape shape)
    {
        const float Coping = 0.035f, JointSpacing = 2, PlinthHeight = 0.09f;
        var (near, far) = (Along(shape, 0, Radius), Along(shape, 1, Radius));
        var side = Vector3.Right * (LedgeWidth / 2);
        var wall = Paint.Shaded(Stone);
        // Opposite walls list their corners in opposite directions, so that they face away from
        // each other. The top is left to the glowing cap.
        mesh.Quad(Foot(near - side), near - side, near + side, Foot(near + side), wall);
        mesh.Quad(Foot(far + side), far + side, far - side, Foot(far - side), wall);
        mesh.Quad(Foot(far - side), far - side, near - side, Foot(near - side), wall);
        mesh.Quad(Foot(near + side), near + side, far + side, Foot(far + side), wall);

        var band = Vector3.Down * 0.25f;
        // Pushes the band and cap just past the end walls, so that their faces do not coincide.
        var (before, beyond) = (Vector3.Back * Markings.Lift, Vector3.Forward * Markings.Lift);
        mesh.Beam(near + band + before, far + band + beyond, LedgeWidth + 0.03f, 0.12f, Magenta);
        using (mesh.Glowing(0.45f))
            mesh.Beam(near + before, far + beyond, LedgeWidth + 0.08f, 2 * Radius, Cyan);

        // Drawn side by side rather than mirrored, since a ledge may run across the lanes.
        var plinth = Vector3.Up * (PlinthHeight / 2);
        // Counts slabs, not joints: a length of 8 gives 4 slabs and so 3 joints, while a short
        // ledge gives 1 slab and none.
        var joints = Math.Max(1, (int)MathF.Round(shape.Length / JointSpacing));
        foreach (var x in Tile.BothSides)
        {
            // The coping is centred on the cap's side edge, 0.25 out, and raised by 0.04 so that
            // its top is level with the cap's.
            var (face, edge) = (side * x, Vector3.Right * (x * (LedgeWidth / 2 + 0.04f)) + Vector3.Up * (Radius - Coping));
            mesh.Cylinder(near + edge, far + edge, Coping, Silver, 6);
            // Follows the run over the ground, sideways drift included but slope ignored.
            var overhang = Vector3.Normalize(Foot(far) - Foot(near)) * Markings.Lift;
            mesh.Beam(Foot(near + face) + plinth - overhang, Foot(far + face) + plinth + overhang, 0.06f, PlinthHeight, Slate);
            for (var joint = 1; joint < joints; joint++)
            {
                // Starts at the height of the magenta band and just outside the wall; the strip
                // then stops at the band's lower edge.
                var top = Vector3.Lerp(near, far, (float)joint / joints) + band + face * (1 + Markings.Lift);
                mesh.Beam(Foot(top) + Vector3.Up * PlinthHeight, top + Vector3.Down * 0.06f, 0.02f, 0.04f, Slate);
            }
        }

        static Vector3 Foot(Vector3 point) => point with { Y = 0 };
    }

    /// <summary>A point a share of the way along the rail, <paramref name="depth"/> below its top.</summary>
    private static Vector3 Along(ObstacleShape shape, float share, float depth) =>
        new(
            (share - 0.5f) * shape.Drift,
            float.Lerp(shape.NearHeight, shape.Height, share) - depth,
            (share - 0.5f) * shape.Length);
}
