namespace Velorix.Tests;

public class MixerTests
{
    [Fact]
    public void Play_resumes_a_paused_source_and_restarts_a_playing_one() => Sandbox.Run(host =>
    {
        var source = Source();
        source.Play();
        host.Run(0.6f);
        source.Play();
        host.Run(0.6f);
        Assert.True(source.IsPlaying);

        source.Pause();
        host.Run(5);
        Assert.False(source.IsPlaying);

        source.Play();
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
        Mixer.Mix(output);
        Assert.Equal(0, output.Max());

        source.Volume = 0.5f;
        MixAfterFrame(output);
        Assert.Equal(0.2f, output[0], 0.001f);

        for (var i = 0; i < 100; i++)
            Mixer.Mix(output);
        Assert.Equal(0.2f, output.Min(), 0.001f);

        Mixer.Paused = true;
        MixAfterFrame(output);
        Assert.True(output[0] > 0.19f, "A pause fades, or it would click.");
        Assert.Equal(0, output[^1]);
        Assert.True(source.IsPlaying);
    });

    private static void MixAfterFrame(float[] output)
    {
        FrameLoop.Step(0);
        Mixer.Mix(output);
    }

    private static SoundSource Source()
    {
        var clip = new SoundClip("Level", 1, () => [.. Enumerable.Repeat(0.4f, Mixer.SampleRate)]);
        Assert.NotEmpty(clip.Samples);
        return Stage.Add(new Node()).Add(new SoundSource { Clip = clip });
    }
}
