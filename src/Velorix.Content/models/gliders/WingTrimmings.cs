/*
 * Makes the extra pieces of a glider as WingPart closures. Calling a factory here draws nothing;
 * the geometry is made when GliderModels runs the returned delegate on its mesh. Each closure
 * hands its drawing to Paired, which moves the origin to the wanted place, so the drawing code
 * works about its own zero point and need not know whether it is mirrored.
 */
namespace Velorix.Content;

/// <summary>What is added to a wing. Each comes as a mirrored pair, or single if it is on the centre line.</summary>
internal static class WingTrimmings
{
    public static WingPart Prints(Vector2[] motif, Color color, float size, params Vector3[] places) => mesh =>
    {
        foreach (var place in places)
            Paired(mesh, place, () => Wings.CutOut(motif, color, size, size)(mesh));
    };

    public static WingPart Fins(Color color, Vector3 foot, float height = 0.3f) => mesh => Paired(mesh, foot, () =>
    {
        // The foot is 0.3 long and the top 0.12, set toward the tail, so a fin keeps its backward
        // lean whatever its height.
        using (mesh.SideOn())
            mesh.Extrude([new(0.15f, 0), new(-0.1f, height), new(-0.22f, height), new(-0.15f, 0)], 0.03f, color);
    });

    /// <summary>A fuselage or an engine, with a lit tail.</summary>
    public static WingPart Pods(Color color, Color light, Vector3 centre, float length, float radius = 0.08f) =>
        mesh => Paired(mesh, centre, () =>
    {
        var tail = Vector3.Back * (length / 2);
        mesh.Capsule(tail, -tail, radius * 0.8f, color, 7, radius);
        using (mesh.Glowing())
            mesh.Tuft(tail + Vector3.Back * (radius * 0.6f), tail + Vector3.Back * (radius + 0.2f), radius * 0.7f, light);
    });

    public static WingPart Ribbons(Vector3 knot, params Color[] bows) => mesh => Paired(mesh, knot, () =>
    {
        for (var i = 0; i < bows.Length; i++)
        {
            var (from, to) = (Along(i), Along(i + 1));
            mesh.Cylinder(from, to, 0.007f, Palette.White, 3, caps: false);
            using (mesh.At(to, new Vector3(30, 0, 0), new Vector3(0.08f)))
                mesh.Extrude(Motifs.Bow, 0.25f, bows[i]);
        }

        // Bow 0 gives zero, bow 1 (0.04, -0.05, -0.16) and bow 2 (0, -0.1, -0.32): the string
        // zigzags as it trails, and each length starts where the last one ended.
        static Vector3 Along(int bow) => new(0.04f * (bow % 2), -0.05f * bow, -0.16f * bow);
    });

    public static WingPart Baubles(Color color, float radius, params Vector3[] places) => mesh =>
    {
        foreach (var place in places)
            Paired(mesh, place, () => mesh.Sphere(Vector3.Zero, radius, color, 6, 4));
    };

    public static WingPart Struts(Color color, Vector3 foot, float height) => mesh =>
        Paired(mesh, foot, () => mesh.Cylinder(Vector3.Zero, Vector3.Up * height, 0.018f, color, 4, caps: false));

    public static WingPart Rings(Color color, Vector3 centre, float radius) => mesh =>
        Paired(mesh, centre, () => mesh.Torus(Vector3.Zero, radius, 0.06f, color, 14, 5));

    private static void Paired(MeshBuilder mesh, Vector3 place, Action draw)
    {
        // The test is for exactly zero. A piece on the centre line would only be doubled by the
        // mirror.
        if (place.X == 0)
            Place();
        else
            mesh.Mirror(Place);

        void Place()
        {
            // The move happens inside the mirrored action, so the place is reflected along with
            // the piece.
            using (mesh.At(place))
                draw();
        }
    }
}
