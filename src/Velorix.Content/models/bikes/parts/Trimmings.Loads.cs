/*
 * Makes the parts that ride over the rear wheel. Each passes a drawing action to Carrying, which
 * first draws the rack and its struts on the frame and then moves the origin to the top of the
 * rack. A load therefore stands on y 0, and one that hangs beside the wheel uses negative heights.
 */
namespace Velorix.Content;

internal static partial class Trimmings
{
    private static readonly Vector3 rack = new(0, 0.41f, -0.22f);

    public static BikePart PizzaBoxes { get; } = Carrying(load =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Disposed at the end of each pass, so the turns do not add up: the boxes sit at -7, 7
            // and -7 degrees.
            using var _ = load.At(0, 0.018f + 0.034f * i, -0.02f, yaw: 14 * (i % 2) - 7);
            load.Box(Vector3.Zero, new(0.22f, 0.03f, 0.22f), i == 1 ? Palette.Red : Palette.Cream);
            load.Disc(Vector3.Up * 0.016f, 0.07f, Palette.Green, 8);
        }
    });

    public static BikePart Parcels { get; } = Carrying(load =>
    {
        load.Block(Vector3.Zero, new(0.17f, 0.1f, 0.15f), Palette.Green);
        // The ribbon is 0.004 taller and longer than the parcel, so it stands clear of the
        // surface.
        load.Block(Vector3.Zero, new(0.035f, 0.104f, 0.154f), Palette.Gold);
    });

    public static BikePart Loudspeaker { get; } = Carrying(load =>
    {
        load.Block(Vector3.Zero, new(0.28f, 0.13f, 0.11f), Palette.Slate);
        load.Mirror(() =>
        {
            // The cones lie just behind the cabinet's back at -0.055, each a little further out,
            // so no two surfaces coincide.
            load.Oval(0.07f, 0.065f, -0.057f, 0.054f, 0.054f, Palette.Magenta);
            load.Oval(0.07f, 0.065f, -0.059f, 0.034f, 0.034f, Palette.Ink, 8);
        });
    });

    public static BikePart Cup { get; } = Carrying(load =>
        load.Lathe(
            Vector3.Zero,
            [new(0.045f, 0), new(0.012f, 0.04f), new(0.05f, 0.08f), new(0.06f, 0.14f), new(0, 0.11f)],
            Palette.Gold,
            7));

    public static BikePart Sapling { get; } = Carrying(load =>
    {
        load.Cylinder(Vector3.Zero, Vector3.Up * 0.05f, 0.035f, Palette.Brick, 5, 0.045f);
        load.Cone(Vector3.Up * 0.06f, Vector3.Up * 0.18f, 0.085f, Palette.Green, 6);
        load.Cone(Vector3.Up * 0.13f, Vector3.Up * 0.24f, 0.06f, Palette.Leaf, 6);
    });

    public static BikePart Panniers(Color canvas, Color flap) => Carrying(load => load.Mirror(() =>
    {
        load.Box(new(0.095f, -0.07f, 0.02f), new(0.075f, 0.14f, 0.17f), Paint.Shaded(canvas));
        load.Box(new(0.097f, -0.015f, 0.02f), new(0.085f, 0.06f, 0.18f), flap);
    }));

    /// <summary>A rack over the rear wheel, with a load that is drawn about the middle of the rack.</summary>
    private static BikePart Carrying(Action<MeshBuilder> drawLoad) => bike =>
    {
        var frame = bike.Frame;
        // Centred 0.008 down and 0.016 thick, the deck has its top exactly at the load's zero. It
        // runs from z -0.3 to 0.
        frame.Box(rack + new Vector3(0, -0.008f, 0.07f), new(0.11f, 0.016f, 0.3f), bike.Design.Metal);
        frame.Mirror(() =>
            frame.Cylinder(Rig.RearAxle with { X = 0.062f }, rack with { X = 0.05f }, 0.008f, bike.Design.Metal, 3, caps: false));
        using (frame.At(rack))
            drawLoad(frame);
    };
}
