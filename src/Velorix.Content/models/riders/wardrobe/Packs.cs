namespace Velorix.Content;

/// <summary>What is carried on the back, which is the side that the player sees most.</summary>
internal static partial class Packs
{
    public static Garment Backpack(Color color, Color trim, Vector2[] emblem) => figure =>
    {
        var pack = figure.Pack;
        Straps(figure, color.Darker(0.2f));
        using var _ = pack.At(0, 0.125f, -figure.Depth - 0.035f);
        pack.BevelBox(Vector3.Zero, new(0.19f, 0.2f, 0.1f), 0.03f, Paint.Shaded(color, 0.2f), Sides.Front, new(0.85f, 1));
        pack.Box(new(0, -0.058f, -0.055f), new(0.13f, 0.045f, 0.025f), trim, Sides.Front);
        using (pack.At(new Vector3(0, 0.022f, -0.052f), scale: new Vector3(0.048f)))
            pack.Shape(emblem, trim);
    };

    private static void Straps(Figure figure, Color color) => figure.Pack.Mirror(() => figure.Pack.Tube(
        [new(0.06f, 0.21f, -figure.Depth), new(0.07f, 0.25f, 0), new(0.068f, 0.195f, figure.Depth * 0.82f), new(0.085f, 0.07f, figure.Depth * 0.66f)],
        0.014f,
        color,
        sides: 4,
        caps: false));
}
