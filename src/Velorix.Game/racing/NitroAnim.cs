namespace Velorix.Game;

/// <summary>Starts a nitro pickup's sway a moment after it appears, so that the pickups along a track never move in step.</summary>
public sealed class NitroAnim : Component
{
    /// <summary>The longest that a pickup waits before it sways.</summary>
    public const float LongestDelay = 3;

    public required ClipPlayer anim;

    private float startAt = float.PositiveInfinity;

    /// <summary>Whether the sway is still to start.</summary>
    public bool IsWaiting => startAt < float.PositiveInfinity;

    protected override void OnEnabled() => startAt = Time.Now + Rng.Range(0f, LongestDelay);

    protected override void OnFrame()
    {
        if (Time.Now < startAt)
            return;
        startAt = float.PositiveInfinity;
        anim.Play();
    }

    protected override void OnDisabled()
    {
        startAt = float.PositiveInfinity;
        anim.Stop();
    }
}
