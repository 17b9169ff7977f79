namespace Velorix.Engine;

/// <summary>One clip as it is being played. The mixer reuses voices.</summary>
internal sealed class Voice
{
    // Gains move over about 5 ms, so that stopping or muting in mid-wave does not click.
    private const float GainStep = 200f / Mixer.SampleRate;

    private double position;
    private float scale;
    private float gain;
    private bool isOneShot;
    private bool released;
    private Vector2 firstStage;
    private Vector2 secondStage;

    public SoundSource Source { get; private set; } = null!;

    private SoundClip Clip { get; set; } = null!;

    private bool Loops => !isOneShot && Source.Loop;

    private bool IsHeld => !isOneShot && Source.IsPaused;

    public void Begin(SoundSource source, SoundClip clip, float volumeScale, bool oneShot)
    {
        (Source, Clip, scale, isOneShot) = (source, clip, volumeScale, oneShot);
        position = 0;
        released = false;
        gain = source.Gain * scale;
        firstStage = secondStage = Vector2.Zero;
    }

    public void Release() => released = true;

    /// <summary>Moves on without making sound. False once the voice has ended.</summary>
    public bool Skip(double frames)
    {
        if (!IsHeld)
            position += frames * Math.Max(Source.Pitch, 0);

        var length = (double)Clip.Length * Mixer.SampleRate;
        if (Loops)
            position %= length;
        return !released && position < length;
    }

    /// <summary>Adds the voice to the output. False once it has ended.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (!Clip.IsReady)
        {
            Clip.Prepare();
            return !released;
        }

        var wantedGain = released || IsHeld ? 0 : Source.Gain * scale;
        if (wantedGain == 0 && gain == 0)
            return Skip(output.Length);

        var samples = Clip.Samples;
        var length = samples.Length / Clip.Channels;
        var openness = Source.Node.Get<LowPassFilter>()?.Openness ?? 1;
        var (step, loops) = (Math.Max(Source.Pitch, 0), Loops);
        foreach (ref var frame in output)
        {
            if (position >= length && !loops)
                return false;
            if (position >= length)
                position %= length;

            var index = (int)position;
            var next = index + 1 < length ? index + 1 : loops ? 0 : index;
            var sample = Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(position - index));
            firstStage = Vector2.Lerp(firstStage, sample, openness);
            secondStage = Vector2.Lerp(secondStage, firstStage, openness);
            gain += Math.Clamp(wantedGain - gain, -GainStep, GainStep);
            frame += secondStage * gain;
            position += step;
        }

        return true;
    }

    private Vector2 FrameAt(short[] samples, int index) =>
        new Vector2(samples[index * Clip.Channels], samples[(index + 1) * Clip.Channels - 1]) / SoundClip.FullScale;
}
