namespace Velorix.Game;

/// <summary>The stunt scene's music, its ride loop, the swipe calls and the jingles, on sources of its own.</summary>
public sealed class MemoryMatchAudio : Component
{
    public required SoundSource musicSource;
    public required SoundSource sfxSource;
    public required SoundSource oneShotSfxSource;
    public required SoundClip swipeUp;
    public required SoundClip swipeDown;
    public required SoundClip swipeLeft;
    public required SoundClip swipeRight;
    public required SoundClip hit;
    public required SoundClip levelEnd;
    public required SoundClip levelEndNewHighscore;
    public required SoundClip ride;
    public required SoundClip coinPickup;

    public static MemoryMatchAudio Instance { get; private set; } = null!;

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

    public void PlayLevelEnd() => PlayOneShot(levelEnd);

    public void PlayLevelEndHighscore() => PlayOneShot(levelEndNewHighscore);

    public void PlaySwipeUp() => PlayOneShot(swipeUp);

    public void PlaySwipeDown() => PlayOneShot(swipeDown);

    public void PlaySwipeLeft() => PlayOneShot(swipeLeft);

    public void PlaySwipeRight() => PlayOneShot(swipeRight);

    public void PlaySwipe(Swipe.SwipeDirection direction)
    {
        switch (direction)
        {
            case Swipe.SwipeDirection.Up:
                PlaySwipeUp();
                break;
            case Swipe.SwipeDirection.Down:
                PlaySwipeDown();
                break;
            case Swipe.SwipeDirection.Left:
                PlaySwipeLeft();
                break;
            case Swipe.SwipeDirection.Right:
                PlaySwipeRight();
                break;
        }
    }

    public void PlaySwipeFail() => PlayOneShot(hit);

    public void PlayCoinPickup() => PlayOneShot(coinPickup);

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
