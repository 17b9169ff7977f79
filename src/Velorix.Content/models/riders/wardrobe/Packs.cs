/*
 * Makes things worn on the back, as delegates that draw on a figure's Pack mesh, or on Cape for
 * the cape and the wings. Places are measured from minus the figure's Depth, the surface of the
 * back, so items fit bodies of different thickness. Most items open a frame through OnBack, model
 * themselves upright in it and let its roll lay them aslant. The side that faces away from the
 * rider is -z, so emblems and trims go there. Straps uses the body's own coordinates and has to
 * run before such a frame is opened.
 */
namespace Velorix.Content;

/// <summary>What is carried on the back, which is the side that the player sees most.</summary>
internal static class Packs
{
    public static Garment Backpack(Color color, Color trim, Vector2[] emblem) => figure =>
    {
        var pack = figure.Pack;
        Straps(figure, color.Darker(0.2f));
        // The centre is 0.035 behind the back but the box reaches 0.05 each way, so it sinks in
        // slightly and its front can be left out.
        using var _ = pack.At(0, 0.125f, -figure.Depth - 0.035f);
        pack.BevelBox(Vector3.Zero, new(0.19f, 0.2f, 0.1f), 0.03f, Paint.Shaded(color, 0.2f), Sides.Front, new(0.85f, 1));
        pack.Box(new(0, -0.058f, -0.055f), new(0.13f, 0.045f, 0.025f), trim, Sides.Front);
        // Just beyond the rear face at -0.05, which would otherwise hide the emblem.
        using (pack.At(new Vector3(0, 0.022f, -0.052f), scale: new Vector3(0.048f)))
            pack.Shape(emblem, trim);
    };

    public static Garment Cape(Color color, Color lining, Vector2[] emblem) => figure =>
    {
        var cape = figure.Cape;
        Vector3 top = new(0, 0.245f, -figure.Depth + 0.005f);
        using var _ = cape.At(top, new Vector3(8, 0, 0));
        // One outline serves both the lining and the outer cloth, so their edges always agree.
        Vector2[] cut =
        [
            new(-0.085f, 0), new(0.085f, 0), new(0.19f, -0.3f), new(0.09f, -0.345f), new(0, -0.31f), new(-0.09f, -0.345f),
            new(-0.19f, -0.3f),
        ];
        // The rear face is left out here, and the next call fills it in the outer colour at half
        // the thickness, -0.007.
        cape.Extrude(cut, 0.014f, lining, omit: Sides.Back);
        cape.Shape(cut, color, -0.007f);
        using (cape.At(0, -0.18f, -0.01f, scale: 0.08f))
            cape.Shape(emblem, lining);
    };

    public static Garment Wings(Color color) => figure => figure.Cape.Mirror(() =>
    {
        // A larger upper and a smaller lower wing on each side, as roll and half length.
        foreach (var (angle, size) in ((int, float)[])[(24, 0.14f), (-26, 0.1f)])
        {
            using var _ = figure.Cape.At(new Vector3(0, 0.16f, -figure.Depth - 0.01f), new Vector3(0, 18, angle));
            // Moved out by its own half length, so the inner end stays at the hinge when the size
            // changes.
            figure.Cape.Ellipsoid(Vector3.Right * size, new(size, size / 2, 0.012f), color, 8, 4);
        }
    });

    public static Garment Bedroll(Color color) => figure =>
    {
        // The roll of 90 lays the upright cylinder across the back, and the distance of 0.06 keeps
        // its radius of 0.048 clear of the body.
        using var _ = OnBack(figure, roll: 90, y: -0.01f, distance: 0.06f);
        figure.Pack.Cylinder(Vector3.Down * 0.16f, Vector3.Up * 0.16f, 0.048f, new Paint(color, color.Lighter(0.2f)));
    };

    public static Garment Sack(Color cloth, Color parcel) => figure =>
    {
        var pack = figure.Pack;
        using var _ = OnBack(figure, roll: -28, y: 0.08f, distance: 0.09f);
        // The profile narrows to a neck at 0.11 and widens again into an open mouth, from which
        // the parcel sticks out.
        pack.Lathe(
            Vector3.Zero,
            [new(0, -0.14f), new(0.12f, -0.1f), new(0.14f, 0), new(0.06f, 0.11f), new(0.09f, 0.15f)],
            Paint.Shaded(cloth),
            8);
        pack.Box(new(0, 0.17f, 0), new(0.11f, 0.11f, 0.11f), parcel);
        // Narrower than the parcel but slightly taller and deeper, so it shows as a ribbon on the
        // top and the rear.
        pack.Box(new(0, 0.172f, 0), new(0.025f, 0.12f, 0.115f), Palette.Gold);
    };

