/*
 * Steps currentFrame through the array on a timer and switches on only the node at that index.
 * OnStart shows the first node, and OnFrame moves on once the interval has passed.
 */
namespace Velorix.Game;

/// <summary>Shows one of several nodes at a time, in a cycle.</summary>
public sealed class FlashSprite : Component
{
    public required Node[] ButtonsToFlashBetween;
    public float TimeBetweenFlashes = 0.5f;

    /// <summary>
    /// The moment of the last switch, not a duration.
    /// </summary>
    private float timeSinceFlash;
    private int currentFrame;

    protected override void OnStart() => ShowCurrent();

    protected override void OnFrame()
    {
        if (Time.Now - timeSinceFlash <= TimeBetweenFlashes)
            return;
        timeSinceFlash = Time.Now;
        // With three nodes the index runs 0, 1, 2, 0.
        currentFrame = (currentFrame + 1) % ButtonsToFlashBetween.Length;
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        for (var i = 0; i < ButtonsToFlashBetween.Length; i++)
            ButtonsToFlashBetween[i].Active = i == currentFrame;
    }
}
