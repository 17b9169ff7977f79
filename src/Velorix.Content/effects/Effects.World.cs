namespace Velorix.Content;

// These happen at a place on the track.
public static partial class Effects
{
    /// <summary>A fireball and flying chunks, where its node stands.</summary>
    public static ParticleEmitter ObstacleExplosion() => Emitter("Explosion", Materials.Solid,
        new ParticleStyle
        {
            Burst = 16,
            Duration = 0,
            Lifetime = new(0.6f, 0.9f),
            Extent = new Vector3(0.4f),
            Direction = new Vector3(0, 1, 0.6f),
            Spread = 65,
            Speed = new(4, 8),
            Gravity = new Vector3(0, -16, 0),
            Mesh = Chunk(),
            Size = new(0.12f, 0.3f),
            Spin = new(300, 700),
            Palette = [Palette.Red, Palette.White, Palette.Gold, Palette.Slate],
            SizeOverLife = [1, 1, 1, 1, 0],
        },
        Emitter("Fireball", EffectMaterials.Cloud, new ParticleStyle
        {
            Burst = 12,
            Duration = 0,

            // Gone before the camera comes through it.
            Lifetime = new(0.2f, 0.3f),
            Shape = ParticleShape.Ball,
            Extent = new Vector3(0.4f),
            Spread = 150,
            Speed = new(2, 5),
            Drag = 5,
            Size = new(0.4f, 0.7f),
            Spin = new(-120, 120),
            SizeOverLife = [0.5f, 1, 1, 0.7f],
            ColorOverLife = [Palette.Lamplight, Palette.Gold, Palette.Orange, Palette.Steel, Palette.Silver with { A = 0 }],
        }),
        Flash(Palette.Yellow, size: 3.5f, seconds: 0.15f));

    public static ParticleEmitter Splash() =>
        SplashOf("Splash", drops: [Palette.White, Palette.Cyan, Palette.Cyan.Lighter(0.6f)], foam: Color.White);

    public static ParticleEmitter LavaSplash() =>
        SplashOf("Lava splash", drops: [Palette.Lamplight, Palette.Yellow, Palette.Red], foam: Palette.Slate);

    /// <summary>A crown of drops and a ring of foam or smoke, where its node stands.</summary>
    private static ParticleEmitter SplashOf(string name, Color[] drops, Color foam) => Emitter(name, EffectMaterials.Dot,
        new ParticleStyle
        {
            Burst = 44,
            Duration = 0,
            Lifetime = new(0.55f, 0.9f),
            Shape = ParticleShape.Ring,
            Extent = new Vector3(0.3f),
            Spread = 26,
            Speed = new(3, 6.5f),
            Gravity = new Vector3(0, -13, 0),
            Size = new(0.07f, 0.17f),
            Stretch = 0.035f,
            Palette = drops,
            SizeOverLife = [1, 1, 0.9f, 0.4f],
        },
        Emitter("Foam", EffectMaterials.Cloud, new ParticleStyle
        {
            Burst = 14,
            Duration = 0,
            Lifetime = new(0.5f, 0.8f),
            Shape = ParticleShape.Ring,
            Extent = new Vector3(0.35f),
            Spread = 90,
            Speed = new(1.2f, 2.2f),
            Drag = 3,
            Gravity = new Vector3(0, -2, 0),
            Size = new(0.35f, 0.55f),
            Spin = new(-90, 90),
            Palette = [foam],
            SizeOverLife = PopAndShrink,
        }));

    /// <summary>Flakes that fall ahead of its node while it is shown. For a child of the camera.</summary>
    /// <remarks>
    /// The camera overtakes the flakes at the speed of the run, so they shrink away before they reach it, and are soft,
    /// so that none can show as a white disc.
    /// </remarks>
    public static ParticleEmitter Snowfall() => Emitter("Snowfall", EffectMaterials.Mist, new ParticleStyle
    {
        Loops = true,
        InWorld = true,
        Rate = 320,
        Capacity = 700,
        Lifetime = new(1.6f, 2.4f),
        Centre = new Vector3(0, 1.5f, 18),
        Extent = new Vector3(3.6f, 4, 15),
        Direction = new Vector3(0.25f, -1, 0),
        Spread = 20,
        Speed = new(1, 2),
        Size = new(0.06f, 0.11f),
        ShrinksNearEye = 5,

        // A flake that faded would show as a grey smudge.
        SizeOverLife = [0, 1, 1, 1, 1, 0],
    });

    private static Mesh Chunk()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(1, 0.6f, 0.8f), Color.White, taper: new Vector2(0.6f, 0.8f));
        return mesh.Build();
    }
}
