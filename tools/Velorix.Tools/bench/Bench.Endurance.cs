namespace Velorix.Tools;

// Looks for leaks. Pools and caches fill at first, so growth is counted from a third of the way in.
internal sealed partial class Bench
{
    private const int Runs = 50;
    private const float ShortRunSeconds = 15;
    private const int LongRideMinutes = 30;
    private const int SecondsPerMinute = 60;

    /// <summary>Often enough for everything that comes into view to reach the graphics card.</summary>
    private const int FramesPerGlimpse = 45;

    /// <summary>The growth that still counts as flat: a rare stretch of track can always ask a pool for more.</summary>
    private const float FlatPercent = 10;

    public void RepeatRuns()
    {
        host.DrawsEvery = FramesPerGlimpse;
        RideShortRuns(Runs / 3);
        var before = Footprint.Now();
        RideShortRuns(Runs - Runs / 3);
        AddGrowth("runs", before, Footprint.Now());
    }

    public void RideHeadless()
    {
        host.DrawsEvery = 0;
        Rng.Seed(seed);
        game.StartRun();
        var early = RideMinutes(LongRideMinutes / 3);
        var before = Footprint.Now();
        var late = RideMinutes(LongRideMinutes - LongRideMinutes / 3);

        (double Time, double Bytes)[] minutes = [.. early, .. late];
        Figures.Add("headless_frame_ms_mean", minutes.Average(minute => minute.Time), atMost: UpdateGoal);
        Figures.Add("headless_alloc_bytes_per_frame", Math.Round(minutes.Average(minute => minute.Bytes)), atMost: BytesGoal);
        AddGrowth("long_ride", before, Footprint.Now());
    }

    private void RideShortRuns(int count)
    {
        for (var run = 0; run < count; run++)
        {
            game.StartRun();
            Ride(ShortRunSeconds);
            EndRun();
            game.Player.Wait(SecondsInMenu);
            ReturnToMainMenu();
            game.Player.Wait(SecondsInMenu);
        }
    }

    // Only means are kept, or the record itself would be the largest leak.
    private List<(double Time, double Bytes)> RideMinutes(int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(_ => host.Measure(() => Ride(SecondsPerMinute)))
            .Select(frames => ((double)frames.Average(frame => frame.Total), frames.Average(frame => frame.Bytes))),
    ];

    private void AddGrowth(string prefix, Footprint before, Footprint after)
    {
        Add("nodes", before.Nodes, after.Nodes);
        Add("heap_mb", before.Heap, after.Heap);
        Add("rss_mb", before.Resident, after.Resident);

        void Add(string name, double from, double to)
        {
            Figures.Add($"{prefix}_{name}", Math.Round(to));
            Figures.Add($"{prefix}_{name}_growth_percent", Math.Round((to / from - 1) * 100, 1), atMost: FlatPercent);
        }
    }

    private sealed record Footprint(int Nodes, double Heap, double Resident)
    {
        public static Footprint Now() =>
            new(Stage.Roots.Sum(CountNodes), GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte, ResidentMegabytes);

        private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
    }
}
