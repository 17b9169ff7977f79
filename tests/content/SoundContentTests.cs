namespace Velorix.Tests;

public class SoundContentTests
{
    [Fact]
    public void Every_named_sound_has_a_clip_of_its_own() => Sandbox.Run(() =>
    {
        Sounds.Register();
        var controller = AudioRig.Build().Require<GameAudioController>();
        var clips = typeof(GameAudioController).GetFields()
            .Where(field => field.FieldType == typeof(SoundClip) || field.FieldType == typeof(SoundClip[]))
            .SelectMany(field => field.GetValue(controller) switch
            {
                SoundClip clip => [clip],
                SoundClip[] { Length: > 0 } set => set,
                _ => throw new InvalidOperationException($"{field.Name} has no clip."),
            });

        Assert.Distinct(clips);
        Assert.All(
            [controller.MainMusic, controller.racingMusic, controller.lavaMusic], music => Assert.True(music!.Length >= 30));
    });

    [Fact]
    public void No_sound_is_silent_clipped_or_clicks_at_its_ends() => Sandbox.Run(() =>
    {
        Sounds.Register();
        Assert.All(Assets.PathsOf<SoundClip>(), path =>
        {
            var clip = Assets.Require<SoundClip>(path);
            var samples = Array.ConvertAll(clip.Samples, sample => sample / SoundClip.FullScale);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.4f);

            // The step over a loop's join is no greater than those within it; any other sound starts and ends at rest.
            var isLoop = path.StartsWith(Synth.LoopFolder);
            var allowed = isLoop ? samples.Zip(samples.Skip(clip.Channels), (a, b) => MathF.Abs(a - b)).Max() * 0.8f : 0.01f;
            var step = isLoop ? MathF.Abs(samples[0] - samples[^clip.Channels]) : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);
            Assert.True(step <= allowed, $"{path} steps by {step}.");
        });
    });
}
