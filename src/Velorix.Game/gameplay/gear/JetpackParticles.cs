namespace Velorix.Game;

/// <summary>On the jetpack model: names its two flames.</summary>
public sealed class JetpackParticles : Component
{
    public required ParticleEmitter LeftFlame;
    public required ParticleEmitter RightFlame;
}
