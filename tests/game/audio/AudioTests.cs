/*
 * Checks the sound pool, the music and the ride loops of the game's audio. Start builds the rig
 * and gives its clips the names of their fields, so the tests can tell by name what is playing.
 * Sounding lists the pool's audible sources, while the music, ambience and crowd sources are read
 * from the controller directly. Clips last one second, so whatever still sounds after a longer run
 * must be looping.
 */
namespace Velorix.Tests;

public class AudioTests
{
    [Fact]
    public void The_pool_drops_the_eleventh_sound_and_holds_paused_ones() => Sandbox.Run(host =>
    {
        Start(host);
        var player = AudioManager.Instance;
        var jingle = Clip("jingle");
        // Fills the pool to its limit, so the star that follows has no source and is dropped.
        for (var i = 0; i < AudioManager.MaxAudioSources; i++)
            player.PlaySound(jingle);
        GameAudioController.PlayStar();
        player.PauseAll();
        // Paused sounds still hold their sources, so this star is dropped too and mustn't turn up
        // after the resume.
        GameAudioController.PlayStar();
        Assert.Empty(Sounding());

        player.ResumeAll();
        Assert.Equal(Enumerable.Repeat("jingle", AudioManager.MaxAudioSources), Sounding());

        // Stops all the copies of the clip at once, which frees the pool for the star.
        player.StopSound(jingle);
        GameAudioController.PlayStar();
        Assert.Equal(["Star"], Sounding());
    });

    [Fact]
    public void A_source_that_looped_plays_its_next_sound_once() => Sandbox.Run(host =>
    {
        Start(host);
        GameAudioController.PlayGameOverTimer();
        // The second call mustn't start a second loop, as the list below has just one entry.
        GameAudioController.PlayGameOverTimer();
        host.Run(3);
        Assert.Equal(["GameOverTimer"], Sounding());

        AudioManager.Instance.StopAll();
        // The star may get the source that looped before. It falls silent after its second only if
        // the loop setting was cleared.
        GameAudioController.PlayStar();
        host.Run(3);
        Assert.Empty(Sounding());
    });

    [Fact]
    public void Coins_climb_fourteen_semitones_and_start_over_after_a_gap() => Sandbox.Run(host =>
    {
        Start(host);
        host.Run(1);
        for (var coin = 0; coin < 18; coin++)
        {
            // A semitone is a factor of 2^(1/12). Coin 0 has pitch 1, coin 14 has 2^(14/12), about
            // 2.24, and coins 15 to 17 stay there.
            Assert.Equal(MathF.Pow(2, Math.Min(coin, 14) / 12f), CoinPitch(), 0.001f);
            host.Run(0.5f);
        }

        // With the half second at the end of the loop this makes 0.9 seconds without a coin,
        // enough to start again from pitch 1.
        host.Run(0.4f);
        Assert.Equal(1, CoinPitch());

        static float CoinPitch()
        {
            GameAudioController.PlayCoin(true);
            // Single throws if two sources hold the coin clip, so coins in a row must share one
            // source.
            return Stage.FindAll<SoundSource>().Single(source => source.Clip?.Name == "MoneyChings").Pitch;
        }
    });

    [Fact]
    public void Saved_mutes_hold_from_the_start_until_the_settings_change() => Sandbox.Run(host =>
    {
        // Set before Start because the rig has to come up already muted. The unmute calls that
        // follow mustn't override the settings.
        AudioManager.HasMutedMusicInSettings = AudioManager.HasMutedSFXInSettings = true;
        var music = Start(host).mainAudioSource;
        AudioManager.Instance.MuteMusic(false);
        AudioManager.Instance.MuteSFX(false);
        GameAudioController.PlayLavaLevelMusic();
        GameAudioController.SetVolume(1);
        GameAudioController.PlayStar();
        GameAudioController.PlayRiding(true, PlayerState.Running);
        Assert.Equal((false, 0), (music.IsPlaying, music.Volume));
        Assert.Empty(Sounding());

        AudioManager.HasMutedMusicInSettings = AudioManager.HasMutedSFXInSettings = false;
        // The music and the ride loop asked for during the mute are now heard, but the one-shot
        // star is not made up for.
        AudioManager.Instance.MuteMusic(false);
        AudioManager.Instance.MuteSFX(false);
        Assert.Equal((true, 0.5f), (music.IsPlaying, music.Volume));
        Assert.Equal(["RideNormal"], Sounding());
    });

