namespace Velorix.Content;

public static partial class Kit
{
    private const float SideStarScale = 0.8f;
    private const float SideStarTilt = 16;

    /// <summary>A clock and a time left, on a dark capsule.</summary>
    public static AmountPiece Timer(float width = 300) => Readout(Art.Clock, width);

    /// <summary>A counter that is only there to be read.</summary>
    public static AmountPiece Readout(Sprite icon, float width = 300)
    {
        var counter = Counter(icon, width);
        var readout = new AmountPiece(counter.RectNode, counter.Icon, counter.Label);
        counter.Button.Remove();
        return readout;
    }

    /// <summary>A star's empty socket, holding the hidden star that fills it.</summary>
    public static Image StarSocket(float size, out Node star)
    {
        var socket = Picture(Art.StarEmpty, size).With(Picture(Art.Star, size).Hidden().As(out var front));
        star = front.Node;
        return socket;
    }

    /// <summary>Three sockets in an arch, the middle one of the given size. The stars fill them from the left.</summary>
    public static RectNode Stars(float size, out Node[] stars)
    {
        var side = size * SideStarScale;
        var arch = Box(size + 2 * side, size * 1.1f,
            StarSocket(side, out var left).Pin(Align.Centre, -side * 1.02f, -size * 0.14f).Turned(SideStarTilt),
            StarSocket(side, out var right).Pin(Align.Centre, side * 1.02f, -size * 0.14f).Turned(-SideStarTilt),
            StarSocket(size, out var middle).Pin(Align.Centre, 0, size * 0.05f));
        stars = [left, middle, right];
        return arch.Named("Stars");
    }

    /// <summary>A colour that fades out downward, for the top of a screen.</summary>
    public static Image Wash(float height)
    {
        var wash = Shape(null).Tall(height).DockTop().Named("Wash");
        wash.BottomTint = Color.White with { A = 0 };
        return wash;
    }

    /// <summary>Flakes, embers or dust that drift down over their parent's top edge for as long as it is active.</summary>
    public static CanvasParticles Flurry(params Color[] colors) => Point("Flurry").Pin(Align.Top).Add(new CanvasParticles
    {
        Sprite = Skins.Disc,
        PlayOnEnable = true,
        Style = ConfettiStyle() with
        {
            Rate = 14,
            Loops = true,
            Capacity = 120,
            Extent = new Vector3(Engine.Screen.Width / 2, 0, 0),
            Direction = Vector3.Down,
            Spread = 25,
            Size = new Interval(8, 20),
            Speed = new Interval(150, 420),
            Lifetime = new Interval(5, 7),
            Gravity = Vector3.Down * 170,
            Palette = colors,
        },
    });
}
