using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>
/// Mixes the playing sources. Once a frame the host calls <see cref="Mix"/>, or without a speaker <see cref="Skip"/>.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the output is squeezed instead of clipped.</summary>
    private const float Knee = 0.8f;

    private static readonly List<Voice> voices = [];
    private static readonly Stack<Voice> spare = [];

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples. On the main thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (Paused)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(frames))
                Retire(i);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Lets the sounds run on unheard, so that they end when they would have.</summary>
    public static void Skip(float seconds)
    {
        if (Paused)
            return;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Skip((double)seconds * SampleRate))
                Retire(i);
        }
    }

    internal static Voice Start(SoundSource source, SoundClip clip, float volumeScale, bool isOneShot)
    {
        var voice = spare.TryPop(out var reused) ? reused : new Voice();
        voice.Begin(source, clip, volumeScale, isOneShot);
        voices.Add(voice);
        return voice;
    }

    internal static void ReleaseAllOf(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Release();
        }
    }

    private static void Retire(int index)
    {
        var voice = voices[index];
        voices.RemoveAt(index);
        voice.Source.Forget(voice);
        spare.Push(voice);
    }
}
