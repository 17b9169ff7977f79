/*
 * Turns game moments into clips, which the base class plays. The rider drives the ride loop, and
 * the controller and the pause menu stop it. Callers reach it through Instance, which is null
 * until OnCreated has run.
 */
namespace Velorix.Game;

/// <summary>The stunt scene's music, its ride loop, the swipe calls and the jingles, on sources of its own.</summary>
public sealed class MemoryMatchAudio : MiniGameAudio
{
    public required SoundClip swipeUp;
    public required SoundClip swipeDown;
    public required SoundClip swipeLeft;
    public required SoundClip swipeRight;
    public required SoundClip hit;
    public required SoundClip ride;
    public required SoundClip coinPickup;

    public static MemoryMatchAudio Instance { get; private set; } = null!;

    /// <summary>
    /// Called on each frame that finds the rider on the ground, not just on landing.
    /// </summary>
    public void PlayRide() => PlayRideLoop();

    public void PlaySwipeUp() => PlayOneShot(swipeUp);

    public void PlaySwipeDown() => PlayOneShot(swipeDown);

    public void PlaySwipeLeft() => PlayOneShot(swipeLeft);

    public void PlaySwipeRight() => PlayOneShot(swipeRight);

    /// <summary>
    /// Picks the call that matches the direction; a value outside the four plays nothing.
    /// </summary>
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

    /// <summary>
    /// Hands the base class this scene's ride clip.
    /// </summary>
    protected override SoundClip FirstRide => ride;

    protected override void OnCreated() => Instance = this;
}
