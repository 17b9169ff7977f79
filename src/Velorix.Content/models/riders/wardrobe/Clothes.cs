/*
 * Makes clothing as garments: a factory captures colours and sizes and returns a delegate, and
 * nothing is drawn until that is run on a figure. The delegate then adds shapes to the mesh
 * builder of the body part concerned, such as Torso, Shin or Cape. Placement, scale and glow are
 * scopes held by using, so they must end before anything is drawn that shouldn't share them. Hoops
 * and Belt share Band, flat emblems share Patch, and Scarf and Bones run another garment as their
 * first step.
 */
namespace Velorix.Content;

/// <summary>What is worn over the plain top and trousers.</summary>
internal static class Clothes
{
    /// <summary>
    /// Stays the same at any badge size, since Patch scales only width and height.
    /// </summary>
    private const float PatchDepth = 0.03f;

    public static Garment Hood(Color color) => figure =>
    {
        // The ring sits slightly behind the neck and is tipped by 8 degrees, like a hood lying on
        // the shoulders.
        using var _ = figure.Torso.At(new Vector3(0, 0.245f, -0.025f), new Vector3(-8, 0, 0));
        figure.Torso.Torus(Vector3.Zero, 0.082f, 0.036f, color, 9, 4);
    };

    public static Garment ChestBadge(Vector2[] outline, Color color, float size = 0.055f) => figure =>
    {
        using (figure.OnChest())
            Patch(figure.Torso, outline, size, color);
    };

    public static Garment BackBadge(Vector2[] outline, Color color, float size = 0.07f) => figure =>
    {
        using (figure.OnBack())
            Patch(figure.Torso, outline, size, color);
    };

    /// <summary>A shirt, a belly or an apron that shows down the front.</summary>
    public static Garment Front(Color color, float degrees = 56) => figure =>
    {
        // Torso layers are kept apart by their lift: hoops 0.003, this panel 0.006, belt 0.008. A
        // belt therefore shows over an apron, and equal lifts would flicker.
        const float Radius = Figure.TorsoRadius + 0.006f;
        using var shape = figure.AroundTorso();
        // The lathe sweeps from one edge, so this turn brings the middle of the sweep to the
        // front. For 56 degrees it is 28 - 90 = -62, with 28 degrees on either side.
        using var turned = figure.Torso.Turned(0, degrees / 2 - 90, 0);
        // The last point draws in to 0.099 so that the panel follows the shoulders toward the
        // neck.
        figure.Torso.Lathe(Vector3.Zero, [new(Radius, 0.01f), new(Radius, 0.18f), new(0.099f, 0.238f)], color, 4, degrees);
    };

    public static Garment Hoops(Color color, float glow = 0) => figure =>
    {
        using var lit = figure.Torso.Glowing(glow);
        // Bands run from 0.05 to 0.076, 0.1 to 0.126 and 0.15 to 0.176, leaving gaps of 0.024.
        foreach (var y in (float[])[0.05f, 0.1f, 0.15f])
            Band(figure, y, y + 0.026f, 0.003f, color);
    };

    public static Garment Belt(Color color, Color buckle, float size = 0.03f) => figure =>
    {
        // With the default size the strap runs from 0.011 to 0.059. The buckle is scaled by the
        // full size and not by 0.8 of it, so it overlaps the strap above and below.
        Band(figure, 0.035f - size * 0.8f, 0.035f + size * 0.8f, 0.008f, color);
        // Band has closed its torso scope by now, so the buckle is placed by the figure's own
        // depth plus the strap's lift of 0.008.
        using (figure.Torso.At(0, 0.035f, figure.Depth + 0.008f, yaw: 180))
            Patch(figure.Torso, Motifs.Disc, size, buckle);
    };

    public static Garment Skirt(Color color, Color hem) => figure =>
    {
        using var _ = figure.AroundTorso();
        // The hem ends at (0.17, -0.058), where the skirt's profile starts. Move both points
        // together or a gap opens between them.
        figure.Torso.Lathe(Vector3.Zero, [new(0.1f, -0.04f), new(0.185f, -0.085f), new(0.17f, -0.058f)], hem, 12);
        figure.Torso.Lathe(Vector3.Zero, [new(0.17f, -0.058f), new(0.118f, 0.035f)], color, 12);
    };

    public static Garment Buttons(Color color) => figure =>
    {
        // Centres lie at the torso's depth, so about half of each button stands proud.
        foreach (var y in (float[])[0.08f, 0.125f, 0.17f])
            figure.Torso.Sphere(new(0, y, figure.Depth), 0.014f, color, 4, 2);
    };

    public static Garment BowTie(Color color) => figure =>
    {
        using (figure.OnChest(0.205f))
            Patch(figure.Torso, Motifs.Bow, 0.055f, color);
    };

    /// <summary>Round the neck, with an end that flies behind.</summary>
    public static Garment Scarf(Color color, float length = 0.26f) => figure =>
    {
        // Hood draws the neck ring and closes its scope before the Cape scope opens. The loose end
        // goes into Cape and not Torso, so it belongs to that part.
        Hood(color)(figure);
        using var _ = figure.Cape.At(new Vector3(0.06f, 0.24f, -0.11f), new Vector3(20, 0, 14));
        // A box is centred on its position, so it is lowered by half its length to hang from the
        // neck: at 0.26 the centre is at -0.13 and the top at 0.
        figure.Cape.Box(Vector3.Down * (length / 2), new(0.075f, length, 0.02f), color, taper: new(0.6f, 1));
    };

