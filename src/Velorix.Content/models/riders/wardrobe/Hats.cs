/*
 * Makes hats and other headgear as delegates that draw on a figure's Hat mesh, with loose ends
 * such as the nightcap's tail on Plume. Most hats open a frame on top of the head, many through
 * OnCrown, and model their parts upright inside it. Frames nest and must be closed in reverse
 * order, which the using declarations do at the end of their block. Parts that wrap the skull take
 * a tilt instead of a frame, so a hat that mixes both has to keep the two angles equal and
 * opposite.
 */
namespace Velorix.Content;

/// <summary>Headgear.</summary>
internal static partial class Hats
{
    /// <summary>
    /// Tilt of the beanie, used with a minus sign where a frame is turned to match the band.
    /// </summary>
    private const float Tilt = 22;
    /// <summary>
    /// Number of sides of round hats. Peaked also draws this many checks, so it must stay even or
    /// two checks of one colour would meet at the seam.
    /// </summary>
    private const int Round = 14;

    /// <param name="peakYaw">Where the peak points: 180 wears it backward.</param>
    public static Garment Cap(Color crown, Color peak, float peakYaw = 0) => figure =>
    {
        var hat = figure.Hat;
        hat.SkullCap(Paint.Shaded(crown, 0.2f), 0.032f, rim: 19, tilt: 17);
        // Matches the tilt of 17 given to the skull cap, so the button and the peak follow the
        // crown.
        using var tipped = hat.Turned(-17, 0, 0);
        hat.Sphere(new(0, 0.202f, 0), 0.02f, peak, 5, 3);
        // Turns inside the tipped frame, so the peak travels round the crown's own axis. The
        // button is already drawn, and lies on that axis anyway.
        using var turned = hat.Turned(0, peakYaw, 0);
        using var raised = hat.At(new Vector3(0, 0.075f, 0.16f), new Vector3(18 * Outlines.Direction(peakYaw).X, 0, 0));
        hat.Ellipsoid(new(0, 0, 0.03f), new Vector3(0.135f, 0.016f, 0.125f), peak, 10, 2);
    };

    public static Garment Beanie(Color wool, Color cuff, float bobble = 0) => figure =>
    {
        var hat = figure.Hat;
        hat.SkullBand(cuff, 0.042f, 10, 27, Tilt);
        using var _ = hat.Turned(-Tilt, 0, 0);
        hat.Dome(new(0, 0.08f, 0), new(0.2f, 0.18f, 0.19f), Paint.Shaded(wool, 0.15f), Round);
        // The bobble sinks into the wool, whose top is at 0.26: a radius of 0.05 puts its centre
        // at 0.285 and its underside at 0.235. Zero, the default, leaves it off.
        if (bobble > 0)
            hat.Sphere(new(0, 0.25f + bobble * 0.7f, 0), bobble, cuff, 7, 4);
    };

    /// <param name="curl">Degrees by which the sides of the brim turn up.</param>
    public static Garment Brimmed(Color felt, Color band, float brim, float height, float crown = 0.75f, float curl = 0) =>
        figure =>
    {
        // Radius at which the crown meets the head; crown and band are both derived from it.
        const float Fit = 0.178f;
        var hat = figure.Hat;
        using var _ = OnCrown(hat);
        // Pairs of radius and height. The top rises to a ridge 0.02 above the height and falls
        // back at the centre, which leaves a dent.
        hat.Lathe(
            Vector3.Zero,
            [new(Fit, -0.03f), new(Fit * crown, height), new(Fit * crown * 0.7f, height + 0.02f), new(0, height)],
            felt,
            Round);
        // The upper radius is blended along the crown's taper, so the band leans with it. With a
        // height of 0.15 and a crown of 0.75 the blend is a third of the way, about 0.163, plus
        // 0.006 to stand clear. A height of zero would divide by zero.
        hat.Lathe(
            Vector3.Zero,
            [new(Fit + 0.008f, 0.012f), new(Maths.Blend(Fit, Fit * crown, 0.05f / height) + 0.006f, 0.05f)],
            band,
            Round);
        // The brim is two mirrored halves, so that each side can curl up by itself. Each sweeps
        // 192 degrees, and the extra 12 overlap to close the seam; the turn of 96 is half the
        // sweep and centres it on its side.
        hat.Mirror(() =>
        {
            // Curled halves are lowered to make up for their rise: a brim of 0.3 with a curl of 20
            // drops 0.0375. A negative curl is not shifted.
            using (hat.At(
                Vector3.Down * (brim * MathF.Max(curl, 0) / 160), Quaternion.Euler(0, 0, curl) * Quaternion.Euler(0, 96, 0)))
                hat.Lathe(
                    Vector3.Zero, [new(0, -0.035f), new(brim, -0.008f), new(brim, 0.008f), new(0, 0.01f)], felt, 7, degrees: 192);
        });
    };

