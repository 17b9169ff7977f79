namespace Velorix.Engine;

/// <summary>One clip as it is being played. The mixer reuses voices.</summary>
/// <remarks>Only <see cref="Follow"/> looks at the source, so that the mixing needs nothing of the main thread's.</remarks>
internal sealed class Voice
{
    // Gains move over about 5 ms, so that stopping or muting in mid-wave does not click.
    private const float GainStep = 200f / Mixer.SampleRate;

    private float scale;
    private bool isOneShot;
    private bool released;
    private Orders? orders;
    private double position;
    private float gain;
    private Vector2 firstStage;
    private Vector2 secondStage;

    public SoundSource Source { get; private set; } = null!;

    public bool HasEnded { get; private set; }

    public SoundClip Clip { get; private set; } = null!;

    /// <summary>Whether the source has let go of the voice, which fades out and ends. Main thread only.</summary>
    public bool IsReleased => released;

    /// <summary>Readies the voice. It stays silent until it first follows its source.</summary>
    public void Begin(SoundSource source, SoundClip clip, float volumeScale, bool oneShot)
    {
        (Source, Clip, scale, isOneShot) = (source, clip, volumeScale, oneShot);
        released = HasEnded = false;
        orders = null;
        position = 0;
        firstStage = secondStage = Vector2.Zero;
    }

    public void Release() => released = true;

    /// <summary>Takes over the source's settings as they are now.</summary>
    public void Follow()
    {
        var isHeld = Mixer.Paused || (!isOneShot && Source.IsPaused);
        var wantedGain = released || isHeld ? 0 : Source.Gain * scale;
        if (orders is null)
            gain = wantedGain;

        var openness = Source.Node.Get<LowPassFilter>()?.Openness ?? 1;
        orders = new Orders(wantedGain, Math.Max(Source.Pitch, 0), openness, !isOneShot && Source.Loop, isHeld, released);
    }

    /// <summary>Moves on without making sound.</summary>
    public void Skip(double frames)
    {
        if (orders is not { } now)
            return;
        if (!now.IsHeld)
            position += frames * now.Step;

        var length = (double)Clip.Length * Mixer.SampleRate;
        if (now.Loops)
            position %= length;
        HasEnded = now.Ends || position >= length;
    }

    public void MixInto(Span<Vector2> output)
    {
        if (HasEnded || orders is not { } now)
            return;

        if (now.Gain == 0 && gain == 0)
        {
            Skip(output.Length);
        }
        else if (Clip.MadeSamples is { } samples)
        {
            // One that was let go ends as soon as it has faded out, so that its clip is free for the next lull.
            HasEnded = !Render(output, now, samples) || (now.Ends && gain == 0);
        }
        else
        {
            // A voice that is ending has no use for samples that were given back.
            if (!now.Ends)
                Clip.Prepare();
            HasEnded = now.Ends;
        }
    }

    /// <summary>Adds the next samples to the output. False once they have run out.</summary>
    /// <remarks>Several voices play all the time, so the loop works on locals and does no more than it must.</remarks>
    private bool Render(Span<Vector2> output, Orders now, short[] samples)
    {
        var channels = Clip.Channels;
        var right = channels - 1;
        var length = samples.Length / channels;
        var (wantedGain, step, openness, loops, _, _) = now;
        var filters = openness < 1;
        if (step == 1 && !filters && gain == wantedGain && position == (int)position)
            return RenderSteady(output, samples, loops);

        var (at, level, first, second) = (position, gain, firstStage, secondStage);
        var playing = true;
        foreach (ref var frame in output)
        {
            if (at >= length)
            {
                if (!loops)
                {
                    playing = false;
                    break;
                }

                at %= length;
            }

            var index = (int)at;
            var here = index * channels;
            var sample = new Vector2(samples[here], samples[here + right]);
            var between = (float)(at - index);
            if (between > 0)
            {
                var there = (index + 1 < length ? index + 1 : loops ? 0 : index) * channels;
                sample = Vector2.Lerp(sample, new Vector2(samples[there], samples[there + right]), between);
            }

            sample /= SoundClip.FullScale;
            if (filters)
            {
                first = Vector2.Lerp(first, sample, openness);
                second = Vector2.Lerp(second, first, openness);
            }
            else
            {
                first = second = sample;
            }

            if (level != wantedGain)
                level += Math.Clamp(wantedGain - level, -GainStep, GainStep);
            frame += second * level;
            at += step;
        }

        (position, gain, firstStage, secondStage) = (at, level, first, second);
        return playing;
    }

    // Music and the crowd play at their own pitch at a settled volume: whole runs of samples, scaled and added.
    private bool RenderSteady(Span<Vector2> output, short[] samples, bool loops)
    {
        var channels = Clip.Channels;
        var right = channels - 1;
        var length = samples.Length / channels;
        var index = (int)position;
        var scale = gain / SoundClip.FullScale;
        var playing = true;
        while (!output.IsEmpty)
        {
            if (index >= length)
            {
                if (!loops)
                {
                    playing = false;
                    break;
                }

                index = 0;
            }

            var count = Math.Min(output.Length, length - index);
            var from = samples.AsSpan(index * channels, count * channels);
            for (var i = 0; i < count; i++)
                output[i] += new Vector2(from[i * channels], from[i * channels + right]) * scale;
            index += count;
            output = output[count..];
            var last = (index - 1) * channels;
            firstStage = secondStage = new Vector2(samples[last], samples[last + right]) / SoundClip.FullScale;
        }

        position = index;
        return playing;
    }

    private readonly record struct Orders(float Gain, float Step, float Openness, bool Loops, bool IsHeld, bool Ends);
}
