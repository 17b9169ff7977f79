namespace Velorix.Game;

/// <summary>The downhill scene's music, its ride loop and its jingles, on sources of its own.</summary>
public sealed class DownhillAudio : MiniGameAudio
{
    public required SoundClip rideUphill;
    public required SoundClip rideDownhill;

    public static DownhillAudio Instance { get; private set; } = null!;

    public void PlayRideUphill() => PlayRide(rideUphill);

    public void PlayRideDownhill() => PlayRide(rideDownhill);

    protected override SoundClip FirstRide => rideUphill;

    protected override void OnCreated() => Instance = this;

    // A ride sound already playing is not switched: a change of slope waits until it has stopped.
    private void PlayRide(SoundClip clip)
    {
        if (!sfxSource.Enabled || sfxSource.IsPlaying)
            return;
        sfxSource.Clip = clip;
        sfxSource.Play();
    }
}
