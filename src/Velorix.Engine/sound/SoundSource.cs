namespace Velorix.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Switching it off silences it.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                ReleaseVoice();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed, which shifts the pitch with it.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Silences the source and leaves its volume and position alone.</summary>
    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>The distance from the <see cref="SoundListener"/> at which the sound has faded out; 0 for no fall-off.</summary>
    public float Range { get; init; }

    /// <summary>Whether the source's own clip plays. Paused is not playing, and one-shots do not count.</summary>
    public bool IsPlaying => voice is not null && !IsPaused;

    public bool IsPaused { get; private set; }

    internal float Gain => Mute ? 0 : Maths.Clamp01(Volume) * FallOff;

    private float FallOff => Range > 0 && SoundListener.Current is { } listener
        ? MathF.Pow(1 - Maths.Clamp01(Vector3.Distance(listener.Node.Position, Node.Position) / Range), 2)
        : 1;

    /// <summary>Resumes the clip if it is paused; otherwise plays it from its start.</summary>
    public void Play()
    {
        var resumes = IsPaused && voice is not null;
        IsPaused = false;
        if (resumes)
            return;

        ReleaseVoice();
        if (Clip is not null && IsRunning)
            voice = Mixer.Start(this, Clip, 1, isOneShot: false);
    }

    public void Pause() => IsPaused = voice is not null;

    /// <summary>Goes on after a pause, and does nothing otherwise.</summary>
    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        voice = null;
        Mixer.ReleaseAllOf(this);
    }

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        if (clip is not null && IsRunning)
            Mixer.Start(this, clip, volumeScale, isOneShot: true);
    }

    internal void Forget(Voice ended)
    {
        if (voice == ended)
            voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected internal override void OnCopied() => (voice, IsPaused) = (null, false);

    private void ReleaseVoice()
    {
        voice?.Release();
        voice = null;
    }
}