    /// <summary>A skateboard, or with no wheels a snowboard.</summary>
    public static Garment Board(Color deck, Color print, Vector2[] emblem, Color? wheels = null) => figure =>
    {
        var pack = figure.Pack;
        Straps(figure, Palette.Slate);
        // Whether wheels is null decides the slant here, and below the length and the look of the
        // two rollers.
        using var _ = OnBack(figure, roll: wheels is null ? -62 : 55, y: 0.11f);
        pack.Extrude(Outlines.RoundedRectangle(0.135f, wheels is null ? 0.6f : 0.44f, 0.06f), 0.02f, deck);
        using (pack.At(0, 0, -0.012f, scale: 0.06f))
            pack.Shape(emblem, print);
        // Drawn for both kinds of board; without wheels the rollers are thinner and take the
        // print's colour.
        foreach (var y in (float[])[-0.13f, 0.13f])
            pack.Cylinder(new(-0.065f, y, -0.025f), new(0.065f, y, -0.025f), wheels is null ? 0.02f : 0.027f, wheels ?? print, 6);
    };

    public static Garment Guitar(Color body, Color plate) => figure =>
    {
        var pack = figure.Pack;
        using var _ = OnBack(figure, roll: -48, y: 0.08f);
        pack.Extrude(
            [
                new(0, -0.07f), new(-0.13f, -0.15f), new(-0.07f, 0), new(-0.11f, 0.13f), new(0, 0.07f), new(0.08f, 0.1f),
                new(0.06f, 0), new(0.11f, -0.12f),
            ],
            0.04f,
            body);
        // Stands 0.005 proud of the body. Its top overlaps the head by 0.01, and its lower end is
        // covered by the plate.
        pack.Box(new(0, 0.17f, -0.014f), new(0.034f, 0.36f, 0.022f), Palette.Sand);
        pack.Box(new(0.006f, 0.38f, -0.014f), new(0.06f, 0.08f, 0.024f), body);
        pack.Box(new(0, -0.02f, -0.02f), new(0.075f, 0.05f, 0.016f), plate);
    };

    /// <summary>Two staves, crossed.</summary>
    public static Garment Staves(Color wood, Color binding) => figure => figure.Pack.Mirror(() =>
    {
        // Opened inside Mirror, so the roll is reflected too and the staves cross.
        using var _ = OnBack(figure, roll: 48, y: 0.13f);
        figure.Pack.Cylinder(Vector3.Down * 0.2f, Vector3.Up * 0.25f, 0.018f, wood, 5);
        figure.Pack.Cylinder(Vector3.Up * 0.25f, Vector3.Up * 0.35f, 0.023f, binding, 5);
    });

    public static Garment Lasso(Color rope) => figure =>
    {
        foreach (var loop in (int[])[0, 1])
        {
            // The second loop is smaller, lower and further out, so both can be seen.
            using var placed = OnBack(figure, roll: 0, y: 0.11f - 0.02f * loop, distance: 0.012f + 0.02f * loop);
            // Stands the flat ring up against the back.
            using var upright = figure.Pack.Turned(90, 0, 0);
            figure.Pack.Torus(Vector3.Zero, 0.085f - 0.012f * loop, 0.015f, rope, 10, 3);
        }
    };

    /// <summary>
    /// Takes no colours, so one delegate is made once and shared by all who wear it.
    /// </summary>
    public static Garment TrafficCone { get; } = figure =>
    {
        var pack = figure.Pack;
        Straps(figure, Palette.Slate);
        using var placed = OnBack(figure, roll: 0, y: 0.1f, distance: 0.015f);
        // Lays the cone's axis 10 degrees from level, so it sticks out from the back.
        using var tipped = pack.Turned(-80, 0, 0);
        pack.Box(Vector3.Zero, new(0.18f, 0.025f, 0.18f), Palette.Orange);
        pack.Cylinder(Vector3.Zero, Vector3.Up * 0.23f, 0.072f, Palette.Orange, 8, 0.016f);
        // Follows the cone's taper about 0.003 further out: the cone measures roughly 0.053 and
        // 0.038 at these heights, the stripe 0.056 and 0.041.
        pack.Cylinder(Vector3.Up * 0.08f, Vector3.Up * 0.14f, 0.056f, Palette.White, 8, 0.041f, caps: false);
    };

