using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>Mixes the playing sources as each frame leaves them.</summary>
/// <remarks>A host calls <see cref="Mix"/> as its speaker needs, or without one <see cref="Skip"/> after each frame.</remarks>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the output is squeezed instead of clipped.</summary>
    private const float Knee = 0.8f;

    private static readonly List<Voice> voices = [];
    private static readonly Stack<Voice> spare = [];
    private static readonly Lock voicesLock = new();

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Set by a host while a speaker plays the mix. Unheard, a scene does not wait for its sounds to be made.</summary>
    public static bool IsHeard { get; set; }

    /// <summary>Counts the scenes built, so that a clip can tell whether the scene on its way or on stage asked for it.</summary>
    /// <remarks>Written by the main thread; the mixer's reads it when a voice asks for samples that were given back.</remarks>
    internal static int SceneNumber => sceneNumber;

    private static volatile int sceneNumber;

    /// <summary>Fills the buffer with the next interleaved stereo samples. From any thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (voicesLock)
        {
            foreach (var voice in voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(output));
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
        lock (voicesLock)
        {
            foreach (var voice in voices)
                voice.Skip((double)seconds * SampleRate);
            RetireEnded();
        }
    }

    /// <summary>Makes what the frame did to the sources heard, all at once. Main thread.</summary>
    /// <remarks>Each frame does at its end; a host does before it mixes ahead, so that what was stopped fades out in that.</remarks>
    public static void FollowSources()
    {
        lock (voicesLock)
        {
            RetireEnded();
            foreach (var voice in voices)
                voice.Follow();
        }
    }

    /// <summary>
    /// Lets the long clips that neither the scene on stage nor any voice uses give their samples back. One that a voice
    /// is still fading out gives them back once the voice has ended. Main thread, at a lull.
    /// </summary>
    public static void GiveBackUnusedSamples()
    {
        lock (voicesLock)
        {
            RetireEnded();
            foreach (var clip in SoundClip.Kept())
            {
                if (clip.IsWantedInThisScene || IsPlaying(clip, releasedToo: false))
                    continue;
                if (IsPlaying(clip, releasedToo: true))
                    clip.GivesBackWhenQuiet = true;
                else
                    clip.GiveBack();
            }
        }
    }

    /// <summary>A new scene is being built: what the last one asked for may be given back once this one is on stage.</summary>
    internal static void NoteNewScene() => sceneNumber++;

    internal static Voice Start(SoundSource source, SoundClip clip, float volumeScale, bool isOneShot)
    {
        clip.NoteWanted();
        var voice = spare.TryPop(out var reused) ? reused : new Voice();
        voice.Begin(source, clip, volumeScale, isOneShot);
        lock (voicesLock)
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

    private static void RetireEnded()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i] is not { HasEnded: true } voice)
                continue;
            voices.RemoveAt(i);
            voice.Source.Forget(voice);
            spare.Push(voice);
            if (voice.Clip is { GivesBackWhenQuiet: true, IsWantedInThisScene: false } clip && !IsPlaying(clip, releasedToo: true))
                clip.GiveBack();
        }
    }

    // Under the lock, on the main thread.
    private static bool IsPlaying(SoundClip clip, bool releasedToo)
    {
        foreach (var voice in voices)
        {
            if (voice.Clip == clip && (releasedToo || !voice.IsReleased))
                return true;
        }

        return false;
    }
}
