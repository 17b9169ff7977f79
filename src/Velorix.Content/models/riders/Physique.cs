/*
 * Fills a Figure's trunk and limb meshes from its design before the garments add to them. Draw
 * runs one step for each region, and these build on two lathe helpers: Bone for the limbs
 * themselves and Wrap for what goes round them. Arms and legs are drawn once, for one side, and
 * serve both.
 */
namespace Velorix.Content;

/// <summary>Draws the trunk and the limbs that every rider has, in its plain clothes.</summary>
internal static class Physique
{
    private const int LimbSides = 8;
    private const int TorsoSides = 10;

    public static void Draw(Figure figure)
    {
        DrawTorso(figure);
        DrawArm(figure);
        DrawLeg(figure);
        DrawShoe(figure.Foot, figure.Design);
    }

    /// <summary>A sleeve, cuff or pad round a limb, between two distances from its joint.</summary>
    public static void Wrap(MeshBuilder limb, float from, float to, float radius, Paint paint, float flare = 1) => limb.Lathe(
        Vector3.Zero,
        [new(radius * 0.4f, -to), new(radius * flare, -to), new(radius, -from), new(radius * 0.4f, -from + 0.008f)],
        paint,
        LimbSides);

    private static void DrawTorso(Figure figure)
    {
        const float Radius = Figure.TorsoRadius;
        var (design, mesh) = (figure.Design, figure.Torso);
        // Holds until the method returns, so all three lathes get the oval section. With a girth
        // of 0.92 the chest surface lies at 0.116 * 0.8 * 0.92, about 0.085, which equals
        // Figure.Depth.
        using var _ = figure.AroundTorso();
        mesh.Lathe(
            Vector3.Zero, [new(0, -0.07f), new(0.085f, -0.05f), new(0.108f, 0.02f)], Paint.Shaded(design.Trousers), TorsoSides);
        // The hem covers the open top edge of the trousers and ends at the radius and height where
        // the top begins.
        mesh.Lathe(Vector3.Zero, [new(0.1f, 0.005f), new(Radius, 0.008f), new(Radius, 0.03f)], design.Trim, TorsoSides);
        mesh.Lathe(
            Vector3.Zero,
            [new(Radius, 0.03f), new(Radius, 0.18f), new(0.095f, 0.235f), new(0, 0.27f)],
            Paint.Shaded(design.Top, 0.22f),
            TorsoSides);
    }

    private static void DrawArm(Figure figure)
    {
        var design = figure.Design;
        var sleeve = design.SleeveColor ?? design.Top;
        var covered = design.Sleeves == Cut.Long;
        var radius = (covered ? 0.04f : 0.033f) * design.Brawn;
        Bone(figure.Arm, Rig.ArmBone, radius * 1.15f, radius, covered ? sleeve : design.Skin);
        // Stops 0.04 short of the wrist, so that its rounded tip is buried in the hand, which is
        // centred at the full bone length.
        Bone(figure.Forearm, Rig.ArmBone - 0.04f, radius, radius * 0.85f, covered ? sleeve : design.Skin);
        if (covered)
            Wrap(figure.Forearm, 0.095f, 0.118f, radius, design.Trim);
        // With Cut.None neither branch runs and the arm stays bare.
        if (design.Sleeves == Cut.Short)
            figure.Arm.Lathe(
                Vector3.Zero,
                [new(0, -0.085f), new(radius * 1.5f, -0.085f), new(radius * 1.5f, 0.015f), new(0, 0.052f)],
                sleeve,
                LimbSides);

        var hand = design.Gloves ?? design.Skin;
        figure.Forearm.Ellipsoid(Vector3.Down * Rig.ArmBone, new Vector3(0.04f, 0.045f, 0.043f), hand, LimbSides, 4);
        // Lies in the plane x = 0, because the same unmirrored mesh hangs on both sides.
        figure.Forearm.Tuft(new(0, -0.125f, 0.02f), new(0, -0.16f, 0.07f), 0.02f, hand, 4);
    }

    private static void DrawLeg(Figure figure)
    {
        var design = figure.Design;
        var covered = design.Legs == Cut.Long;
        var radius = (covered ? 0.047f : 0.038f) * design.Brawn;
        Bone(figure.Thigh, Rig.LegBone, radius * 1.2f, radius, covered ? design.Trousers : design.Skin);
        Bone(
            figure.Shin, Rig.LegBone - 0.02f, radius, radius * 0.85f, Paint.Shaded(
                covered ? design.Trousers : design.Skin, 0.15f));
        // The negative start puts the upper edge 0.015 above the hip joint.
        if (design.Legs == Cut.Short)
            Wrap(figure.Thigh, -0.015f, 0.15f, radius * 1.5f, design.Trousers);
    }

    private static void DrawShoe(MeshBuilder foot, RiderDesign design)
    {
        const float Sole = 0.02f;
        // Lets the profiles below use a radius of 1 for the shoe's outline, 0.054 across and 0.09
        // along, while heights stay unscaled.
        using var _ = foot.At(new Vector3(0, -Rig.AnkleHeight, 0.03f), scale: new Vector3(0.054f, 1, 0.09f));
        foot.Lathe(Vector3.Zero, [new(0, 0), new(1, 0), new(1, Sole)], design.Trim, 8);
        foot.Lathe(Vector3.Zero, [new(1, Sole), new(0.8f, 0.058f), new(0, 0.08f)], Paint.Shaded(design.Shoes, 0.15f), 8);
    }

    /// <summary>
    /// Both ends close on the axis and reach past the joint, so neighbouring bones overlap when
    /// bent. Callers pass one bone's end radius as the next one's start radius to avoid a step.
    /// </summary>
    private static void Bone(MeshBuilder limb, float length, float radius, float endRadius, Paint paint) => limb.Lathe(
        Vector3.Zero,
        [new(0, -length - endRadius * 0.8f), new(endRadius, -length), new(radius, 0.005f), new(0, radius * 0.85f)],
        paint,
        LimbSides);
}
