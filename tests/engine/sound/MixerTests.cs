/*
 * Checks what the mixer writes into a buffer, mostly with clips of constant level, so that one
 * sample tells which sources sound and how loudly. Changes to sources reach the mixer with a
 * frame: MixAfterFrame steps one without letting time pass and then mixes, while a bare Mixer.Mix
 * stands for a speaker asking again between frames. Source gives a clip that is ready, Music one
 * whose making waits for a gate, and Arrive steps frames until a scene is entered.
 */
namespace Velorix.Tests;

public class MixerTests
{
    [Fact]
    public void Play_resumes_a_paused_source_and_restarts_a_playing_one() => Sandbox.Run(host =>
    {
        var source = Source();
        source.Play();
        host.Run(0.6f);
        // The clip lasts 1 s. Had this call not restarted it, the source would have ended before
        // the 1.2 s are over.
        source.Play();
        host.Run(0.6f);
        Assert.True(source.IsPlaying);

        source.Pause();
        host.Run(5);
        Assert.False(source.IsPlaying);

        source.Play();
        // Resumed at 0.6 s, it is at 0.9 s after this and passes its end with the 0.2 s that
        // follow.
        host.Run(0.3f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void One_shots_add_up_without_clipping_and_mute_fades_them_out() => Sandbox.Run(() =>
    {
        var source = Source();
        var output = new float[2048];
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(source.Clip, 0.5f);
        MixAfterFrame(output);
        Assert.Equal(0.6f, output[^1], 0.001f);

        // 0.4 and 0.2 already sound, so 0.8 more comes to 1.4, which must be held at 1 or below.
        source.PlayOneShot(source.Clip, 2);
        MixAfterFrame(output);
        Assert.InRange(output[^1], 0.9f, 1);

        source.Mute = true;
        MixAfterFrame(output);
        Assert.True(output[0] > 0.9f);
        Assert.Equal(0, output[^1], 0.0001f);
    });

    [Fact]
    public void The_speaker_hears_whole_frames_and_plays_on_between_them() => Sandbox.Run(() =>
    {
        var source = Source();
        var output = new float[2048];
        source.Loop = true;
        source.Play();
        // No frame has passed since Play, so nothing may sound yet.
        Mixer.Mix(output);
        Assert.Equal(0, output.Max());

        source.Volume = 0.5f;
        MixAfterFrame(output);
        Assert.Equal(0.2f, output[0], 0.001f);

        for (var i = 0; i < 100; i++)
            Mixer.Mix(output);
        Assert.Equal(0.2f, output.Min(), 0.001f);

        // Pausing the mixer silences the output within one buffer but leaves the source playing,
        // unlike a pause of the source itself.
        Mixer.Paused = true;
        MixAfterFrame(output);
        Assert.True(output[0] > 0.19f, "A pause fades, or it would click.");
        Assert.Equal(0, output[^1]);
        Assert.True(source.IsPlaying);
    });

    [Fact]
    public void Music_waits_for_its_scene_is_given_back_after_it_and_plays_in_full_when_made_again() => Sandbox.Run(() =>
    {
        Mixer.IsHeard = true;
        App.Lulled += Mixer.GiveBackUnusedSamples;
        var output = new float[2048];
        var gate = new ManualResetEventSlim();
        var (music, musicRenders) = Music(0.4f, gate);
        var (keptMusic, keptRenders) = Music(0.2f, gate);
        Stage.Keep(new Node()).Add(new SoundSource { Clip = keptMusic, Loop = true, PlayOnEnable = true });
        Scenes.Register("Home", () => [new Node().Add(new SoundSource { Clip = music, Loop = true, PlayOnEnable = true }).Node]);
        Scenes.Register("Away", () => []);
        Scenes.Register("Loading", () => []);

        // The loading screen and the scene after it never wait, so that the program starts as soon as it can.
        Arrive("Loading");
        Arrive("Away");
        Scenes.Load("Home");
        // With the gate shut the music cannot be made, so Home must not be entered while these
        // frames pass.
        for (var frame = 0; frame < 5; frame++)
            FrameLoop.Step(0);
        Assert.Equal("Away", Scenes.Current);
        gate.Set();
        // The kept music is no part of Home, so its samples are asked for here, before the mix
        // counts on 0.4 + 0.2.
        _ = keptMusic.Samples;
        Arrive("Home");
        MixAfterFrame(output);
        Assert.Equal(0.6f, output[0], 0.001f);

        // The music left behind fades out on its samples, which go once it has ended; the music that plays on keeps them.
        Scenes.Load("Away");
        FrameLoop.Step(0);
        FrameLoop.Step(0);
        Mixer.Mix(output);
        Assert.True(output[0] > 0.5f, "The music that was left must fade, or it would click.");
        Mixer.Mix(output);
        MixAfterFrame(output);
        Assert.Equal(0.2f, output[0], 0.001f);

        Arrive("Home");
        MixAfterFrame(output);
        Assert.Equal(0.6f, output[0], 0.001f);
        // Home's music was given back and made a second time, while the kept music, in use
        // throughout, was made once.
        Assert.Equal((2, 1), (musicRenders(), keptRenders()));
        Assert.Equal((int)(SoundClip.LongLength * Mixer.SampleRate), music.Samples.Length);
    });

    // A clip whose frames all differ shows any sample played twice, skipped, swapped between sides or late after a loop.
    [Fact]
    public void A_loop_plays_every_sample_in_order_across_its_end_at_its_own_pitch_and_after_a_change() => Sandbox.Run(() =>
    {
        const int Frames = 10;
        var clip = new SoundClip("Ramp", Frames / (float)Mixer.SampleRate,
            () => [.. Enumerable.Range(0, Frames).SelectMany(i => new[] { i / 20f, -i / 40f })], channels: 2);
        Assert.NotEmpty(clip.Samples);
        var source = Stage.Add(new Node()).Add(new SoundSource { Clip = clip, Loop = true });
        source.Play();
        // Seven stereo frames against a clip of ten, so the loop's end falls inside a buffer and
        // at changing places.
        var output = new float[2 * 7];
        var heard = new List<float>();
        void Hear(int times)
        {
            for (var i = 0; i < times; i++)
            {
                MixAfterFrame(output);
                for (var frame = 0; frame < output.Length; frame += 2)
                {
                    Assert.Equal(-output[frame] / 2, output[frame + 1], 0.0001f);
                    heard.Add(MathF.Round(output[frame] * 20, 2));
                }
            }
        }

        Hear(3);
        // 21 frames are 0 to 9 twice and one 0, which leaves the source at 1, where the next check
        // begins.
        Assert.Equal([.. Enumerable.Range(0, 21).Select(i => (float)(i % Frames))], heard);

        heard.Clear();
        source.Pitch = 2;
        Hear(1);
        Assert.Equal([1, 3, 5, 7, 9, 1, 3], heard);

        heard.Clear();
        source.Pitch = 0.5f;
        Hear(1);
        Assert.Equal([5, 5.5f, 6, 6.5f, 7, 7.5f, 8], heard);

        heard.Clear();
        // The half-speed run stops at 8.5 and the half stays: 9.5 lies between 9 and 0 and gives
        // 4.5, 10.5 wraps to 0.5.
        source.Pitch = 1;
        Hear(1);

        // Between the last sample and the first, a loop blends the two.
        Assert.Equal([8.5f, 4.5f, 0.5f, 1.5f, 2.5f, 3.5f, 4.5f], heard);
    });

    private static void MixAfterFrame(float[] output)
    {
        FrameLoop.Step(0);
        Mixer.Mix(output);
    }

    private static (SoundClip Clip, Func<int> Renders) Music(float level, ManualResetEventSlim gate)
    {
        var renders = 0;
        var clip = new SoundClip("Music", SoundClip.LongLength, () =>
        {
            gate.Wait();
            Interlocked.Increment(ref renders);
            return [.. Enumerable.Repeat(level, (int)(SoundClip.LongLength * Mixer.SampleRate))];
        });
        return (clip, () => Volatile.Read(ref renders));
    }

    // Waits in real time while the scene's music is made in the background.
    private static void Arrive(string scene)
    {
        if (Scenes.Current != scene)
            Scenes.Load(scene);
        // Gives up after 1000 frames, at least 5 s, so a scene that does not come fails the check
        // below rather than hanging.
        for (var frame = 0; frame < 1000 && Scenes.Current != scene; frame++)
        {
            FrameLoop.Step(0);
            Thread.Sleep(5);
        }

        Assert.Equal(scene, Scenes.Current);
    }

    private static SoundSource Source()
    {
        var clip = new SoundClip("Level", 1, () => [.. Enumerable.Repeat(0.4f, Mixer.SampleRate)]);
        // Reading the samples first has them made before a test mixes.
        Assert.NotEmpty(clip.Samples);
        return Stage.Add(new Node()).Add(new SoundSource { Clip = clip });
    }
}
