/*
 * Builds the basic voices for effects and songs: drums, pitched instruments, noises and sung
 * vowels. Members return a new Voice at each use, which callers then place with At or adjust with
 * "with". Pitched voices take a frequency, and several derive their filter from it; noise voices
 * pass 0 as the pitch and are shaped by Band or LowPass instead. Hiss goes through Held to make
 * beds for loops, and Vowel returns a pair of voices that belong together.
 */
namespace Velorix.Content;

/// <summary>The stock of voices from which the effects and the music are put together.</summary>
public static class Instruments
{
    /// <summary>
    /// Held adds this to the loop's length and uses it for both fades, so the tail that fades out
    /// past the end is as long as the fade-in it covers. A one-second loop gets a voice of 1.25 s.
    /// </summary>
    private const float BedOverlap = 0.25f;

    public static Voice Kick => new(Wave.Sine, (170, 38), 0.17f) { Decay = 3 };

    public static Voice Snare => new(Wave.Noise, 0, 0.17f) { Band = (3200, 1700), Resonance = 0.7f, Level = 1.5f };

    public static Voice HiHat => new(Wave.Noise, 0, 0.05f) { Band = 9000, Level = 0.45f };

    public static Voice Cymbal => new(Wave.Noise, 0, 1.3f) { Band = (8500, 6000), Resonance = 0.6f, Decay = 5, Level = 0.7f };

    public static Voice Bell(float hz) => new(Wave.Sine, hz, 0.7f) { Overtone = (3.5f, 1.1f), Decay = 5.5f };

    public static Voice Chime(float hz) => new(Wave.Sine, hz, 0.28f) { Overtone = (2, 1), Decay = 5 };

    public static Voice Mallet(float hz) => new(Wave.Sine, hz, 0.2f) { Overtone = (4, 0.9f), Decay = 6 };

    /// <summary>
    /// The filter follows the pitch, so high and low notes keep a similar tone: A5, at 880, gets
    /// 2640.
    /// </summary>
    public static Voice Beep(float hz, float length) =>
        new(Wave.Square, hz, length) { LowPass = hz * 3, Decay = 1, Release = length / 3 };

    /// <summary>
    /// The filter closes from six times the pitch to twice it, so a note starts bright and mellows:
    /// A4 goes from 2640 to 880.
    /// </summary>
    public static Voice Brass(float hz, float length) =>
        new(Wave.Saw, hz, length)
        {
            LowPass = (hz * 6, hz * 2),
            Attack = 0.02f,
            Release = length / 3,
            Decay = 0.8f,
            Vibrato = (5.5f, 0.005f),
        };

    /// <summary>
    /// Run and similar helpers take an instrument with a single argument. A default length on the
    /// other overload would not serve, because converting a method to a delegate ignores default
    /// values.
    /// </summary>
    public static Voice Brass(float hz) => Brass(hz, 0.15f);

    public static Voice Pluck(float hz, float length) =>
        new(Wave.Saw, hz, length) { LowPass = (hz * 7, hz * 1.5f), Decay = 3, Resonance = 1.2f };

    public static Voice Bass(float hz, float length) =>
        new(Wave.Square, hz, length) { LowPass = (hz * 9, hz * 2), Decay = 1.2f, Resonance = 1.3f };

    /// <summary>
    /// The fades take a fifth and a quarter of the length, so 55 percent lies between them however
    /// long the bar is.
    /// </summary>
    public static Voice Pad(float hz, float length) =>
        new(Wave.Triangle, hz, length) { Attack = length / 5, Release = length / 4, Decay = 0.3f, Vibrato = (4.5f, 0.004f) };

    public static Voice Blip(Sweep pitch, float length) => new(Wave.Sine, pitch, length) { Decay = 3 };

    /// <summary>Something heavy meeting the ground.</summary>
    public static Voice Thump(float hz, float length = 0.18f) => new(Wave.Sine, (hz, hz / 3), length);

    public static Voice Tick(float hz) =>
        new(Wave.Noise, 0, 0.02f) { Band = hz, Resonance = 3, Attack = 0.001f, Release = 0.008f };

    public static Voice Knock(float hz) =>
        new(Wave.Sine, (hz, hz * 0.8f), 0.09f) { Overtone = (2.3f, 2), Decay = 6, Attack = 0.001f };

    public static Voice Clang(float hz, float length) =>
        new(Wave.Sine, hz, length) { Overtone = (1.41f, 4), Decay = 6, Attack = 0.001f };

    /// <summary>A burst of noise that darkens as it dies: crashes, blasts, splashes.</summary>
    public static Voice Burst(Sweep brightness, float length) =>
        new(Wave.Noise, 0, length) { LowPass = brightness, Decay = 5, Level = 1.6f };

    /// <summary>
    /// Attack and release add up to the whole length, so the noise swells and sinks with no steady
    /// part: 0.35 s splits into 0.14 and 0.21.
    /// </summary>
    public static Voice Whoosh(Sweep band, float length) =>
        new(Wave.Noise, 0, length)
        {
            Band = band,
            Resonance = 1.6f,
            Attack = length * 0.4f,
            Release = length * 0.6f,
            Decay = 0.5f,
            Level = 1.5f,
        };

    /// <summary>
    /// The band stays at 1800 while the pitch slides, so the sweep moves through a fixed resonance.
    /// </summary>
    public static Voice Squeal(Sweep pitch, float length) =>
        new(Wave.Saw, pitch, length)
        {
            Band = 1800,
            Resonance = 2,
            Vibrato = (37, 0.035f),
            Attack = 0.02f,
            Release = length / 2,
            Decay = 1,
        };

    /// <summary>
    /// One share sets both length and brightness, from 0.04 s at 900 to 0.06 s at 2700, and the
    /// single argument lets Scatter take the method directly.
    /// </summary>
    public static Voice Clap(float share) =>
        new(Wave.Noise, 0, 0.04f + 0.02f * share) { Band = 900 + 1800 * share, Resonance = 1.8f, Attack = 0.001f };

    /// <summary>A sung vowel: a buzz through two moving resonances.</summary>
    public static Voice[] Vowel(Sweep pitch, Sweep mouth, Sweep tongue, float length, float start = 0)
    {
        // Both voices are copied from this one, so they agree in pitch, timing and vibrato and are
        // heard as a single throat.
        var buzz = new Voice(Wave.Saw, pitch, length)
        {
            Start = start,
            Attack = 0.04f,
            Release = length / 3,
            Decay = 0.4f,
            Resonance = 5,
            Vibrato = (6, 0.02f),
        };
        // The order matters: RideSounds.Shout takes the first element, the mouth resonance, and
        // drops the other.
        return [buzz with { Band = mouth }, buzz with { Band = tongue, Level = 0.6f }];
    }

    /// <summary>A voice held right through a loop, its end faded over its beginning.</summary>
    public static Voice Held(this Voice voice, float loopSeconds) =>
        voice with { Length = loopSeconds + BedOverlap, Attack = BedOverlap, Release = BedOverlap, Decay = 0 };

    /// <summary>Steady noise around a frequency, for a loop.</summary>
    public static Voice Hiss(float band, float loopSeconds, float level = 1, float resonance = 0.8f) =>
        new Voice(Wave.Noise, 0, 0) { Band = band, Resonance = resonance, Level = level }.Held(loopSeconds);
}
