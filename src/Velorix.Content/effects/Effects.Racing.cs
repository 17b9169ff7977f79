namespace Velorix.Content;

// The race manager hangs most of these on the rider and starts them itself, so they do not play merely by being shown.
public static partial class Effects
{
    /// <summary>A shimmering bubble around its node.</summary>
    public static ParticleEmitter RaceShield() => OnCue("Shield", EffectMaterials.Light, new ParticleStyle
    {
        Loops = true,
        Rate = 8,
        Lifetime = 0.5f,
        Centre = new Vector3(0, 0.2f, 0),
        Size = new(1.7f, 2),
        Palette = [Palette.Cyan with { A = 0.22f }],
        ColorOverLife = FadeInAndOut,
    });

    /// <summary>A halo of stars about a dazed rider's head.</summary>
    public static ParticleEmitter Stun() => OnCue("Stun", EffectMaterials.Twinkle, new ParticleStyle
    {
        Loops = true,
        Rate = 14,
        Lifetime = 0.5f,
        Shape = ParticleShape.Ring,
        Centre = new Vector3(0, 0.4f, 0),
        Extent = new Vector3(0.3f),
        Speed = 0.15f,
        Size = new(0.16f, 0.24f),
        Spin = new(-240, 240),
        Palette = [Palette.Yellow, Palette.Gold, Palette.White],
        SizeOverLife = PopAndShrink,
    });

    /// <summary>A blue burst for a full nitro meter.</summary>
    public static ParticleEmitter NitroGained() => OnCue("Nitro gained", EffectMaterials.Twinkle, new ParticleStyle
    {
        Burst = 20,
        Duration = 0,
        Lifetime = new(0.4f, 0.8f),
        Centre = Handlebars,
        Spread = 180,
        Speed = new(2, 4),
        Drag = 4,
        Size = new(0.2f, 0.36f),
        Palette = [Palette.Cyan, Palette.Blue, Palette.White],
        SizeOverLife = PopAndShrink,
    });

    /// <summary>A ring of sparks that flies out from the road where an opponent appears in the race lobby.</summary>
    public static ParticleEmitter RaceSpawn() => OnCue("Race spawn", EffectMaterials.Twinkle, new ParticleStyle
    {
        Burst = 36,
        Duration = 0,
        Lifetime = new(0.5f, 1),
        Shape = ParticleShape.Ring,
        Centre = new Vector3(0, 0.15f, 0),
        Extent = new Vector3(0.5f),
        Speed = new(1.5f, 3),
        Drag = 3,
        Size = new(0.16f, 0.32f),
        Palette = [Palette.Cyan, Palette.White, Palette.Gold],
        SizeOverLife = PopAndShrink,
    });

    /// <summary>The rushing air of the hill, for a nitro.</summary>
    public static ParticleEmitter NitroSpeedLines()
    {
        var hill = HillSpeedLines();
        return OnCue("Nitro speed lines", hill.Material, hill.Style);
    }

    /// <summary>Faint streaks of air that rush past the edges of the view while it is shown. For a child of the camera.</summary>
    public static ParticleEmitter RaceSpeedLines() => Emitter("Race speed lines", EffectMaterials.Mist, new ParticleStyle
    {
        Loops = true,
        Rate = 45,
        Lifetime = 0.3f,
        Shape = ParticleShape.Ring,
        Centre = new Vector3(0, 0, 9),
        Extent = new Vector3(2.6f, 3.6f, 0),
        Direction = Vector3.Back,
        Spread = 3,
        Speed = new(30, 38),
        Size = new(0.02f, 0.04f),
        Stretch = 0.12f,
        Palette = [Color.White with { A = 0.55f }],
        ColorOverLife = FadeInAndOut,
    });

    /// <summary>A blue jet from a race opponent's bike while its nitro burns.</summary>
    public static ParticleEmitter GhostNitro() => OnCue("Nitro", EffectMaterials.Dot, new ParticleStyle
    {
        Loops = true,
        Rate = 40,
        Lifetime = new(0.15f, 0.3f),
        Direction = new Vector3(0, 0.2f, -1),
        Spread = 18,
        Speed = new(3, 6),
        Size = new(0.04f, 0.08f),
        Stretch = 0.05f,
        Palette = [Palette.Cyan, Palette.Blue, Palette.White],
        ColorOverLife = FadeOut,
    });

    /// <summary>Sparks and a ribbon of one colour behind the back wheel.</summary>
    public static RacingModeManager.BoostTrail BoostTrail(string name, Color colour)
    {
        var sparks = OnCue(name, EffectMaterials.Dot, new ParticleStyle
        {
            Loops = true,
            Rate = 70,
            Lifetime = new(0.2f, 0.35f),
            Direction = new Vector3(0, 0.25f, -1),
            Spread = 22,
            Speed = new(4, 7),
            Size = new(0.03f, 0.06f),
            Stretch = 0.05f,
            Palette = [colour, colour, Palette.White],
            ColorOverLife = FadeOut,
        });
        var glow = EffectMaterials.TyreMark.Copy();
        glow.Tint = colour with { A = 0.8f };
        var ribbon = new Trail { Material = glow, Width = 0.4f, Lifetime = 0.4f, Endless = true, Enabled = false };
        return new RacingModeManager.BoostTrail { particles = sparks, trail = sparks.Node.Add(ribbon) };
    }

    private static ParticleEmitter OnCue(string name, Material material, ParticleStyle style) =>
        new Node(name).Add(new ParticleEmitter { Material = material, Style = style });
}