    public static Garment Mallet(Color head) => figure =>
    {
        using var _ = OnBack(figure, roll: -52, y: 0.1f, distance: 0.03f);
        figure.Pack.Cylinder(Vector3.Down * 0.2f, Vector3.Up * 0.25f, 0.02f, Palette.Sand, 5);
        // The head spans 0.2 to 0.32 in height and so swallows the end of the handle at 0.25.
        figure.Pack.Cylinder(new(-0.09f, 0.26f, 0), new(0.09f, 0.26f, 0), 0.06f, head);
    };

    public static Garment Coils(Color copper, Color spark) => figure => figure.Pack.Mirror(() =>
    {
        var pack = figure.Pack;
        // Needs a sideways offset and a tilt on two axes, which OnBack does not offer.
        using var _ = pack.At(new Vector3(0.04f, 0.03f, -figure.Depth - 0.045f), new Vector3(-14, 0, -24));
        // The radius swings between 0.05 and 0.03 to form ridges, and is zero at both ends to
        // close the shape.
        pack.Lathe(
            Vector3.Zero,
            [
                new(0, 0), new(0.05f, 0.02f), new(0.03f, 0.06f), new(0.05f, 0.09f), new(0.03f, 0.12f), new(0.05f, 0.15f),
                new(0, 0.22f),
            ],
            copper,
            6);
        using (pack.Glowing())
            pack.Sphere(Vector3.Up * 0.24f, 0.042f, spark, 6, 4);
    });

    public static Garment Book(Color cover, Color clasp) => figure =>
    {
        var pack = figure.Pack;
        using var _ = OnBack(figure, roll: 10, y: 0.1f, distance: 0.04f);
        pack.Box(new(0.006f, 0, 0), new(0.18f, 0.2f, 0.05f), Palette.Cream);
        // Only the outward side gets a cover; the pages face the rider's back.
        pack.Box(new(0, 0, -0.03f), new(0.2f, 0.22f, 0.014f), cover);
        pack.Box(new(-0.095f, 0, 0), new(0.02f, 0.22f, 0.07f), clasp);
        using (pack.At(0, 0, -0.039f, scale: 0.055f))
            pack.Shape(Motifs.Sun, clasp);
    };

    public static Garment WindUpKey(Color metal) => figure =>
    {
        var pack = figure.Pack;
        using var _ = OnBack(figure, roll: 20, y: 0.12f, distance: 0);
        pack.Cylinder(Vector3.Zero, Vector3.Back * 0.1f, 0.022f, metal, 6);
        pack.Mirror(() =>
        {
            // The ring reaches 0.068 from its centre, which is 0.065 from the middle, so the two
            // loops meet at the shaft.
            using (pack.At(new Vector3(0.065f, 0, -0.1f), new Vector3(90, 0, 0)))
                pack.Torus(Vector3.Zero, 0.048f, 0.02f, metal, 8, 4);
        });
    };

    public static Garment Banana { get; } = figure =>
    {
        var pack = figure.Pack;
        Straps(figure, Palette.Green);
        using var _ = OnBack(figure, roll: 25, y: 0.07f, distance: 0.045f);
        // Half the fruit, thick in the middle and thin at the end. It starts 0.01 past the middle
        // so that the mirrored halves overlap without a gap.
        pack.Mirror(() =>
            pack.Tube(
                [Vector3.Left * 0.01f, Vector3.Right * 0.03f, new(0.13f, 0.025f, 0), new(0.21f, 0.11f, 0)],
                0.065f,
                Palette.Yellow,
                6,
                0.018f));
        // Outside Mirror, so only one end gets a stalk.
        pack.Sphere(new(0.215f, 0.12f, 0), 0.022f, Palette.Bark, 4, 2);
    };

    /// <summary>
    /// Opens a frame on the Pack mesh, distance behind the back and rolled about the axis that
    /// points away from it. The caller must dispose the scope.
    /// </summary>
    private static MeshBuilder.Scope OnBack(Figure figure, float roll, float y, float distance = 0.02f) =>
        figure.Pack.At(new Vector3(0, y, -figure.Depth - distance), new Vector3(0, 0, roll));

    /// <summary>
    /// Each strap runs from the back over the shoulder, where z is 0, and down the chest. Scaling z
    /// by Depth keeps it near the body's surface for any build.
    /// </summary>
    private static void Straps(Figure figure, Color color) => figure.Pack.Mirror(() => figure.Pack.Tube(
        [
            new(0.06f, 0.21f, -figure.Depth), new(0.07f, 0.25f, 0), new(0.068f, 0.195f, figure.Depth * 0.82f),
            new(0.085f, 0.07f, figure.Depth * 0.66f),
        ],
        0.014f,
        color,
        sides: 4,
        caps: false));
}
