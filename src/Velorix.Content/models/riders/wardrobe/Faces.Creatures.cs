/*
 * Draws the heads that aren't plain human faces: veiled, masked, animal, robot and skeleton. Most
 * lay down the skull with Bare and add features outward from it, with small lifts to keep the
 * layers apart; the robot builds a box instead. Design.Skin serves as fur, bone or casing,
 * according to the head. Eyes and mouths go to the figure's Eyes and Mouth builders, apart from
 * Head. Muzzle also draws the smile, so a head that calls it needs no Smile of its own.
 */
namespace Velorix.Content;

internal static partial class Faces
{
    /// <summary>
    /// Shared by the two furred heads; the wrestler's mouth opening uses a flatter 0.014.
    /// </summary>
    private const float MuzzleLift = 0.03f;

    /// <summary>Wrapped in cloth but for the eyes.</summary>
    public static Garment Veiled(Color cloth, Color iris) => figure =>
    {
        Bare(figure, figure.Design.Skin);
        figure.Head.SkullCap(cloth, 0.012f, rim: -22, tilt: 46, rings: 5);
        // Flipping y turns the cap into one that covers the chin. It lies at 0.014 over the first
        // cap's 0.012, so it wins where they overlap, and its lighter tint makes that edge
        // visible.
        using (figure.Head.Scaled(1, -1, 1))
            figure.Head.SkullCap(cloth.Lighter(0.12f), 0.014f, rim: 6, tilt: 15);
        Brows(figure, Palette.Ink, frown: 18);
        Eyes(figure, iris);
    };

    public static Garment WrestlingMask(Color cloth, Color trim, Color iris) => figure =>
    {
        var head = figure.Head;
        // The whole skull is made of cloth, and real skin appears only at the muzzle.
        Bare(figure, cloth);
        head.Mirror(() =>
        {
            // The trim lies 0.002 off the skull, under the eyes' lift of 0.005, so it frames them
            // without covering them.
            using var _ = head.OnSkull(Skull.EyeYaw + 2, 0, 0.002f);
            head.Shape(
                [
                    new(0.06f, -0.02f), new(0.03f, -0.066f), new(-0.045f, -0.058f), new(-0.07f, 0.085f), new(-0.025f, 0.055f),
                    new(0.04f, 0.045f),
                ],
                trim);
        });
        Muzzle(figure, figure.Design.Skin, lift: 0.014f);
        // Yaw 180 is the back of the head. The loop gives four laces, at pitches -30, -14, 2 and
        // 18.
        for (var pitch = -30; pitch <= 20; pitch += 16)
            head.Box(Skull.Point(180, pitch), new(0.075f, 0.012f, 0.02f), Palette.White);
        Eyes(figure, iris, lift: 0.005f);
    };

    public static Garment Cheetah(Color spots, Color iris) => figure =>
    {
        var (head, fur) = (figure.Head, figure.Design.Skin);
        Bare(figure, fur);
        Muzzle(figure, Palette.Cream, MuzzleLift);
        // The nose is lifted by 0.03, the same as the muzzle, so it sits at the muzzle's surface.
        head.Ellipsoid(Skull.Point(0, -17, 0.03f), new(0.028f, 0.018f, 0.018f), spots, 6, 3);
        (int Yaw, int Pitch)[] coat =
            [
                (12, 48),
                (40, 38),
                (62, 10),
                (85, 30),
                (100, -8),
                (125, 18),
                (135, -24),
                (165, 0),
                (158, 38),
                (110, 58),
                (168, -36),
            ];
        // Mirroring turns the eleven spots into twenty-two. Yaws stay between 12 and 168, clear of
        // the centre line, so a spot doesn't run into its own reflection.
        head.Mirror(() =>
        {
            foreach (var (yaw, pitch) in coat)
            {
                using (head.OnSkull(yaw, pitch))
                    head.Oval(0, 0, 0, 0.019f, 0.016f, spots, 6);
            }

            // The cheek tuft is rooted 0.02 beneath the surface to hide its base, and its tip
            // stands 0.06 clear.
            head.Tuft(Skull.Point(68, -20, -0.02f), Skull.Point(82, -26, 0.06f), 0.045f, Palette.Cream);
        });
        Brows(figure, spots, frown: 8);
        Eyes(figure, iris);
    };

    public static Garment Monkey(Color face, Color iris) => figure =>
    {
        var (head, fur) = (figure.Head, figure.Design.Skin);
        Bare(figure, fur);
        Muzzle(figure, face, MuzzleLift);
        head.Mirror(() =>
        {
            // The disc round the eye is sunk by 0.008 and 0.014 thick to either side, so its front
            // stands 0.006 off the skull. The eyes below are lifted to 0.009 to clear it.
            using (head.OnSkull(Skull.EyeYaw - 3, 0, -0.008f))
                head.Ellipsoid(Vector3.Zero, new(0.075f, 0.08f, 0.014f), face, 10, 4);
            // The inner ear is smaller and set a little forward and outward, at yaw 86 and 0.046,
            // so it shows within the fur of the outer one.
            head.Ellipsoid(Skull.Point(90, 0, 0.04f), new(0.068f, 0.072f, 0.026f), fur, 8, 4);
            head.Ellipsoid(Skull.Point(86, 0, 0.046f), new(0.044f, 0.048f, 0.018f), face, 6, 3);
            head.Sphere(Skull.Point(4, -18, 0.022f), 0.008f, Palette.Ink, 4, 2);
        });
        Eyes(figure, iris, lift: 0.009f);
    };