    /// <summary>A uniform cap with a chequered band.</summary>
    public static Garment Peaked(Color crown, Color check) => figure =>
    {
        var hat = figure.Hat;
        using var _ = OnCrown(hat);
        hat.Lathe(Vector3.Zero, [new(0.18f, 0.04f), new(0.235f, 0.1f), new(0.19f, 0.13f), new(0, 0.14f)], crown, Round);
        // Every check is a lathe with a single side, about 25.7 degrees wide, because neighbours
        // differ in colour.
        for (var i = 0; i < Round; i++)
        {
            using (hat.Turned(0, 360f * i / Round, 0))
                hat.Lathe(
                    Vector3.Zero, [new(0.188f, -0.02f), new(0.188f, 0.05f)], i % 2 == 0 ? check : Palette.Ink, 1, 360f / Round);
        }

        hat.Ellipsoid(new(0, -0.02f, 0.17f), new(0.14f, 0.014f, 0.1f), Palette.Ink, 10, 2);
        // Flat shapes are seen from -z, so the badge is turned round to face forward.
        using (hat.At(0, 0.075f, 0.225f, yaw: 180))
            Clothes.Patch(hat, Motifs.Sun, 0.036f, Palette.Gold);
    };

    public static Garment Nightcap(Color cloth, Color fur) => figure =>
    {
        var hat = figure.Hat;
        // Closed before the tail is drawn, so the tail's points are not in the crown's frame and
        // do not follow a change to OnCrown.
        using (OnCrown(hat))
        {
            hat.Torus(Vector3.Zero, 0.172f, 0.042f, fur, Round, 4);
            hat.Tube([Vector3.Zero, new(0, 0.13f, -0.02f), new(0, 0.2f, -0.12f)], 0.175f, cloth, 10, 0.05f);
        }

        figure.Plume.Tube([new(0, 0.23f, -0.15f), new(0.02f, 0.19f, -0.26f), new(0.05f, 0.09f, -0.3f)], 0.065f, cloth, 6, 0.02f);
        figure.Plume.Sphere(new(0.05f, 0.06f, -0.3f), 0.05f, fur, 6, 4);
    };

    public static Garment Toque(Color cloth) => figure =>
    {
        var hat = figure.Hat;
        using var _ = hat.At(new Vector3(0.02f, 0.14f, -0.02f), new Vector3(-10, 0, -10));
        // The puffs overlap above the open end and close it, so no cap is needed.
        hat.Cylinder(Vector3.Zero, Vector3.Up * 0.1f, 0.1f, cloth, 10, caps: false);
        for (var yaw = 0; yaw < 360; yaw += 90)
            hat.Sphere(Quaternion.Euler(0, yaw, 0).Rotate(new Vector3(0, 0.135f, 0.06f)), 0.08f, cloth, 7, 4);
    };

    public static Garment Tricorn(Color felt, Color braid) => figure =>
    {
        var hat = figure.Hat;
        using var _ = OnCrown(hat);
        hat.Dome(Vector3.Zero, new(0.18f, 0.14f, 0.18f), felt, Round);
        // One side lies across the back, which leaves a corner pointing forward. The frames are
        // closed after each turn, so the angles do not add up.
        for (var yaw = 0; yaw < 360; yaw += 120)
        {
            using var side = hat.Turned(0, yaw, 0);
            using var raised = hat.At(new Vector3(0, -0.02f, -0.165f), new Vector3(-10, 0, 0));
            // Half the width, 0.29, is about 0.165 times the tangent of 60 degrees, so
            // neighbouring sides just meet at the corners. Changing their distance from the centre
            // needs a new width.
            hat.Extrude([new(-0.29f, 0), new(-0.1f, 0.15f), new(0.1f, 0.15f), new(0.29f, 0)], 0.02f, felt);
            // Follows the same four points as the felt; keep the two lists in step.
            hat.Tube([new(-0.29f, 0, 0), new(-0.1f, 0.15f, 0), new(0.1f, 0.15f, 0), new(0.29f, 0, 0)], 0.014f, braid, 4);
            using (hat.At(0, 0.07f, -0.01f))
                Clothes.Patch(hat, Motifs.Sun, 0.04f, braid);
        }
    };

