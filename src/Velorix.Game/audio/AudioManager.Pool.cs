namespace Velorix.Game;

// The pooled sources, which play one whole clip each and can be paused and stopped.
public sealed partial class AudioManager
{
    private SoundSource[] audioSourcePool = [];

    /// <summary>The sound is dropped when no source is free.</summary>
    public void PlaySound(SoundClip? clip)
    {
        if (clip is null || HasMutedSFXInSettings || FreeSource() is not { } source)
            return;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>A clip that is already looping starts again on the same source.</summary>
    public void PlaySoundLooping(SoundClip? clip)
    {
        if (clip is null || (SourceHolding(clip) ?? FreeSource()) is not { } source)
            return;
        source.Clip = clip;
        source.Loop = true;
        source.Play();
    }

    public void StopSound(SoundClip? clip)
    {
        foreach (var source in audioSourcePool)
        {
            if (clip is not null && source.Clip == clip)
                Stop(source);
        }
    }

    public void PauseAll()
    {
        foreach (var source in audioSourcePool)
            source.Pause();
    }

    public void ResumeAll()
    {
        foreach (var source in audioSourcePool)
            source.Resume();
    }

    public void StopAll()
    {
        foreach (var source in audioSourcePool)
            Stop(source);
        GameAudioController.Instance?.ResetSounds();
    }

    private static void Stop(SoundSource source)
    {
        source.Stop();
        source.Loop = false;
    }

    private SoundSource? FreeSource() => Array.Find(audioSourcePool, static source => !source.IsPlaying && !source.IsPaused);

    private SoundSource? SourceHolding(SoundClip clip)
    {
        foreach (var source in audioSourcePool)
        {
            if (source.Clip == clip)
                return source;
        }

        return null;
    }
}
