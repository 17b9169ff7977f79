namespace Velorix.Host;

/// <summary>Keeps frames to a timetable, so that each stands for the same stretch of time whatever the monitor's rate.</summary>
public sealed class FramePacer
{
    /// <summary>A frame may be this much of a period late and still count as on time; the next one makes up for it.</summary>
    private const double Slack = 0.5;

    private double? lastDue;

    /// <summary>Forgets the timetable, so that the time for which frames were held is not counted.</summary>
    public void Restart() => lastDue = null;

    /// <summary>Plans the next frame: how long to wait for it, and how long it lasts for the game. All in seconds.</summary>
    public (double Wait, float Elapsed) Plan(double now, int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;
        var previous = lastDue ?? now - period;
        var due = Math.Max(previous + period, now - period * Slack);
        lastDue = due;
        return (Math.Max(0, due - now), (float)(due - previous));
    }
}