    /// <summary>A cabinet with a screen for a face.</summary>
    public static Garment Robot(Color light, Color trim) => figure =>
    {
        // The casing is 0.3 deep, so its face is at 0.15 and the screen stands 0.003 in front. The
        // slats use the negative value to lie on the back.
        const float Screen = 0.153f;
        var head = figure.Head;
        head.BevelBox(new(0, -0.01f, 0), new(0.34f, 0.28f, 0.3f), 0.05f, Paint.Shaded(figure.Design.Skin, 0.15f));
        // A single cylinder passes through the head. It is 0.4 long against the casing's 0.34, so
        // 0.03 sticks out on each side as an ear.
        head.Cylinder(new(-0.2f, -0.02f, 0), new(0.2f, -0.02f, 0), 0.055f, trim);
        for (var slat = -1; slat <= 1; slat++)
            head.Panel(new(0, slat * 0.045f - 0.02f, -Screen), 0.17f, 0.02f, Palette.Slate);
        using (head.At(0, -0.012f, Screen, yaw: 180))
            head.Shape(Outlines.RoundedRectangle(0.255f, 0.195f, 0.04f), Palette.Ink);

        // The shared Eyes and Smile follow the curve of a skull, so the flat screen gets its own,
        // another 0.003 forward.
        var (eyes, mouth) = (figure.Eyes, figure.Mouth);
        using (eyes.Glowing())
        using (eyes.At(0, 0.012f, Screen + 0.003f, yaw: 180))
            eyes.Mirror(() => eyes.Oval(0.06f, 0, 0, 0.028f, 0.042f, new Paint(light, Palette.White)));
        using (mouth.Glowing())
        using (mouth.At(0, -0.06f, Screen + 0.003f, yaw: 180))
            mouth.Shape(Outlines.Arc(Vector2.Zero, 0.032f, 180, 360, 5), light);
    };

    public static Garment Skeleton(Color gleam) => figure =>
    {
        var (head, eyes) = (figure.Head, figure.Eyes);
        Bare(figure, figure.Design.Skin);
        // The jaw's front is at 0.075 + 0.17 / 2 = 0.16, which is where the tooth lines are
        // centred.
        head.BevelBox(new(0, -0.125f, 0.075f), new(0.19f, 0.1f, 0.17f), 0.025f, figure.Design.Skin);
        for (var tooth = -2; tooth <= 2; tooth++)
            head.Box(new(tooth * 0.027f, -0.125f, 0.16f), new(0.006f, 0.046f, 0.004f), Palette.Slate, Sides.Back);
        // Slightly deeper than the upright lines, 0.005 against 0.004, so the bite line lies in
        // front where they cross.
        head.Box(new(0, -0.125f, 0.16f), new(0.14f, 0.007f, 0.005f), Palette.Slate, Sides.Back);
        using (head.OnSkull(0, -18, 0.004f))
            head.Shape([new(0, 0.024f), new(0.02f, -0.014f), new(-0.02f, -0.014f)], Palette.Ink);
        foreach (var side in (int[])[-1, 1])
        {
            // The socket is cut into the look of the head, while the gleam goes to Eyes, so that
            // only the gleam glows. It is lifted by 0.005 to lie over the socket.
            using (head.OnSkull(27 * side, 0))
                head.Oval(0, 0, 0, 0.053f, 0.058f, Palette.Ink);
            using (eyes.Glowing())
            using (eyes.OnSkull(26 * side, -1, 0.005f))
                eyes.Oval(0, 0, 0, 0.022f, 0.026f, new Paint(gleam, Palette.White), 8);
        }
    };

    /// <summary>
    /// The lift says how far the front stands off the skull. The centre is set back by the depth:
    /// for 0.03 it is at -0.005, which puts the front at 0.03.
    /// </summary>
    private static void Muzzle(Figure figure, Color color, float lift)
    {
        const float Depth = 0.035f;
        using (figure.Head.Glowing(Radiance))
        using (figure.Head.OnSkull(0, Skull.MouthPitch - 4, lift - Depth))
            figure.Head.Ellipsoid(Vector3.Zero, new(0.095f, 0.062f, Depth), color, 10, 5);
        // The smile rides 0.003 in front of the muzzle, or it would be buried inside it.
        Smile(figure, lift + 0.003f);
    }
}
