using System.Diagnostics;
using System.Runtime;

namespace Velorix.Tools;

/// <summary>Runs and measures whole frames, sound included. What the bot does between frames is not counted.</summary>
internal sealed class BenchHost : HeadlessHost
{
    /// <summary>In seconds: as much as a speaker mixes ahead before a lull.</summary>
    private const float StockedUp = 0.2f;

    private readonly float[] sound =
        new float[(int)(MathF.Max(Time.LongestFrame, StockedUp) * Mixer.SampleRate + 1) * Mixer.Channels];
    private readonly Action draw;
    private List<FrameCost>? costs;
    private FramePacer? pacer;
    private TimeSpan drawing;

    /// <summary>Its sound is mixed as a speaker would take it, and mixed ahead before a lull as a speaker stocks up.</summary>
    public BenchHost()
    {
        draw = Draw;
        Mixer.IsHeard = true;
        Housekeeping.Starting += () => Mixer.Mix(sound.AsSpan(0, (int)(StockedUp * Mixer.SampleRate) * Mixer.Channels));
    }

    public WindowHost? Window { get; set; }

    /// <summary>One frame in so many is drawn; at 0 none is.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>The cost of every frame that a script runs.</summary>
    public List<FrameCost> Measure(Action script)
    {
        var measured = costs = [];
        script();
        costs = null;
        return measured;
    }

    /// <summary>Runs a script at a player's pace, with frames that last for the game as long as they really do.</summary>
    public void InRealTime(Action script)
    {
        pacer = new FramePacer();
        script();
        pacer = null;
    }

    protected override void RunFrame(float elapsed)
    {
        if (pacer is not null)
        {
            (var wait, elapsed) = pacer.Plan(Stopwatch.GetElapsedTime(0).TotalSeconds, App.TargetFrameRate);
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        }

        drawing = TimeSpan.Zero;
        var processor = Environment.CpuUsage.TotalTime;
        var methods = JitInfo.GetCompiledMethodCount(currentThread: true);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();

        FrameLoop.Step(elapsed, DrawsEvery > 0 && Time.FrameCount % DrawsEvery == 0 ? draw : null);
        Mixer.Mix(sound.AsSpan(0, (int)(Time.RealDelta * Mixer.SampleRate) * Mixer.Channels));

        costs?.Add(new FrameCost(
            (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (float)drawing.TotalMilliseconds,
            (float)(Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            (int)(GC.GetAllocatedBytesForCurrentThread() - bytes),
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - methods),
            Window?.Statistics ?? default));
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        Window?.DrawInTime();
        Window?.DiscardEvents();
        drawing = Stopwatch.GetElapsedTime(start);
    }
}
