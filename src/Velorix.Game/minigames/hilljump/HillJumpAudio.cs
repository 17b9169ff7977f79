namespace Velorix.Game;

/// <summary>The hill jump's music, the roll of its tyres, and its landings, coins and jingles, on sources of its own.</summary>
public sealed class HillJumpAudio : MiniGameAudio
{
    public required SoundClip ride;
    public required SoundClip land;
    public required SoundClip coinPickup;

    public static HillJumpAudio Instance { get; private set; } = null!;

    public void PlayRide() => PlayRideLoop();

    public void PlayLand() => PlayOneShot(land);

    public void PlayCoinPickup() => PlayOneShot(coinPickup);

    protected override SoundClip FirstRide => ride;

    protected override void OnCreated() => Instance = this;
}
