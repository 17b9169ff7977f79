/*
 * Walks the chosen tours one after another, each saving its pictures into the given folder, and
 * prints the faults that they return. Unknown prefixes are refused while the command line is
 * parsed, before the display is required or the folder made. Walk turns a tour's exception into a
 * fault, so the remaining tours still run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Velorix.Desktop;

namespace Velorix.Tools;

/// <summary>Photographs every screen and district in the real window.</summary>
internal sealed class TourVerb : Command
{
    private readonly Argument<string> folder = ToolOptions.Folder("Where the pictures go.");
    private readonly Option<string[]> only = new("--only") { Description = "Only tours whose name starts with this." };
    private readonly Option<PixelSize?> size = ProgramOptions.SizeOption();

    public TourVerb() : base("tour", "Reaches every screen and district in the real window and saves a picture of each.")
    {
        Add(folder);
        only.Validators.Add(RefuseUnknownTours);
        Add(only);
        Add(size);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        WindowHost.RequireDisplay();
        var pictures = ToolOptions.MakeFolder(parsed.GetRequiredValue(folder));
        var names = Tour.Names.Where(Prefixes.Filter(parsed.GetValue(only)).Invoke).ToList();
        // Listed at once, so that the tours are walked a single time although the faults are
        // printed and counted later.
        var faults = names.SelectMany(name => Walk(name, pictures, parsed.GetValue(size) ?? new PixelSize(540, 960))).ToList();

        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"tours={names.Count}");
        Console.WriteLine($"faults={faults.Count}");
        // Having walked no tour at all is a failure too, even with faults=0.
        return faults.Count == 0 && names.Count > 0 ? 0 : 1;
    }

    private static void RefuseUnknownTours(OptionResult result) =>
        Prefixes.RefuseUnknown(result, Tour.Names, "tour's name", $"The tours are: {string.Join(", ", Tour.Names)}.");

    private static List<string> Walk(string name, string pictures, PixelSize size)
    {
        try
        {
            return Tour.Walk(name, pictures, size);
        }
        catch (Exception failure)
        {
            // A file fault is told by its message alone; for another exception the full text with
            // its stack trace is kept.
            return [$"{name} broke off: {(CommandRunner.IsFileFault(failure) ? failure.Message : failure)}"];
        }
    }
}
