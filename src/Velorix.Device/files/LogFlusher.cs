namespace Velorix.Device;

/// <summary>
/// Writes out the phone's logs now and then, so that they can be followed while the game runs and survive a crash.
/// </summary>
internal sealed class LogFlusher(Action flush) : Component
{
    private const float Interval = 2;

    private float due = Interval;

    protected override void OnFrame()
    {
        if (Time.RealNow < due)
            return;
        due = Time.RealNow + Interval;
        flush();
    }
}