    public static Garment Number(string digits, Color color) => figure =>
    {
        using (figure.OnBack(0.115f))
            figure.Torso.Text(digits, Vector3.Zero, 0.11f, color, depth: 0.016f);
    };

    public static Garment Spots(Color color) => figure =>
    {
        using var shape = figure.AroundTorso();
        for (var i = 0; i < 15; i++)
        {
            // Three rows of five, 42 degrees apart, with the middle row shifted by 20 so the spots
            // stagger. For i = 0 the angle is -84 - 10 = -94; for i = 7, the middle of row one, it
            // is 0 + 20 - 10 = 10.
            using (figure.Torso.Turned(0, (i % 5 - 2) * 42 + (i / 5 % 2) * 20 - 10, 0))
                figure.Torso.Oval(0, 0.06f + i / 5 * 0.052f, -Figure.TorsoRadius - 0.001f, 0.017f, 0.015f, color, 6);
        }
    };

    /// <summary>Ribs, spine and limb bones on a dark suit.</summary>
    public static Garment Bones(Color bone) => figure =>
    {
        Hoops(bone)(figure);
        // One box runs right through the body and stands out 0.007 at front and back, serving as
        // breastbone and spine and clearing the ribs' 0.003.
        figure.Torso.Box(new(0, 0.11f, 0), new(0.03f, 0.2f, figure.Depth * 2 + 0.014f), bone);
        // The origin of a forearm or shin is its upper joint, so these are the elbows and knees.
        foreach (var limb in (MeshBuilder[])[figure.Forearm, figure.Shin])
            limb.Sphere(Vector3.Zero, 0.038f, bone, 6, 3);
    };

    public static Garment Boots(Color color, Color cuff) => figure =>
    {
        var radius = 0.05f * figure.Design.Brawn;
        Physique.Wrap(figure.Shin, 0.1f, 0.2f, radius, color, flare: 0.9f);
        // The cuff overlaps the boot from 0.1 to 0.11 and is a fifth wider, which hides the boot's
        // top edge.
        Physique.Wrap(figure.Shin, 0.075f, 0.11f, radius * 1.2f, cuff);
    };

    /// <summary>
    /// A radius of 0.043 is less than the boots' 0.05, so socks stay inside boots worn with them.
    /// </summary>
    public static Garment Socks(Color color, float from = 0.12f) => figure =>
        Physique.Wrap(figure.Shin, from, 0.19f, 0.043f * figure.Design.Brawn, color, flare: 0.9f);

    public static Garment KneePads(Color color) => figure =>
        figure.Shin.Ellipsoid(new(0, -0.005f, 0.018f), new Vector3(0.05f, 0.055f, 0.048f) * figure.Design.Brawn, color, 6, 3);

    public static Garment Bracelets(Color color, float glow = 0) => figure =>
    {
        using (figure.Forearm.Glowing(glow))
            Physique.Wrap(figure.Forearm, 0.075f, 0.116f, 0.044f * figure.Design.Brawn, color);
    };

    public static Garment Shoulders(Color color, float size = 0.065f) => figure =>
        figure.Arm.Ellipsoid(Vector3.Down * 0.012f, new(size, size * 0.85f, size), color, 7, 4);

    /// <param name="curl">How far the tip rises above the root.</param>
    public static Garment Tail(Color color, Color tip, float curl, float radius = 0.024f) => figure =>
    {
        // Used for both the last point of the tube and the tip's centre, so the tip can't part
        // from the tail.
        Vector3 end = new(0.06f, curl, -0.33f);
        figure.Tail.Tube(
            Outlines.Curve([new(0, 0, -0.06f), new(0, -0.03f, -0.22f), new(0.03f, curl * 0.45f, -0.33f), end], 2),
            radius,
            color,
            5,
            0.022f);
        figure.Tail.Sphere(end, 0.033f, tip, 6, 3);
    };

    /// <summary>
    /// The third point turns in to 0.9 of the torso radius and closes the ledge along the top.
    /// Without it the band would be an open shell when seen from above.
    /// </summary>
    private static void Band(Figure figure, float from, float to, float lift, Color color)
    {
        var radius = Figure.TorsoRadius + lift;
        using (figure.AroundTorso())
            figure.Torso.Lathe(Vector3.Zero, [new(radius, from), new(radius, to), new(Figure.TorsoRadius * 0.9f, to)], color, 10);
    }

    /// <summary>A sewn-on shape, thick enough to meet the curved cloth all round.</summary>
    public static void Patch(MeshBuilder mesh, Vector2[] outline, float size, Color color)
    {
        // The outline is in units of size, and z keeps a scale of 1. The shift along z is 0.03 / 2
        // - 0.008 = 0.007.
        using (mesh.At(new Vector3(0, 0, PatchDepth / 2 - 0.008f), scale: new Vector3(size, size, 1)))
            mesh.Extrude(outline, PatchDepth, color, omit: Sides.Front);
    }
}
