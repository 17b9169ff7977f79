namespace Velorix.Game;

/// <summary>Starts a nitro pickup's sway a moment after it appears, so that the pickups along a track never move in step.</summary>
public sealed class NitroAnim : Component
{
    /// <summary>The longest that a pickup waits before it sways.</summary>
    public const float LongestDelay = 3;

    public required ClipPlayer anim;

    private Routine? waiting;

    /// <summary>Whether the sway is still to start.</summary>
    public bool IsWaiting => waiting is { IsDone: false };

    // A routine waits, rather than a check every frame: a track has dozens of pickups in view.
    protected override void OnEnabled() => waiting = StartRoutine(SwayLater(Rng.Range(0f, LongestDelay)));

    protected override void OnDisabled()
    {
        waiting = null;
        anim.Stop();
    }

    private IEnumerator SwayLater(float delay)
    {
        yield return Wait.Seconds(delay);
        anim.Play();
    }
}
