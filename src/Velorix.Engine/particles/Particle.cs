namespace Velorix.Engine;

/// <summary>One live particle, with the size and colour it was born with. Angles are in radians.</summary>
public record struct Particle(
    Vector3 Position, Vector3 Velocity, float Lifetime, float Size, Color Color, float Angle, float Spin)
{
    public float Age { get; set; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Maths.Progress(0, Lifetime, Age);
}
