namespace Velorix.Engine;

/// <summary>Runs the engine without a window, on a hand-stepped clock.</summary>
public class HeadlessHost
{
    /// <summary>An ordinary Wednesday on which no seasonal event runs.</summary>
    public static readonly DateTime DefaultDate = new(2026, 3, 11, 12, 0, 0);

    public HeadlessHost(DateTime? now = null, TimeZoneInfo? zone = null, int seed = 1)
    {
        Calendar = new ManualClock(now ?? DefaultDate, zone);
        Clock.Source = Calendar;
        Rng.Seed(seed);
        TextCulture.Apply();
    }

    /// <summary>The date and time, which move with the frames and can be set.</summary>
    public ManualClock Calendar { get; }

    /// <summary>The length of each frame; by default that of the game's target rate.</summary>
    public float? FrameTime { get; set; }

    private float NextFrameTime => FrameTime ?? 1f / App.TargetFrameRate;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(NextFrameTime));
            RunFrame(NextFrameTime);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / NextFrameTime));

    protected virtual void RunFrame(float elapsed)
    {
        FrameLoop.Step(elapsed);
        Mixer.Skip(elapsed);
    }
}
