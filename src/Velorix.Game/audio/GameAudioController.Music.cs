namespace Velorix.Game;

// The music, the lava ambience and the racing crowd.
public sealed partial class GameAudioController
{
    private const float MenuMusicVolume = 0.5f;
    private const float LavaMusicVolume = 0.8f;
    private const float CrowdFadeSeconds = 2;

    /// <summary>Whether the music is one that the start of a run replaces: the menu's or the lava level's.</summary>
    public static bool playingAmbient { get; private set; }

    public required SoundSource mainAudioSource { get; init; }

    /// <summary>Holds the crowd's clip.</summary>
    public required SoundSource cheerAudioSource { get; init; }

    public required SoundSource ambienceAudioSource { get; init; }

    private static GameAudioController? Unmuted => AudioManager.musicMuted ? null : Live;

    public static void PlayAmbientStreet() => Unmuted?.StartMainMusic(ambient: true);

    public static void PlayMainMusic()
    {
        if (playingAmbient)
            Unmuted?.StartMainMusic(ambient: false);
    }

    public static void PlayRacingMusic()
    {
        if (Unmuted is not { } audio)
            return;
        audio.ambienceAudioSource.Stop();
        audio.StartMusic(audio.racingMusic, 1, ambient: false);
    }

    /// <summary>Has the racing music made while the race is sought, so that it starts with the race.</summary>
    public static void PrepareRacingMusic() => Live?.racingMusic?.Prepare();

    /// <summary>Has the lava level's music made while its count-down runs, so that it starts with the level.</summary>
    public static void PrepareLavaLevelMusic() => Live?.lavaMusic?.Prepare();

    public static void PlayLavaLevelMusic()
    {
        if (Unmuted is not { } audio)
            return;
        audio.StartMusic(audio.lavaMusic, LavaMusicVolume, ambient: true);
        audio.ambienceAudioSource.Clip = audio.lavaAmbience;
        audio.ambienceAudioSource.Play();
    }

    /// <summary>Silences the music, which plays on unheard.</summary>
    public static void PauseMusic() => Live?.SilenceMusic(true);

    public static void ResumeMusic() => Live?.SilenceMusic(false);

    public static void SetVolume(float volume)
    {
        if (Unmuted is { } audio)
            audio.mainAudioSource.Volume = audio.ambienceAudioSource.Volume = volume;
    }

    public static void PlayRacingCrowd(bool instant) => Unmuted?.StartRoutine(Instance.IFadeToCrowd(instant));

    public static void PlayRacingPodiumShow() => Live?.StartRoutine(Instance.IPodiumShow());

    private void StartMainMusic(bool ambient)
    {
        cheerAudioSource.Stop();
        ambienceAudioSource.Stop();
        StartMusic(MainMusic, ambient ? MenuMusicVolume : 1, ambient);
    }

    private void StartMusic(SoundClip? clip, float volume, bool ambient)
    {
        playingAmbient = ambient;
        mainAudioSource.Clip = clip;
        mainAudioSource.Volume = volume;
        mainAudioSource.Play();
    }

    private void SilenceMusic(bool silent) => mainAudioSource.Mute = ambienceAudioSource.Mute = silent;

    private IEnumerator IFadeToCrowd(bool instant)
    {
        if (!instant && cheerAudioSource.IsPlaying)
            yield break;

        var timer = instant ? 0 : CrowdFadeSeconds;
        while (timer > 0)
        {
            timer -= Time.Delta;
            mainAudioSource.Volume = Maths.Clamp01(timer / CrowdFadeSeconds);
            yield return GameConstants.waitForEndOfFrame;
        }

        mainAudioSource.Volume = 0;
        cheerAudioSource.Play();
    }

    private IEnumerator IPodiumShow()
    {
        mainAudioSource.Stop();
        Play(podiumShowSting);
        yield return GameConstants.waitTwoSeconds;
        yield return GameConstants.waitZeroPointFiveSeconds;
        Play(podiumShowClaps);
    }
}
