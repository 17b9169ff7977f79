namespace Velorix.Engine;

/// <summary>Shakes a virtual camera. It wanders as fast as <see cref="Frequency"/> says and settles when that is zero.</summary>
public sealed class CameraNoise : IOwned
{
    private const float RadiansPerCycle = 2 * MathF.PI;

    // Rates with no common beat, so that the shake never visibly repeats.
    private static readonly Vector3 Rates = new(1.7f, 2.3f, 1.3f);

    private float phase;

    /// <summary>The largest turn about each axis, in degrees.</summary>
    public Vector3 Amplitude { get; init; } = Vector3.One;

    public float Frequency { get; set; }

    /// <summary>Scales <see cref="Amplitude"/>, so that a ride can shake harder as it speeds up.</summary>
    public float AmplitudeGain { get; set; } = 1;

    /// <summary>Scales <see cref="Frequency"/>.</summary>
    public float FrequencyGain { get; set; } = 1;

    internal Quaternion Advance(float elapsed)
    {
        var frequency = Frequency * FrequencyGain;
        phase += elapsed * frequency * RadiansPerCycle;
        return Quaternion.Euler(Vector3.Sin(Rates * phase) * Amplitude * (AmplitudeGain * Maths.Clamp01(frequency)));
    }
}