    public static Garment Bow(Color color) => figure =>
    {
        // The frame also scales by 0.085, so the depth of 0.45 comes out at about 0.038.
        using (figure.Hat.At(Skull.Point(-50, 52, 0.06f), new Vector3(0, -15, 28), new Vector3(0.085f)))
            figure.Hat.Extrude(Motifs.Bow, 0.45f, color);
    };

    public static Garment Crown(Color metal, Color jewel) => figure =>
    {
        var hat = figure.Hat;
        using var _ = hat.At(new Vector3(0, 0.165f, 0.01f), new Vector3(4, 0, 0));
        hat.Cylinder(Vector3.Zero, Vector3.Up * 0.055f, 0.095f, metal, 10, 0.105f);
        for (var yaw = 0; yaw < 360; yaw += 72)
        {
            using var turned = hat.Turned(0, yaw, 0);
            // The tip and the jewel below share one point, so move both together.
            hat.Tuft(new(0, 0.04f, 0.088f), new(0, 0.13f, 0.115f), 0.03f, metal, 4);
            hat.Sphere(new(0, 0.13f, 0.115f), 0.018f, jewel, 4, 2);
        }
    };

    /// <param name="ties">The length of the ends that fly behind.</param>
    public static Garment Headband(Color color, float ties = 0) => figure =>
    {
        figure.Hat.SkullBand(color, 0.032f, 14, 25, 13);
        // Zero means a plain band with no knot.
        if (ties == 0)
            return;

        var knot = Skull.Point(180, 6, 0.045f);
        figure.Hat.Sphere(knot, 0.034f, color, 5, 3);
        // The offset has a length of about 1, so ties is close to the real length of each end.
        figure.Plume.Mirror(() => figure.Plume.Tuft(knot, knot + new Vector3(0.4f, -0.7f, -0.6f) * ties, 0.03f, color, 4));
    };

    /// <summary>A close shell with ear guards: a crash helmet or a flying cap.</summary>
    public static Garment Shell(Color color, Color rim) => figure =>
    {
        var hat = figure.Hat;
        hat.SkullCap(Paint.Shaded(color, 0.2f), 0.032f, rim: -8, tilt: 40, rings: 5);
        // Has the cap's tilt and straddles its rim at -8, a little further out, to cover the edge.
        hat.SkullBand(rim, 0.038f, -12, -4, 40);
        hat.Mirror(() => hat.Ellipsoid(Skull.Point(88, -16, 0.008f), new(0.036f, 0.085f, 0.065f), rim, 6, 4));
    };

    /// <summary>Pushed up on the forehead.</summary>
    public static Garment Goggles(Color frame, Color glass) => figure =>
    {
        var hat = figure.Hat;
        hat.SkullBand(Palette.Slate, 0.042f, 14, 23, 24);
        hat.Mirror(() =>
        {
            // In this frame -z points away from the skull. The lens sits at -0.042, just beyond
            // the end of the frame's cylinder at -0.04, so it is not hidden.
            using var _ = hat.OnSkull(21, 42, 0.03f);
            hat.Cylinder(Vector3.Zero, Vector3.Back * 0.04f, 0.056f, frame);
            using (hat.Glowing(0.6f))
                hat.Oval(0, 0, -0.042f, 0.04f, 0.04f, new Paint(glass, Palette.White), 8);
        });
    };

    public static Garment Headphones(Color band, Color cups, float glow = 0) => figure =>
    {
        var hat = figure.Hat;
        // A torus lies flat by default; turning it by 90 degrees makes the half ring arch over the
        // head.
        using (hat.Turned(-90, 0, 0))
            hat.Torus(Vector3.Zero, 0.212f, 0.017f, band, 8, 4, degrees: 180);
        using (hat.Glowing(glow))
            hat.Mirror(() => hat.Ellipsoid(Skull.Point(90, -8, 0.026f), new(0.05f, 0.078f, 0.074f), cups, 8, 4));
    };

    /// <summary>A frame on top of the head, where a hat's brim sits.</summary>
    private static MeshBuilder.Scope OnCrown(MeshBuilder hat) => hat.At(new Vector3(0, 0.095f, -0.015f), new Vector3(-12, 0, 0));
}
