namespace Velorix.Content;

/// <summary>One voice of the synthesiser: an oscillator, a filter and an envelope. Every sound is a list of these.</summary>
public sealed record Voice(Wave Wave, Sweep Pitch, float Length)
{
    /// <summary>Seconds from the start of the sound.</summary>
    public float Start { get; init; }

    public float Level { get; init; } = 1;

    /// <summary>From -1, left, to 1, right; only music is in stereo.</summary>
    public float Pan { get; init; }

    public float Attack { get; init; } = 0.003f;

    public float Release { get; init; } = 0.02f;

    /// <summary>How far the voice dies away over its length: 0 holds it, 5 leaves less than a hundredth.</summary>
    public float Decay { get; init; } = 4;

    /// <summary>Cuts what lies above this frequency; 0 for no filter.</summary>
    public Sweep LowPass { get; init; }

    /// <summary>Keeps only what lies around this frequency; 0 for no filter.</summary>
    public Sweep Band { get; init; }

    public float Resonance { get; init; } = 0.8f;

    /// <summary>A waver of the pitch; the depth is a share of it.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A flutter of the level; depth 1 cuts it right off between pulses.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>Frequency modulation at a multiple of the pitch, which dies away with the voice: bells, metal, mallets.</summary>
    public (float Ratio, float Depth) Overtone { get; init; }

    public float End => Start + Length;

    public Voice At(float start, float level = 1) => this with { Start = Start + start, Level = Level * level };
}
