/*
 * Draws small signs and pictures from simple solids and flat shapes into whatever frame the caller
 * has open on the mesh. The solid emblems are stacks of lathes, cones and spheres; the flat ones
 * put layers at ever smaller z, because the viewer looks from -z and layers at equal depth would
 * clash. Ring and Line are the shared strokes, used here for the cup's handle, the clock's hands
 * and the bicycle.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Shop signs in the round and flat pictures, about one unit across, centred on the origin and facing -z.</summary>
internal static class Emblems
{
    private static readonly Color dough = Color.Hex(0xEDB067);

    public static void Doughnut(MeshBuilder mesh)
    {
        // The paint runs from dough below to pink on top, and the quarter turn brings that top
        // round to the viewer. The frame lasts until the method ends.
        using var _ = mesh.Turned(-90, 0, 0);
        mesh.Torus(Vector3.Zero, 0.36f, 0.2f, new Paint(dough, Color.Hex(0xFF6FB5)), 9, 4);
    }

    public static void IceCream(MeshBuilder mesh)
    {
        // The open end needs no cap: the lower scoop is about 0.31 wide in radius at that height,
        // more than the cone's 0.26.
        mesh.Cone(Vector3.Zero, Vector3.Down * 0.6f, 0.26f, dough, 6, caps: false);
        mesh.Sphere(Vector3.Up * 0.12f, 0.33f, Pink, 6, 3);
        mesh.Sphere(Vector3.Up * 0.5f, 0.27f, Cream, 6, 3);
    }

    public static void Cup(MeshBuilder mesh)
    {
        // One profile makes both saucer and cup: out to 0.5, back to the foot at 0.22, then up to
        // the rim.
        mesh.Lathe(
            Vector3.Zero, [new(0, -0.55f), new(0.5f, -0.45f), new(0.22f, -0.45f), new(0.4f, -0.15f), new(0.42f, 0.15f)], White,
            7);
        mesh.Disc(Vector3.Up * 0.13f, 0.41f, Bark, 7);
        // The ring reaches from x = -0.66 to -0.26, so its inner part vanishes in the cup and the
        // rest shows as a handle.
        using (mesh.At(-0.46f, -0.1f, 0))
            Ring(mesh, 0.2f, 0.08f, White, 6);
    }

    public static void Burger(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Down * 0.55f, Vector3.Down * 0.38f, 0.42f, dough, 7, endRadius: 0.5f, caps: false);
        mesh.Cylinder(Vector3.Down * 0.38f, Vector3.Down * 0.22f, 0.5f, Bark, 7, caps: false);
        // The lettuce begins at -0.24, just under the patty's top at -0.22, and flares wider, so
        // the layers overlap without a gap.
        mesh.Cylinder(Vector3.Down * 0.24f, Vector3.Down * 0.12f, 0.58f, Lime, 7, endRadius: 0.5f, caps: false);
        mesh.Dome(Vector3.Down * 0.12f, new Vector3(0.52f, 0.42f, 0.52f), dough, 7, 2);
    }

    public static void Pizza(MeshBuilder mesh)
    {
        mesh.Extrude([new(0, -0.6f), new(-0.45f, 0.4f), new(0.45f, 0.4f)], 0.1f, Yellow);
        mesh.Box(Vector3.Up * 0.45f, new Vector3(1, 0.18f, 0.2f), dough);
        // At -0.07 the slices sit 0.02 in front of the cheese, which is 0.1 thick.
        foreach (var slice in (ReadOnlySpan<Vector2>)[new(-0.16f, 0.18f), new(0.16f, 0.12f), new(0, -0.18f)])
            mesh.Shape(Outlines.Circle(0.1f, 6, slice), Red, -0.07f);
    }

    public static void Star(MeshBuilder mesh) => mesh.Extrude(Outlines.Star(0.62f, 0.3f), 0.18f, new Paint(Orange, Yellow));

    public static void Apple(MeshBuilder mesh)
    {
        // The profile rises to 0.3 and drops to 0.22 at the axis, a dimple from which the leaf
        // grows.
        mesh.Lathe(Vector3.Zero, [new(0, -0.55f), new(0.32f, -0.5f), new(0.5f, -0.05f), new(0.33f, 0.3f), new(0, 0.22f)], Red, 7);
        mesh.Sheet([new(0, 0.22f, 0), new(0.05f, 0.5f, 0), new(0.35f, 0.6f, 0), new(0.28f, 0.35f, 0)], Green);
    }

    public static void Clock(MeshBuilder mesh)
    {
        mesh.Extrude(Outlines.Circle(0.55f, 10), 0.16f, Navy);
        // Only the face glows. It lies at -0.1, before the case's front at -0.08, and the hands
        // lie at -0.12, before the face.
        using (mesh.Glowing(0.7f))
            mesh.Shape(Outlines.Circle(0.45f, 10), Cream, -0.1f);
        Line(mesh, Vector2.Zero, new Vector2(0.22f, 0.28f), 0.06f, Ink, -0.12f);
        Line(mesh, Vector2.Zero, new Vector2(-0.22f, 0.12f), 0.07f, Ink, -0.12f);
    }

    public static void Bicycle(MeshBuilder mesh, float width, Color color)
    {
        Vector2 rear = new(-0.3f, -0.1f), front = new(0.3f, -0.1f), crank = new(-0.04f, -0.1f);
        Vector2 saddle = new(-0.13f, 0.18f), stem = new(0.19f, 0.18f), bars = new(0.15f, 0.3f);
        // The wheels' hubs at 0.3 and radius of 0.2 make the drawing one unit long, so scaling by
        // width gives that length directly. Depth stays unscaled.
        using var _ = mesh.Scaled(width, width, 1);
        foreach (var hub in (ReadOnlySpan<Vector2>)[rear, front])
        {
            using (mesh.At(hub.X, hub.Y, 0))
                Ring(mesh, 0.2f, 0.045f, color, 10);
        }

        // One continuous path of six points draws five tubes; saddle and crank come twice because
        // several tubes meet there.
        ReadOnlySpan<Vector2> frame = [saddle, rear, crank, saddle, stem, crank];
        for (var i = 1; i < frame.Length; i++)
            Line(mesh, frame[i - 1], frame[i], 0.04f, color);
        Line(mesh, front, bars, 0.04f, color);
        Line(mesh, bars, bars + new Vector2(0.12f, 0.01f), 0.04f, color);
        Line(mesh, saddle + new Vector2(-0.09f, 0.04f), saddle + new Vector2(0.07f, 0.04f), 0.05f, color);
    }

    /// <summary>A flat ring, or with angles a part of one.</summary>
    public static void Ring(
        MeshBuilder mesh, float radius, float width, Color color, int steps, float fromDegrees = 0, float toDegrees = 360)
    {
        // The arc must hold one point more than steps, as each quad reads rim[i + 1]. The radius
        // is the outer edge and the width goes inwards: 0.2 and 0.045 leave a hole of 0.155.
        var rim = Outlines.Arc(Vector2.Zero, 1, fromDegrees, toDegrees, steps);
        var inner = radius - width;
        for (var i = 0; i < steps; i++)
            mesh.Quad(
                new(rim[i] * radius, 0), new(rim[i] * inner, 0), new(rim[i + 1] * inner, 0), new(rim[i + 1] * radius, 0), color);
    }

    public static void Line(MeshBuilder mesh, Vector2 from, Vector2 to, float width, Color color, float z = 0)
    {
        // The direction turned by a quarter and cut to half the width: a line straight up, 0.04
        // wide, gets (0.02, 0). The two points must differ, or there is no direction to turn.
        var right = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * width / 2;
        mesh.Quad(new(from - right, z), new(to - right, z), new(to + right, z), new(from + right, z), color);
    }
}
