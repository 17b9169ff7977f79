namespace Velorix.Content;

public static partial class Kit
{
    private const float SunburstDegreesPerSecond = 14;

    private static readonly Color[] FadeAtEnd = [Color.White, Color.White, Color.White, Color.White, Color.White with { A = 0 }];

    /// <summary>A picture that keeps its shape within a square and lets touches through. With no sprite it is blank.</summary>
    public static Image Picture(Sprite? sprite, float size = Theme.Icon)
    {
        var picture = Shape(sprite ?? Skins.Blank).Sized(size, size)
            .Named(sprite?.Name is { Length: > 0 } name ? name : "Picture");
        picture.PreserveAspect = true;
        return picture;
    }

    /// <summary>A sprite stretched over its rectangle, or without one a plain colour. It lets touches through.</summary>
    public static Image Shape(Sprite? sprite, Color? color = null) =>
        new RectNode("Shape").Add(new Image { Sprite = sprite, Color = color ?? Color.White, HitTarget = false });

    /// <summary>A picture on a coloured tile: a rider, a prize, the icon of a list item.</summary>
    public static PortraitPiece Portrait(Sprite? sprite, float size = Theme.LargeIcon, Tone? tone = null)
    {
        const float Rim = 12;
        var picture = Picture(sprite).Fill(Rim, Rim + Skins.CardLip / 2, Rim, Rim - 4);
        var light = Shape(Skins.Glow, Color.White with { A = 0.55f }).Fill(Rim / 2);
        var tile = Shape(Skins.Card(tone ?? Tone.Blue)).Sized(size, size).Named("Portrait");
        return new PortraitPiece(tile.With(light, picture), picture);
    }

    /// <summary>A window for a camera's texture, which is how a live model gets onto a screen.</summary>
    public static RawImage Viewport(float width, float height) => Box(width, height).Named("Viewport").Add(new RawImage());

    /// <summary>A prize: a large floating picture in front of turning rays and sparkles.</summary>
    public static PortraitPiece Hero(Sprite? sprite, float size = Theme.HeroIcon)
    {
        var stage = Shape(Skins.Blank).Sized(size * 1.15f, size * 1.15f).Named("Hero");
        stage.With(Sunburst(size * 2), Picture(sprite, size).As(out var picture).Floating(), Sparkles(size * 1.3f, size * 1.1f));
        return new PortraitPiece(stage, picture);
    }

    /// <summary>Slowly turning rays, in the middle of whatever they are added to.</summary>
    public static Image Sunburst(float size, Color? color = null)
    {
        var tint = color ?? Theme.Sky;
        var rays = Shape(Skins.Sunburst, tint with { A = 0.85f }).Sized(size, size).Pin(Align.Centre).Named("Sunburst");
        var turning = rays.Spinning(SunburstDegreesPerSecond).Node.Require<IdleMotion>();
        return rays.Having(new TurnOffComponentOnPotatos { component = turning }).With(Glow(size * 0.7f, tint.Lighter(0.6f)));
    }

    public static Image Glow(float size, Color? color = null) =>
        Shape(Skins.Glow, (color ?? Color.White) with { A = 0.7f }).Sized(size, size).Pin(Align.Centre).Named("Glow");

    /// <summary>Paper that rains from the top of its parent for as long as it is active.</summary>
    public static CanvasParticles Confetti() => Paper(playOnEnable: true, ConfettiStyle() with
    {
        Rate = 34,
        Loops = true,
        Capacity = 170,
        Extent = new Vector3(Engine.Screen.Width / 2, 0, 0),
        Direction = Vector3.Down,
        Spread = 30,
        Speed = new Interval(200, 520),
        Lifetime = new Interval(3.5f, 5),
    }).Pin(Align.Top, 0, Theme.Gap);

    /// <summary>One pop of paper from a point, when it is switched on or played.</summary>
    public static CanvasParticles ConfettiBurst(bool playOnEnable = true) => Paper(playOnEnable, ConfettiStyle() with
    {
        Burst = 70,
        Capacity = 140,
        Spread = 75,
        Speed = new Interval(500, 1700),
        Lifetime = new Interval(1.6f, 2.6f),
        Drag = 2.2f,
        Gravity = Vector3.Down * 1000,
    });

    /// <summary>Stars that twinkle within an area for as long as it is active.</summary>
    public static CanvasParticles Sparkles(float width, float height) => Stars(playOnEnable: true, SparkleStyle() with
    {
        Rate = 7,
        Loops = true,
        Extent = new Vector3(width / 2, height / 2, 0),
    });

    /// <summary>One ring of stars from a point, when it is switched on or played: a firework, a claim.</summary>
    public static CanvasParticles SparkleBurst(bool playOnEnable = true) => Stars(playOnEnable, SparkleStyle() with
    {
        Burst = 26,
        Spread = 180,
        Speed = new Interval(350, 900),
        Drag = 3.5f,
        SizeOverLife = [1.2f, 1, 0],
    });

    /// <summary>Stars left behind on the screen as the node is moved.</summary>
    public static CanvasParticles SparkleTrail() => Stars(playOnEnable: true, SparkleStyle() with
    {
        Rate = 36,
        Loops = true,
        InWorld = true,
        Lifetime = new Interval(0.3f, 0.55f),
        Size = new Interval(18, 40),
        SizeOverLife = [1, 0],
    });

    /// <summary>Pictures that rush up the whole screen while it is played: a climb.</summary>
    public static CanvasParticles Updraught(Sprite sprite, float size, float speed) => Point("Updraught").Add(new CanvasParticles
    {
        Sprite = sprite,
        Style = new ParticleStyle
        {
            Planar = true,
            Rate = 16,
            Loops = true,
            Extent = new Vector3(Engine.Screen.Width / 2, Engine.Screen.Height / 3f, 0),
            Direction = Vector3.Up,
            Speed = new Interval(speed / 2, speed),
            Lifetime = new Interval(0.6f, 1),
            Size = new Interval(size / 2, size),
            SizeOverLife = [0, 1, 1, 0],
        },
    });

    private static ParticleStyle ConfettiStyle() => new()
    {
        Planar = true,
        UsesRealTime = true,
        Size = new Interval(16, 28),
        Spin = new Interval(-260, 260),
        Gravity = Vector3.Down * 300,
        Drag = 0.7f,
        Palette = [Theme.Gold, Theme.Green, Theme.Red, Theme.Pink, Theme.Sky, Color.White],
        ColorOverLife = FadeAtEnd,
    };

    private static ParticleStyle SparkleStyle() => new()
    {
        Planar = true,
        UsesRealTime = true,
        Lifetime = new Interval(0.6f, 1),
        Size = new Interval(28, 60),
        Palette = [Color.White, Tone.Gold.Light],
        SizeOverLife = [0, 1, 0],
    };

    private static CanvasParticles Paper(bool playOnEnable, ParticleStyle style) =>
        Point("Confetti").Add(new CanvasParticles { Style = style, Flutters = true, PlayOnEnable = playOnEnable });

    private static CanvasParticles Stars(bool playOnEnable, ParticleStyle style) =>
        Point("Sparkles").Add(new CanvasParticles { Style = style, Sprite = Skins.Sparkle, PlayOnEnable = playOnEnable });

    private static RectNode Point(string name) => Box(0, 0).Named(name).Pin(Align.Centre);
}
