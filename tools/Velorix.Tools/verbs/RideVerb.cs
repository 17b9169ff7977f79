/*
 * Turns the chosen options into a list of deferred ride jobs, runs them in parallel and condenses
 * their results into one report and exit code. Each of the job methods returns functions that ride
 * nothing until RunAll calls them through the sandbox. Report then prints the figures, gathers the
 * faults and returns 1 if there are any. The --pop-in option takes a path of its own through
 * PopIns, with other results and another rule for failing.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Velorix.Tools;

/// <summary>Has the bot ride every segment, every event level and some endless runs through the real game, headless.</summary>
internal sealed class RideVerb : Command
{
    /// <summary>Ten minutes in game time, less what slow motion may take of them.</summary>
    private const float FullRunSeconds = 540;

    /// <summary>
    /// Half the processors, but at least one. It limits the parallel rides and is also the number
    /// of shares that the segments, event levels and endless starts are split into, so both change
    /// together.
    /// </summary>
    private static readonly int Workers = Math.Max(Environment.ProcessorCount / 2, 1);

    public RideVerb() : base("ride", "Rides every segment at its lowest and highest speed, every race, the event levels, and endless runs.")
    {
        var only = new Option<string?>("--only") { Description = "Ride nothing but the segments whose names contain this." };
        var noSegments = new Option<bool>("--no-segments") { Description = "Ride only the endless runs." };
        var onlyLevels =
            new Option<bool>("--levels") { Description = "Ride only event levels; with --only, those that it names." };
        var onlyStarts = new Option<bool>("--starts") { Description = "Ride only the first seconds of endless runs, idle." };
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "The seeds of the endless runs.",
            DefaultValueFactory = _ => [1, 2, 3, 4, 5, 6],
            AllowMultipleArgumentsPerToken = true,
            CustomParser = CommandLineRules.WholeNumbers(),
        };
        var minutes = ToolOptions.Minutes("The length of a run.", 10);
        var rate = ToolOptions.FrameRate();
        var popIns = new Option<bool>("--pop-in")
        {
            Description = "Ride endless runs, and runs whose track is rebuilt around the rider, and list what popped in.",
        };
        Array.ForEach<Option>([only, noSegments, onlyLevels, onlyStarts, seeds, minutes, rate, popIns], Add);
        // Checks --only while the command line is parsed, so that a misspelt name is refused
        // before any ride starts. Listing the names opens a ride session, so it goes through the
        // sandbox as the rides do.
        Validators.Add(result =>
        {
            if (result.GetValue(only) is not { } filter)
                return;
            var levelsOnly = result.GetValue(onlyLevels);
            if (!Sandbox.Get(() => NamesToRide(levelsOnly)).Any(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
                result.AddError($"No {(levelsOnly ? "event level's title" : "segment's name or event level's title")} contains '{filter}'.");
        });

        SetAction(parsed =>
        {
            var frameTime = 1f / parsed.GetValue(rate);
            var filter = parsed.GetValue(only);
            // The modes are tried in this order: --pop-in wins over --starts, and --starts over
            // --levels. In each of these three, --no-segments has no effect.
            if (parsed.GetValue(popIns))
                return PopIns(parsed.GetRequiredValue(seeds), parsed.GetValue(minutes) * 60, frameTime);
            if (parsed.GetValue(onlyStarts))
                return Report(RunAll([.. StartJobs(parsed.GetRequiredValue(seeds), frameTime)]));
            if (parsed.GetValue(onlyLevels))
                return Report(RunAll([.. LevelJobs(filter ?? "", frameTime)]));

            // Without options this rides everything. A filter leaves only the segment jobs, and
            // --no-segments drops the races and event levels along with the segments. The order
            // here is also the order of the results.
            return Report(RunAll(
            [
                .. filter is null ? EndlessJobs(parsed.GetRequiredValue(seeds), parsed.GetValue(minutes) * 60, frameTime) : [],
                .. filter is null ? StartJobs(parsed.GetRequiredValue(seeds), frameTime) : [],
                .. parsed.GetValue(noSegments) ? [] : SegmentJobs(filter ?? "", frameTime),
                .. filter is null && !parsed.GetValue(noSegments) ? RaceJobs(frameTime) : [],
                .. filter is null && !parsed.GetValue(noSegments) ? LevelJobs("", frameTime) : [],
            ]));
        });
    }

    // What --only can pick out: the segments, the tutorial and the event levels, or the levels alone.
    private static List<string> NamesToRide(bool levelsOnly)
    {
        using var session = new RideSession();
        return [.. levelsOnly ? [] : SegmentRides.Names(), .. LevelRides.Titles()];
    }

    /// <summary>Coins are placed in sight by the rules of a glide and of the rockets, so they are counted apart.</summary>
    private static int PopIns(int[] seeds, float seconds, float frameTime)
    {
        // Two rides for each seed, so the six default seeds make twelve. Only the first kind is
        // given the length from --minutes.
        var rides = seeds.SelectMany<int, Func<PopInRide>>(seed =>
            [() => PopInWatch.Ride(seed, seconds, frameTime), () => PopInWatch.Rebuilds(seed, frameTime)]);
        // AsOrdered keeps the printout in the order of the seeds, whichever ride ends first.
        var results = rides.AsParallel().AsOrdered().WithDegreeOfParallelism(Workers).Select(Sandbox.Get).ToList();
        foreach (var (result, popIns) in results)
        {
            Console.WriteLine($"{result.Name}: rode {result.Seconds:0} s{(result.Fault is { } fault ? $", {fault}" : "")}");
            Array.ForEach(popIns, popIn => Console.WriteLine($"  {popIn}"));
        }

        var all = results.SelectMany(ride => ride.PopIns).ToList();
        // Grouped by the first word of the kind, so that kinds which differ only in later words
        // share one line with their count and range of distances.
        foreach (var kind in all.GroupBy(popIn => popIn.Kind.Split(' ')[0]))
            Console.WriteLine($"{kind.Key}: {kind.Count()} at {kind.Min(p => p.Distance):0} to {kind.Max(p => p.Distance):0}");
        var coins = all.Count(popIn => popIn.Kind == PopInWatch.Coin);
        Console.WriteLine($"coin_pop_ins={coins}");
        Console.WriteLine($"pop_ins={all.Count - coins}");
        // Coins alone do not fail the command: 5 pop-ins of which 5 are coins return 0, and a
        // sixth of another kind returns 1.
        return all.Count > coins ? 1 : 0;
    }

    private static IEnumerable<Func<RideResult[]>> SegmentJobs(string filter, float frameTime)
    {
        // The tutorial is matched by its method's name, so "tut" picks it out. An empty filter is
        // contained in any name, which is how an unfiltered run includes it.
        if (nameof(SegmentRides.Tutorial).Contains(filter, StringComparison.OrdinalIgnoreCase))
            yield return () => [SegmentRides.Tutorial(frameTime)];
        // With 4 workers this makes 4 jobs, for shares 0 to 3 of 4. The loop variable is new on
        // each pass, so each deferred job keeps its own share.
        foreach (var share in Enumerable.Range(0, Workers))
            yield return () => SegmentRides.Run(filter, share, Workers, frameTime);
    }

    /// <summary>
    /// Only the Variety rides, one for each seed, take the frame time; the other starts are not
    /// given the rate from --fps.
    /// </summary>
    private static IEnumerable<Func<RideResult[]>> StartJobs(int[] seeds, float frameTime) =>
    [
        .. Enumerable.Range(0, Workers).Select<int, Func<RideResult[]>>(share => () => StartRides.Endless(share, Workers)),
        StartRides.SkatePark,
        .. seeds.Select<int, Func<RideResult[]>>(seed => () => [StartRides.Variety(seed, frameTime)]),
    ];

    /// <summary>A race on each track in racing mode, as a keen player rides it.</summary>
    private static IEnumerable<Func<RideResult[]>> RaceJobs(float frameTime) =>
        Sandbox.Get(() => RaceRides.LoadTracks().Select(track => track.segmentID).ToArray())
            .Select<int, Func<RideResult[]>>(id => () => [RaceRides.Race(id, RaceRides.Keen, frameTime).Result]);

    private static IEnumerable<Func<RideResult[]>> LevelJobs(string filter, float frameTime) =>
        Enumerable.Range(0, Workers)
            .Select<int, Func<RideResult[]>>(share => () => LevelRides.Run(filter, share, Workers, frameTime));

    /// <summary>
    /// Three jobs for each seed, so six seeds make eighteen. The length from --minutes reaches only
    /// Survive.
    /// </summary>
    private static IEnumerable<Func<RideResult[]>> EndlessJobs(int[] seeds, float seconds, float frameTime) =>
        seeds.SelectMany<int, Func<RideResult[]>>(seed =>
        [
            () => [EndlessRides.Survive(seed, seconds, frameTime)],
            () => [EndlessRides.Boosted(seed, frameTime)],
            () => [EndlessRides.Idle(seed)],
        ]);

    /// <summary>
    /// Load balancing hands out jobs as workers come free, where fixed ranges could leave one
    /// worker with several long runs. AsOrdered still returns the results in the order of the jobs.
    /// </summary>
    private static List<RideResult> RunAll(Func<RideResult[]>[] jobs) =>
    [
        .. Partitioner.Create(jobs, loadBalance: true).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Workers).SelectMany(RunAlone),
    ];

    /// <summary>
    /// Turns an exception into a result with a fault, so the other jobs finish and the report still
    /// fails. Let through, it would end the whole parallel query and lose their results.
    /// </summary>
    private static RideResult[] RunAlone(Func<RideResult[]> job)
    {
        try
        {
            return Sandbox.Get(job);
        }
        catch (Exception failure)
        {
            return [new RideResult("The game", failure.ToString())];
        }
    }

    private static int Report(List<RideResult> results)
    {
        var faults =
            results.Where(result => result.Fault is not null).Select(result => $"{result.Name}: {result.Fault}").ToList();
        foreach (var level in results.Where(result => result.Figures is not null).OrderBy(result => result.Name))
            Console.WriteLine($"{level.Name}: {level.Figures}, in {level.Seconds:0} s with {level.Inputs} inputs");

        // Runs that met at least one sight; for them alone the sights still missed are listed,
        // which is not a fault in itself.
        var longRuns = results.Where(result => result.Met.Length > 0).ToList();
        foreach (var run in longRuns)
        {
            var missed = EndlessRides.AllSights.Except(run.Met).DefaultIfEmpty("nothing");
            Console.WriteLine($"{run.Name}: rode {run.Seconds:0} s with {run.Inputs} inputs, missed {string.Join(", ", missed)}");
        }

        // Which game event comes next is left to chance, so a single run may miss one; all of them together may not.
        var fullRuns = longRuns.Where(run => run.Seconds >= FullRunSeconds).ToList();
        // A sight is missing only if none of the full runs met it. A run asked for 5 minutes is
        // set to 300 s, short of the 540 s that make it full, so short runs do not raise this
        // fault.
        var neverMet = EndlessRides.AllSights.Except(fullRuns.SelectMany(run => run.Met));
        if (fullRuns.Count > 1)
            faults.AddRange(neverMet.Select(sight => $"No run met: {sight}"));
        if (results.Count == 0)
            faults.Add("There was nothing to ride.");
        faults.ForEach(Console.Error.WriteLine);

        Console.WriteLine($"rides={results.Count}");
        Console.WriteLine($"minutes={results.Sum(result => result.Seconds) / 60:0.0}");
        Console.WriteLine($"inputs={results.Sum(result => result.Inputs)}");
        // DefaultIfEmpty gives Min one default value when nothing was ridden, as Min throws on an
        // empty sequence of plain numbers.
        Console.WriteLine($"shortest_gap={results.Select(result => result.ShortestGap).DefaultIfEmpty().Min():0.000}");
        Console.WriteLine($"faults={faults.Count}");
        return faults.Count > 0 ? 1 : 0;
    }
}
