namespace Velorix.Game;

/// <summary>The hill jump's music, the roll of its tyres, and its landings, coins and jingles, on sources of its own.</summary>
public sealed class HillJumpAudio : Component
{
    public required SoundSource musicSource;
    public required SoundSource sfxSource;
    public required SoundSource oneShotSfxSource;
    public required SoundClip ride;
    public required SoundClip land;
    public required SoundClip coinPickup;
    public required SoundClip levelEnd;
    public required SoundClip levelEndNewHighscore;

    public static HillJumpAudio Instance { get; private set; } = null!;

    public void PlayRide()
    {
        if (sfxSource.Enabled && !sfxSource.IsPlaying)
            sfxSource.Play();
    }

    public void StopRide()
    {
        if (sfxSource.Enabled && sfxSource.IsPlaying)
            sfxSource.Stop();
    }

    public void PlayLand() => PlayOneShot(land);

    public void PlayCoinPickup() => PlayOneShot(coinPickup);

    public void PlayLevelEnd() => PlayOneShot(levelEnd);

    public void PlayLevelEndHighscore() => PlayOneShot(levelEndNewHighscore);

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        musicSource.Enabled = !AudioManager.HasMutedMusicInSettings;
        sfxSource.Enabled = oneShotSfxSource.Enabled = !AudioManager.HasMutedSFXInSettings;
        sfxSource.Clip = ride;
        if (musicSource.Enabled)
            musicSource.Play();
    }

    private void PlayOneShot(SoundClip clip)
    {
        if (oneShotSfxSource.Enabled)
            oneShotSfxSource.PlayOneShot(clip);
    }
}
