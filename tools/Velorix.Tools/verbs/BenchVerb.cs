/*
 * Turns the command line into a choice of measurements, plays them on one Bench and reports the
 * outcome. Run owns the bench and the exit code, while Play picks the parts, either by one of the
 * narrowing switches or from the Parts table. Missed goals, a break-off and an unwritable frame
 * file all end up in one list of faults, and the command returns 1 if that list has entries and 0
 * if not.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Velorix.Tools;

/// <summary>Measures the game against its goals for speed and memory.</summary>
internal sealed class BenchVerb : Command
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The seed of the run.",
        DefaultValueFactory = _ => 1,
        CustomParser = CommandLineRules.WholeNumber(),
    };

    private readonly Option<float> minutes = ToolOptions.Minutes("The run's length.", 3);
    private readonly Option<bool> quick = new("--quick") { Description = "Leave out the 50 runs and the 30-minute ride." };
    private readonly Option<bool> editorOnly = new("--editor-only") { Description = "Measure the level editor alone." };
    private readonly Option<bool> menusOnly =
        new("--menus-only") { Description = "Measure start-up, a short run and the first opening of each screen alone." };
    private readonly Option<bool> roundTripsOnly =
        new("--round-trips-only") { Description = "Measure start-up and the round trips to every scene alone." };
    /// <summary>
    /// Each token is split at its commas and trimmed, so "run, menus" in quotes gives run and
    /// menus. Empty pieces are kept, and RequireKnownParts then turns them down.
    /// </summary>
    private readonly Option<string[]> only = new("--only")
    {
        Description = $"Measure start-up and these parts alone, in the usual order, from {string.Join(", ", PartNames)}.",
        HelpName = "part,part",
        CustomParser = argument => [.. argument.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.TrimEntries))],
        Validators = { RequireKnownParts },
    };
    private readonly Option<string?> frames = new("--frames")
    {
        Description = "A CSV file for the cost of each frame.",
        Validators = { CommandLineRules.RequireWritableFile },
    };
    private readonly Option<PixelSize?> size = ProgramOptions.SizeOption();

    public BenchVerb() : base("bench", "Measures start-up, a run and the menus in the real window, and then looks for leaks.")
    {
        Array.ForEach<Option>([seed, minutes, quick, editorOnly, menusOnly, roundTripsOnly, only, frames, size], Add);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        // Stands outside the try, so a failure here ends the command at once and is not reported
        // as a benchmark that broke off.
        WindowHost.RequireDisplay();
        using var bench = new Bench(parsed.GetValue(seed), parsed.GetValue(size) ?? new PixelSize(540, 960));
        // Taken before the parts are played and counted after them, so this must be the very list
        // to which the bench adds its misses.
        var faults = bench.Figures.Misses;
        try
        {
            Play(bench, parsed);
            // Inside the try, so that errors the watch has gathered become a fault too, even when
            // Play itself returned normally.
            ErrorWatch.ThrowIfAny();
        }
        catch (Exception failure)
        {
            // A file fault is told by its message alone; any other failure is written out in full,
            // with its stack trace. Either way the figures gathered so far are still printed
            // below.
            faults.Add($"The benchmark broke off: {(CommandRunner.IsFileFault(failure) ? failure.Message : failure)}");
        }

        faults.ForEach(Console.Error.WriteLine);
        bench.Figures.Lines.ForEach(Console.WriteLine);
        // The frames are written even after a break-off. A failure here has to be printed
        // separately, because the faults were already listed above, and is added so that the count
        // and the exit code include it.
        if (parsed.GetValue(frames) is { } file && WriteFrames(file, bench) is { } unwritten)
        {
            Console.Error.WriteLine(unwritten);
            faults.Add(unwritten);
        }

        Console.WriteLine($"faults={faults.Count}");
        return faults.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// The switches are tried in a fixed order and the first one set decides: --menus-only together
    /// with --only race visits the menus and leaves out the race. The editor alone is measured
    /// without the start-up.
    /// </summary>
    private void Play(Bench bench, ParseResult parsed)
    {
        if (parsed.GetValue(editorOnly))
        {
            bench.Edit();
            return;
        }

        bench.StartUp();
        if (parsed.GetValue(menusOnly))
        {
            bench.WarmUpRun();
            bench.VisitMenus();
            return;
        }

        if (parsed.GetValue(roundTripsOnly))
        {
            bench.TravelBetweenScenes();
            return;
        }

        var chosen = parsed.GetValue(only);
        foreach (var (name, play, isLong) in Parts)
        {
            // A list from --only overrides --quick, so "--only runs --quick" still plays the long
            // part runs. Without a list, --quick drops runs and headless. The order is that of the
            // table, so "--only trips,run" plays run first.
            if (chosen is { Length: > 0 } ? chosen.Contains(name) : !(isLong && parsed.GetValue(quick)))
                play(bench, parsed.GetValue(minutes));
        }
    }

    // Every part of the whole benchmark after start-up, in its order; a quick one leaves out the long ones. The run is
    // ended by the game's check of the frame rate, and its typical frame is then drawn bare on a scene of its own.
    private static readonly (string Name, Action<Bench, float> Play, bool IsLong)[] Parts =
    [
        ("run", (bench, minutes) =>
        {
            // The option is in minutes and the bench takes seconds, so 3 becomes 180.
            bench.Run(minutes * 60);
            bench.CheckQuality();
            bench.Limit();
        }, false),
        ("menus", (bench, _) => bench.VisitMenus(), false),
        ("downhill", (bench, _) => bench.RideDownhill(), false),
        ("hilljump", (bench, _) => bench.RideHillJump(), false),
        ("memory", (bench, _) => bench.PlayMemoryMatch(), false),
        ("race", (bench, _) => bench.Race(), false),
        ("trips", (bench, _) => bench.TravelBetweenScenes(), false),
        ("runs", (bench, _) => bench.RepeatRuns(), true),
        ("headless", (bench, _) => bench.RideHeadless(), true),
        ("editor", (bench, _) => bench.Edit(), false),
    ];

    /// <summary>
    /// Read from the table itself, so the help text and the check on --only follow any change to
    /// the parts.
    /// </summary>
    private static string[] PartNames => [.. Parts.Select(part => part.Name)];

    private static void RequireKnownParts(OptionResult result)
    {
        // No value counts as an empty list. Each unknown name adds an error of its own, so a user
        // sees them together.
        foreach (var name in result.GetValueOrDefault<string[]>() ?? [])
        {
            if (!PartNames.Contains(name))
                result.AddError($"{result.Option.Name} takes parts from {string.Join(", ", PartNames)}, not '{name}'.");
        }
    }

    /// <returns>Why the file could not be written, or null.</returns>
    private static string? WriteFrames(string file, Bench bench)
    {
        // One row for each frame, with the index starting again from 0 in every stretch. The query
        // is lazy: the rows are built by string.Concat, inside the try.
        var lines = bench.Frames
            .SelectMany(frames => frames.Costs.Select((cost, index) => $"{frames.Stretch},{index},{cost}\n"))
            .Prepend($"stretch,frame,{FrameCost.Columns}\n");
        try
        {
            WholeFile.Write(file, string.Concat(lines));
            return null;
        }
        catch (Exception failure) when (CommandRunner.IsFileFault(failure))
        {
            // Only file faults become a message for the caller; other exceptions pass through.
            return $"The frames could not be written to {file}: {failure.Message}";
        }
    }
}
