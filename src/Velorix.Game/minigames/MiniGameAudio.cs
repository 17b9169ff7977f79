namespace Velorix.Game;

/// <summary>
/// What every mini-game's sound shares: its music, a source for its ride loop and one for short sounds, each off when the
/// settings mute it, and the two jingles at the end.
/// </summary>
public abstract class MiniGameAudio : Component
{
    public required SoundSource musicSource;
    public required SoundSource sfxSource;
    public required SoundSource oneShotSfxSource;
    public required SoundClip levelEnd;
    public required SoundClip levelEndNewHighscore;

    /// <summary>The ride loop that the scene starts with.</summary>
    protected abstract SoundClip FirstRide { get; }

    public void StopRide()
    {
        if (sfxSource.Enabled && sfxSource.IsPlaying)
            sfxSource.Stop();
    }

    public void PlayLevelEnd() => PlayOneShot(levelEnd);

    public void PlayLevelEndHighscore() => PlayOneShot(levelEndNewHighscore);

    protected override void OnStart()
    {
        musicSource.Enabled = !AudioManager.HasMutedMusicInSettings;
        sfxSource.Enabled = oneShotSfxSource.Enabled = !AudioManager.HasMutedSFXInSettings;
        sfxSource.Clip = FirstRide;
        if (musicSource.Enabled)
            musicSource.Play();
    }

    /// <summary>Starts the ride loop unless it is playing already.</summary>
    protected void PlayRideLoop()
    {
        if (sfxSource.Enabled && !sfxSource.IsPlaying)
            sfxSource.Play();
    }

    protected void PlayOneShot(SoundClip clip)
    {
        if (oneShotSfxSource.Enabled)
            oneShotSfxSource.PlayOneShot(clip);
    }
}
