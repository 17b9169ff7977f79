/*
 * Plays one random run for each seed, one after another, and sums them up. Play prints a seed's
 * own outcome as soon as its run ends, and Report then prints the totals and gives 1 if any run
 * holds a fault. A fault is kept in the run and not thrown here, so the seeds after it are still
 * played.
 */
using System.CommandLine;

namespace Velorix.Tools;

/// <summary>Batters the whole game with random input, headless.</summary>
internal sealed class MonkeyVerb : Command
{
    private const int ActionsShown = 30;

    public MonkeyVerb() : base(
        "monkey", "Plays at random, with restarts, clock jumps and failing services. A seed replays exactly.")
    {
        var seeds = new Option<int[]>("--seed")
        {
            Description = "One or more seeds; each also picks the save to start from.",
            DefaultValueFactory = _ => [1],
            AllowMultipleArgumentsPerToken = true,
            CustomParser = CommandLineRules.WholeNumbers(),
        };
        var minutes = ToolOptions.Minutes("Game time for each seed.", 30);
        var trace = new Option<bool>("--trace") { Description = "Print every action, not only those before a failure." };
        Array.ForEach<Option>([seeds, minutes, trace], Add);

        SetAction(parsed => Report(
            [.. parsed.GetRequiredValue(seeds).Select(seed => Play(seed, parsed.GetValue(minutes), parsed.GetValue(trace)))]));
    }

    /// <summary>
    /// The option is in minutes and the run in seconds, so the default of 30 plays 1800 s of game
    /// time.
    /// </summary>
    private static MonkeyRun Play(int seed, float minutes, bool trace)
    {
        var run = new MonkeyRun(seed);
        run.Play(minutes * 60);
        // A clean run prints no actions unless traced. After a fault the last 30 are shown, while
        // a trace asks for int.MaxValue of them, which is the whole diary.
        if (trace || run.Fault is not null)
            Console.WriteLine(string.Join('\n', run.Diary.Actions.TakeLast(trace ? int.MaxValue : ActionsShown)));

        var outcome = run.Fault ?? "clean";
        Console.WriteLine($"Seed {seed} ({run.SaveName} save): {run.Seconds / 60:0.0} minutes, {run.Starts} starts, {outcome}");
        // Seed and length are both printed because the replay needs the two together.
        if (run.Fault is not null)
            Console.WriteLine($"Replay with: monkey --seed {seed} --minutes {minutes}");
        return run;
    }

    private static int Report(List<MonkeyRun> runs)
    {
        var reached = runs.SelectMany(run => run.Diary.MenusReached).Distinct().Order().ToList();
        // A menu counts as missed only if no seed reached it: with A and B in the scenes, one run
        // reaching A and another B leaves nothing missed. Except also drops duplicates.
        var missed = runs.SelectMany(run => run.Diary.MenusInScene).Except(reached).Order().ToList();
        var faults = runs.Count(run => run.Fault is not null);
        Console.WriteLine($"Reached: {string.Join(' ', reached)}");
        Console.WriteLine($"Missed: {string.Join(' ', missed)}");

        Console.WriteLine($"minutes={runs.Sum(run => run.Seconds) / 60:0.0}");
        Console.WriteLine($"actions={runs.Sum(run => run.Diary.Actions.Count)}");
        Console.WriteLine($"starts={runs.Sum(run => run.Starts)}");
        Console.WriteLine($"menus_reached={reached.Count}");
        Console.WriteLine($"menus_missed={missed.Count}");
        Console.WriteLine($"faults={faults}");
        return faults > 0 ? 1 : 0;
    }
}
