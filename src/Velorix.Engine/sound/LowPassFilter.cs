namespace Velorix.Engine;

/// <summary>While running, muffles the sound sources on its node.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; init; } = 900;

    /// <summary>The share of each new sample that a one-pole stage lets through.</summary>
    internal float Openness => IsRunning ? 1 - MathF.Exp(-2 * MathF.PI * Cutoff / Mixer.SampleRate) : 1;
}
