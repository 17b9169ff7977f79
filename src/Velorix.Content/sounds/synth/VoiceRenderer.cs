/*
 * Renders a voice into mono samples between its start and end; Start, Level and Pan are not read
 * here. Render works in blocks: for each it sets the pitch step, the envelope at both edges and
 * the filter, then runs the oscillator, filter and level sample by sample. The phases and the
 * filter's state carry over from block to block, so samples have to be made in order.
 */
namespace Velorix.Content;

/// <summary>Turns one voice into samples.</summary>
internal static class VoiceRenderer
{
    private const float Step = 1f / Mixer.SampleRate;

    /// <summary>Sweeps and envelopes move slowly, so they are worked out once for this many samples.</summary>
    private const int Block = 16;

    public static float[] Render(Voice voice)
    {
        var samples = new float[(int)(voice.Length * Mixer.SampleRate)];
        // Seeded by the length, so the same voice gives the same noise at each rendering.
        var noise = new Random(samples.Length);
        var filter = new Filter();
        var (phase, overtonePhase) = (0f, 0f);
        for (var first = 0; first < samples.Length; first += Block)
        {
            var time = first * Step;
            var share = time / voice.Length;
            // The part of a turn that the wave advances in one sample, with the vibrato as a share
            // of the pitch.
            var stride = voice.Pitch.At(share) * (1 + voice.Vibrato.Depth * Sine(voice.Vibrato.Rate * time)) * Step;
            // Dividing by a full circle turns the depth from radians into turns, the unit of the
            // phases.
            var overtoneDepth = voice.Overtone.Depth * MathF.Exp(-voice.Decay * share) / MathF.Tau;
            // The second level is the first of the next block, so the volume glides across without
            // a step.
            var (levelNow, levelNext) = (Envelope(voice, time), Envelope(voice, time + Block * Step));
            filter.Tune(voice, share);

            for (var i = first; i < Math.Min(first + Block, samples.Length); i++)
            {
                phase = (phase + stride) % 1;
                overtonePhase = (overtonePhase + stride * voice.Overtone.Ratio) % 1;
                var bent = overtoneDepth == 0 ? phase : Maths.Wrap(phase + overtoneDepth * Sine(overtonePhase), 1);
                var raw = voice.Wave == Wave.Noise ? noise.NextSingle() * 2 - 1 : Oscillate(voice.Wave, bent, stride);
                samples[i] = filter.Pass(raw) * float.Lerp(levelNow, levelNext, (float)(i - first) / Block);
            }
        }

        return samples;
    }

    private static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    // Quarter-sine edges, so that a release laid over an attack of the same length keeps the loudness level.
    private static float Envelope(Voice voice, float time)
    {
        var edges = Sine(Maths.Clamp01(time / voice.Attack) / 4) * Sine(Maths.Clamp01((voice.Length - time) / voice.Release) / 4);
        var flutter = 1 - voice.Tremolo.Depth * (0.5f + 0.5f * Sine(voice.Tremolo.Rate * time));
        return edges * flutter * MathF.Exp(-voice.Decay * time / voice.Length);
    }

    private static float Oscillate(Wave wave, float phase, float stride) => wave switch
    {
        Wave.Sine => Sine(phase),
        Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Wave.Square => (SoftSaw(phase, stride) - SoftSaw((phase + 0.5f) % 1, stride)) * 0.7f,
        _ => SoftSaw(phase, stride),
    };

    /// <summary>A saw whose drop is rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float SoftSaw(float phase, float stride)
    {
        // Each term is above zero only within one sample of the drop. At phase 0 the saw is -1 + 1
        // = 0, and just before 1 it is 1 - 1 = 0, so both sides meet.
        var sinceDrop = MathF.Max(1 - phase / stride, 0);
        var untilDrop = MathF.Max(1 - (1 - phase) / stride, 0);
        return 2 * phase - 1 + sinceDrop * sinceDrop - untilDrop * untilDrop;
    }

    /// <summary>A two-pole state-variable filter, in the form that stays stable while it is swept.</summary>
    private struct Filter
    {
        private float gain;
        private float damping;
        private bool isBand;
        private float bandState;
        private float lowState;

        public void Tune(Voice voice, float share)
        {
            // Band wins over LowPass when both are set. With neither, the frequency and the gain
            // are 0, and Pass returns its input untouched.
            isBand = voice.Band.From > 0;
            gain = MathF.Tan(MathF.PI * (isBand ? voice.Band : voice.LowPass).At(share) * Step);
            damping = 1 / voice.Resonance;
        }

        public float Pass(float input)
        {
            if (gain == 0)
                return input;

            // Band and low depend on each other within the same sample; this is the two equations
            // solved together, so no delay enters the loop.
            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
            var low = lowState + gain * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return isBand ? band : low;
        }
    }
}
