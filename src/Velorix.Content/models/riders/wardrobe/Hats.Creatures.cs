/*
 * Adds the animal and costume parts of the headgear: a hood, ears, a crest, jaws, antennae and
 * transfers. Each method returns a delegate that draws on the figure's Hat mesh when invoked.
 * Paired parts are described for one side and repeated by Mirror, so offsets along x point away
 * from the middle of the head. Jaws and Transfers draw no hood or shell of their own and are meant
 * to be worn over one.
 */
namespace Velorix.Content;

internal static partial class Hats
{
    /// <summary>A hood that leaves only the face free.</summary>
    public static Garment Hood(Color cloth, Color lining) => figure =>
    {
        figure.Hat.SkullCap(Paint.Shaded(cloth, 0.2f), 0.04f, rim: -26, tilt: 64, rings: 5);
        // Shares the hood's tilt and straddles its rim at -26, slightly further out, so it covers
        // the raw edge. Change rim and tilt in both calls.
        figure.Hat.SkullBand(lining, 0.048f, -33, -22, 64);
    };

    public static Garment PointedEars(Color fur, Color inside) => figure => figure.Hat.Mirror(() =>
    {
        // The z scale of 0.55 flattens the ears from front to back.
        using var _ = figure.Hat.At(Skull.Point(90, 52, 0.01f), new Vector3(0, 0, -24), new Vector3(1, 1, 0.55f));
        figure.Hat.Tuft(Vector3.Zero, Vector3.Up * 0.17f, 0.08f, fur);
        figure.Hat.Tuft(new(0, 0.03f, 0.04f), new(0, 0.14f, 0.02f), 0.045f, inside, 4);
    });

    public static Garment RoundEars(Color fur, Color inside) => figure => figure.Hat.Mirror(() =>
    {
        var centre = Skull.Point(90, 48, 0.03f);
        figure.Hat.Ellipsoid(centre, new(0.058f, 0.06f, 0.028f), fur, 8, 4);
        // Pushed forward so that it shows: its front reaches 0.034 from the centre, against 0.028
        // for the outer ear.
        figure.Hat.Ellipsoid(centre + Vector3.Forward * 0.016f, new(0.036f, 0.038f, 0.018f), inside, 6, 3);
    });

    /// <summary>A row of plates over the head, from brow to nape.</summary>
    public static Garment Crest(Color color, float height, float lift = 0.03f) => figure =>
    {
        using var _ = figure.Hat.Scaled(0.45f, 1, 1);
        // Six plates, from pitch 62 to 197; those past 90 run down the back.
        for (var pitch = 62; pitch <= 200; pitch += 27)
            figure.Hat.Tuft(Skull.Point(0, pitch, lift), Skull.Point(0, pitch + 5, lift + height), 0.058f, color, 4);
    };

    /// <summary>Eyes and teeth that make a hood into a beast's jaws.</summary>
    public static Garment Jaws(Color hide) => figure => figure.Hat.Mirror(() =>
    {
        var hat = figure.Hat;
        // Lid, white and pupil shrink while moving outward and towards the nose, so each pokes out
        // of the one before.
        hat.Sphere(Skull.Point(48, 58, 0.05f), 0.052f, hide, 6, 4);
        hat.Sphere(Skull.Point(40, 53, 0.066f), 0.037f, Palette.White, 6, 4);
        hat.Sphere(Skull.Point(35, 48, 0.086f), 0.018f, Palette.Ink, 5, 3);
        // Three teeth a side, lower towards the cheek to follow an arched opening. Each tip is 13
        // degrees below its root, so they point down.
        foreach (var (yaw, pitch) in ((int, int)[])[(12, 34), (34, 29), (52, 17)])
            hat.Tuft(Skull.Point(yaw, pitch, 0.035f), Skull.Point(yaw - 3, pitch - 13, 0.03f), 0.02f, Palette.White, 4);
    });

    public static Garment Antennae(Color stalk, Color tips, float spread) => figure => figure.Hat.Mirror(() =>
    {
        Vector3 tip = new(spread, 0.32f, 0.03f);
        figure.Hat.Tube([new(spread * 0.4f, 0.11f, 0), new(spread * 0.55f, 0.25f, 0), tip], 0.01f, stalk, 4, caps: false);
        // Only the tip glows; the stalk is drawn before this scope opens.
        using (figure.Hat.Glowing(0.5f))
            figure.Hat.Sphere(tip, 0.034f, tips, 6, 4);
    });

    /// <summary>A transfer on each side of a shell or a hood.</summary>
    public static Garment Transfers(Vector2[] outline, Color color) => figure => figure.Hat.Mirror(() =>
    {
        using (figure.Hat.OnSkull(128, 16, 0.034f, roll: -40))
            Clothes.Patch(figure.Hat, outline, 0.075f, color);
    });
}
