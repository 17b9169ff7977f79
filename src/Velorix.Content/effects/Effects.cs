/*
 * Registers effects as assets and holds the curves and helpers that their builders share. Register
 * stores a function under each name, and a new node is built whenever that function runs. Layered
 * effects go through Emitter, which puts a particle emitter on a node and hangs the emitters of
 * its parts beneath it.
 */
namespace Velorix.Content;

/// <summary>The particle effects. Each call builds a fresh one on an off-stage node of its own.</summary>
public static partial class Effects
{
    private static readonly Color[] FadeOut = [Color.White, Color.White, Color.White, Color.White with { A = 0 }];
    /// <summary>
    /// Static fields are initialised in the order they are written, so FadeOut has to stay above
    /// this one. Spread here, it gives clear, three whites, clear.
    /// </summary>
    private static readonly Color[] FadeInAndOut = [Color.White with { A = 0 }, .. FadeOut];
    private static readonly float[] PopAndShrink = [0.4f, 1, 0.85f, 0.55f, 0];

    /// <summary>The colours that fire passes through as it cools.</summary>
    private static readonly Color[] Cooling =
        [Palette.Lamplight, Palette.Yellow, Palette.Orange, Palette.Red, Palette.Red with { A = 0 }];

    public static void Register()
    {
        Func<Component>[] builders =
        [
            CoinSparkle, Smoke, Impact, GrindSparks, HillSpeedLines, JetpackFlame, RocketFlame,
            ObstacleExplosion, Splash, LavaSplash, Snowfall, BlobShadow,
            RaceShield, Stun, NitroGained,
        ];
        // The method's name becomes the key, as in Effects/Splash, so renaming a builder renames
        // its asset.
        foreach (var build in builders)
            Assets.Register($"Effects/{build.Method.Name}", () => build().Node);
    }

    private static ParticleEmitter Emitter(string name, Material material, ParticleStyle style, params ParticleEmitter[] parts)
    {
        var node = new Node(name);
        foreach (var part in parts)
            node.AddChild(part.Node);

        // Nothing ever starts an effect that loops, short of showing it.
        return node.Add(new ParticleEmitter { Material = material, Style = style, PlayOnEnable = style.Loops });
    }

    private static ParticleEmitter Flash(Color color, float size, float seconds, Vector3 centre = default) =>
        Emitter("Flash", EffectMaterials.Light, new ParticleStyle
        {
            Burst = 1,
            Duration = 0,
            Capacity = 2,
            Lifetime = seconds,
            Centre = centre,
            Size = size,
            Palette = [color],
            SizeOverLife = [0.5f, 1, 1],
            ColorOverLife = FadeOut,
        });
}
