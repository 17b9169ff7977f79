namespace Velorix.Game;

/// <summary>The downhill scene's music, its ride loop and its jingles, on sources of its own.</summary>
public sealed class DownhillAudio : Component
{
    public required SoundSource musicSource;
    public required SoundSource sfxSource;
    public required SoundSource oneShotSfxSource;
    public required SoundClip levelEnd;
    public required SoundClip levelEndNewHighscore;
    public required SoundClip rideUphill;
    public required SoundClip rideDownhill;

    public static DownhillAudio Instance { get; private set; } = null!;

    public void PlayRideUphill() => PlayRide(rideUphill);

    public void PlayRideDownhill() => PlayRide(rideDownhill);

    public void StopRide()
    {
        if (sfxSource.Enabled && sfxSource.IsPlaying)
            sfxSource.Stop();
    }

    public void PlayLevelEnd() => PlayOneShot(levelEnd);

    public void PlayLevelEndHighscore() => PlayOneShot(levelEndNewHighscore);

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        musicSource.Enabled = !AudioManager.HasMutedMusicInSettings;
        sfxSource.Enabled = oneShotSfxSource.Enabled = !AudioManager.HasMutedSFXInSettings;
        sfxSource.Clip = rideUphill;
        if (musicSource.Enabled)
            musicSource.Play();
    }

    // A ride sound already playing is not switched: a change of slope waits until it has stopped.
    private void PlayRide(SoundClip clip)
    {
        if (!sfxSource.Enabled || sfxSource.IsPlaying)
            return;
        sfxSource.Clip = clip;
        sfxSource.Play();
    }

    private void PlayOneShot(SoundClip clip)
    {
        if (oneShotSfxSource.Enabled)
            oneShotSfxSource.PlayOneShot(clip);
    }
}
