namespace Velorix.Engine;

/// <summary>Where, within <see cref="ParticleStyle.Extent"/> of the centre, particles are born.</summary>
public enum ParticleShape
{
    Box,
    Ball,

    /// <summary>On the ellipse around <see cref="ParticleStyle.Direction"/>; the spread tips them outward.</summary>
    Ring,
}
