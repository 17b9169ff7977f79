namespace Velorix.Content;

// These ride along with their node: particles left in the world would be behind the camera within a few frames.
public static partial class Effects
{
    private static readonly Vector3 Handlebars = new(0, 0.85f, 0.3f);

    /// <summary>A flash and a shower of gold at the handlebars. For a child of the rider.</summary>
    public static ParticleEmitter CoinSparkle() => Emitter("Coin sparkle", EffectMaterials.Twinkle,
        new ParticleStyle
        {
            Burst = 7,
            Duration = 0,
            Lifetime = new(0.25f, 0.42f),
            Shape = ParticleShape.Ball,
            Centre = Handlebars,
            Extent = new Vector3(0.15f),
            Spread = 100,
            Speed = new(2.2f, 3.6f),
            Drag = 5,
            Size = new(0.13f, 0.25f),
            Spin = new(-200, 200),
            Palette = [Palette.Yellow, Palette.Gold, Palette.Lamplight, Palette.White],
            SizeOverLife = PopAndShrink,
        },
        Flash(Palette.Gold with { A = 0.3f }, size: 0.7f, seconds: 0.14f, Handlebars));

    /// <summary>A cloud that hides the rider while the bike is swapped for a rocket. For a child of the rider.</summary>
    public static ParticleEmitter Smoke() => Emitter("Smoke", EffectMaterials.Cloud, new ParticleStyle
    {
        Burst = 18,
        Duration = 0,
        Lifetime = new(0.6f, 1),
        Shape = ParticleShape.Ball,
        Centre = new Vector3(0, 0.75f, 0),
        Extent = new Vector3(0.35f),
        Spread = 130,
        Speed = new(1, 2.6f),
        Drag = 3.5f,

        // It stays low, under the road ahead.
        Gravity = new Vector3(0, 0, -1.5f),
        Size = new(0.6f, 1),
        Spin = new(-70, 70),
        Palette = [Palette.White, Palette.White, Palette.Silver.Lighter(0.5f)],
        SizeOverLife = [0.6f, 1, 1, 0.8f, 0.3f],
        ColorOverLife = FadeOut,
    });

    /// <summary>The stars of a crash, and the dust of the fall that follows. For a child of the rider.</summary>
    public static ParticleEmitter Impact() => Emitter("Impact", EffectMaterials.Twinkle,
        new ParticleStyle
        {
            Burst = 14,
            Duration = 0,
            Lifetime = new(0.45f, 0.8f),
            Centre = Handlebars,
            Direction = new Vector3(0, 1, -0.4f),
            Spread = 100,
            Speed = new(3, 5.5f),
            Drag = 4,
            Gravity = new Vector3(0, -3, 0),
            Size = new(0.22f, 0.42f),
            Spin = new(-300, 300),
            Palette = [Palette.Yellow, Palette.White, Palette.Gold],
            SizeOverLife = PopAndShrink,
        },
        Emitter("Dust", EffectMaterials.Cloud, new ParticleStyle
        {
            Burst = 10,
            Duration = 0,
            Lifetime = new(0.4f, 0.7f),
            Centre = new Vector3(0, 0.12f, 0.1f),
            Extent = new Vector3(0.3f, 0, 0.2f),
            Spread = 90,
            Speed = new(1.2f, 2.4f),
            Drag = 4,
            Size = new(0.25f, 0.45f),
            Spin = new(-90, 90),
            Palette = [Palette.White, Palette.Cream],
            SizeOverLife = PopAndShrink,
        }),
        Flash(Palette.Lamplight with { A = 0.7f }, size: 2.2f, seconds: 0.12f, Handlebars));

    /// <summary>A short spray from under the wheels, which the rider starts again for as long as the grind lasts.</summary>
    public static ParticleEmitter GrindSparks() => Emitter("Grind sparks", EffectMaterials.Dot,
        new ParticleStyle
        {
            Rate = 110,
            Duration = 0.15f,
            Lifetime = new(0.18f, 0.38f),
            Direction = new Vector3(0, 0.75f, -1),
            Spread = 50,
            Speed = new(2.5f, 5),
            Gravity = new Vector3(0, -10, -4),
            Size = new(0.02f, 0.04f),
            Stretch = 0.04f,
            ColorOverLife = [Palette.White, Palette.Lamplight, Palette.Yellow, Palette.Orange with { A = 0.4f }],
        },
        Emitter("Glow", EffectMaterials.Light, new ParticleStyle
        {
            Rate = 30,
            Duration = 0.15f,
            Lifetime = 0.08f,
            Size = new(0.4f, 0.7f),
            Palette = [Palette.Orange with { A = 0.6f }],
        }));

    /// <summary>Streaks of air that rush past on all sides while it is shown. For a child of the rider.</summary>
    public static ParticleEmitter HillSpeedLines() => Emitter("Speed lines", EffectMaterials.Mist, new ParticleStyle
    {
        Loops = true,
        Rate = 130,
        Lifetime = 0.35f,
        Shape = ParticleShape.Ring,
        Centre = new Vector3(0, 1.25f, 7),
        Extent = new Vector3(1.2f, 1.2f, 0),
        Direction = Vector3.Back,
        Spread = 5,
        Speed = new(24, 32),
        Size = new(0.03f, 0.06f),
        Stretch = 0.1f,
        ColorOverLife = FadeInAndOut,
    });

    /// <summary>One blast, downward from its node.</summary>
    public static ParticleEmitter JetpackFlame() => Emitter("Jetpack flame", EffectMaterials.Cloud, Fire(0.15f) with
    {
        Duration = 0.5f,
        Direction = new Vector3(0, -1, -0.35f),
    });

    /// <summary>A jet, backward from its node, that burns while it is shown.</summary>
    public static ParticleEmitter RocketFlame() => Emitter("Rocket flame", EffectMaterials.Cloud,
        Fire(0.32f) with { Loops = true, Direction = Vector3.Back },
        Emitter("Glow", EffectMaterials.Light, new ParticleStyle
        {
            Loops = true,
            Rate = 25,
            Lifetime = 0.1f,
            Size = new(0.7f, 1),
            Palette = [Palette.Orange with { A = 0.35f }],
        }));

    public static Trail TyreTrail() =>
        new Node("Tyre trail").Add(new Trail { Material = EffectMaterials.TyreMark, Width = 0.11f, Lifetime = 1.2f });

    /// <summary>The soft patch under a rider with a bike, lying level about its node.</summary>
    public static MeshRenderer BlobShadow()
    {
        const float halfWidth = 0.34f, back = -0.5f, front = 0.9f;

        // Roofs and decks are drawn a little above what is ridden on.
        const float lift = 0.02f;
        Vertex[] corners = [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)];
        var patch = new Mesh(corners, [0, 1, 2, 0, 2, 3]);
        return new Node("Shadow").Add(new MeshRenderer { Mesh = patch, Material = EffectMaterials.Shadow });

        static Vertex Corner(float u, float v) => new(
            new Vector3(Maths.Blend(-halfWidth, halfWidth, u), lift, Maths.Blend(front, back, v)),
            Vector3.Up, new Vector2(u, v), Color.White.Packed);
    }

    private static ParticleStyle Fire(float width) => new()
    {
        Rate = 90,
        Lifetime = new(0.18f, 0.28f),
        Spread = 8,
        Speed = new(width * 14, width * 19),
        Size = new(width * 0.8f, width * 1.2f),
        Spin = new(-240, 240),
        SizeOverLife = [0.65f, 1, 0.85f, 0.55f, 0.2f],
        ColorOverLife = Cooling,
    };
}