    [Fact]
    public void The_run_music_replaces_only_ambient_music() => Sandbox.Run(host =>
    {
        var audio = Start(host);
        GameAudioController.PlayLavaLevelMusic();
        Assert.True(audio.ambienceAudioSource.IsPlaying);
        GameAudioController.PlayMainMusic();
        Assert.Equal((audio.MainMusic, 1), (audio.mainAudioSource.Clip, audio.mainAudioSource.Volume));
        Assert.False(audio.ambienceAudioSource.IsPlaying);

        GameAudioController.PlayRacingMusic();
        // Main music replaces the lava music above, but leaves racing music alone, so the racing
        // clip must still be there a second later.
        GameAudioController.PlayMainMusic();
        GameAudioController.PlayRacingCrowd(false);
        host.Run(1);
        Assert.Equal(audio.racingMusic, audio.mainAudioSource.Clip);
        Assert.Equal(0.5f, audio.mainAudioSource.Volume, 0.05f);
        host.Run(1.1f);
        Assert.True(audio.cheerAudioSource.IsPlaying);
    });

    [Fact]
    public void The_ride_loop_follows_the_rider() => Sandbox.Run(host =>
    {
        Start(host);
        (bool OnGround, PlayerState State, bool InStuntArea, string Loops)[] ride =
        [
            (true, PlayerState.Running, false, "RideNormal"),
            (false, PlayerState.Running, false, "RideFreewheel"),
            (true, PlayerState.Grinding, false, "Grinds"),
            (false, PlayerState.Running, true, "Flying RideFreewheel"),
            (true, PlayerState.OnHill, false, "RidePower"),
            (true, PlayerState.MegaRamp, false, "RidePower WoodRamp"),
            (false, PlayerState.Flying, false, "Flying"),
            (false, PlayerState.DeathRocket, false, ""),
        ];
        // The rows run in one go, so each also checks that the loops of the row before have
        // stopped. Names are sorted, which is why "Flying" stands before "RideFreewheel".
        foreach (var (onGround, state, inStuntArea, loops) in ride)
        {
            GameData.stuntJumpArea = inStuntArea;
            GameAudioController.PlayRiding(onGround, state);
            host.Run(2);
            Assert.Equal(loops, string.Join(' ', Sounding()));
        }
    });

    // The real rig, with every clip replaced by a second of silence that is named for its field.
    private static GameAudioController Start(HeadlessHost host)
    {
        Sounds.Register();
        var audio = Stage.Add(AudioRig.Build()).Require<GameAudioController>();
        // Takes the public instance fields only, and an array field gets a single clip. The
        // expected names in the tests are these field names, so renaming a field changes them.
        foreach (var field in typeof(GameAudioController).GetFields().Where(field => !field.IsStatic))
            field.SetValue(audio, field.FieldType.IsArray ? new[] { Clip(field.Name) } : Clip(field.Name));
        // This clip sits on a source and not in a field of the controller, so the loop above
        // doesn't reach it.
        audio.cheerAudioSource.Clip = Clip("crowd");
        host.Step();
        return audio;
    }

    private static SoundClip Clip(string name) => new(name, 1, () => new float[Mixer.SampleRate]);

    /// <summary>
    /// Paused sources and those at zero volume count as silent. Only sources on the AudioManager's
    /// own node are looked at.
    /// </summary>
    private static IEnumerable<string> Sounding() => AudioManager.Instance.Node.Components.OfType<SoundSource>()
        .Where(source => source is { IsPlaying: true, Volume: > 0 }).Select(source => source.Clip!.Name).Order();
}
