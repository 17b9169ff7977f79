/*
 * Rebuilds the level files in memory from the shipped plans, compares them with those on disk and
 * writes the ones that differ. With --check it writes nothing and returns 1 if any file is missing
 * or different. The data folder is found by climbing from the program's own folder to the solution
 * file, so the working directory does not matter.
 */
using System.CommandLine;

namespace Velorix.Tools;

/// <summary>Composes the two level files from the maps under levels/segments.</summary>
internal sealed class LevelsVerb : Command
{
    private const string SolutionFile = "Velorix.slnx";
    private const string DataFolder = "src/Velorix.Content/data";

    public LevelsVerb() : base("levels", "Composes the level files and writes them into the content project.")
    {
        var check = new Option<bool>("--check") { Description = "Write nothing, and fail if the files are out of date." };
        Add(check);
        SetAction(parsed => Run(parsed.GetValue(check)));
    }

    private static int Run(bool checkOnly)
    {
        // A check only looks the folder up; a writing run also makes it if need be and tries a
        // file in it before composing.
        var folder = checkOnly ? FindDataFolder() : ToolOptions.WritableFolder(FindDataFolder());
        var plans = LevelComposer.ShippedPlans.ToList();
        // Listed before the loop writes: a lazy query run again for the count below would find the
        // files already up to date and report changed=0.
        var stale = Compose(plans)
            .Select(file => (Path: Path.Combine(folder, file.Key), Text: file.Value))
            .Where(file => !File.Exists(file.Path) || File.ReadAllText(file.Path) != file.Text)
            .ToList();

        foreach (var (path, text) in stale)
        {
            if (!checkOnly)
                WholeFile.Write(path, text);
            Console.Error.WriteLine(checkOnly ? $"{path} is out of date: run the levels command." : $"Wrote {path}");
        }

        foreach (var (location, count) in plans.CountBy(plan => plan.Location))
            Console.WriteLine($"{location}={count}");
        Console.WriteLine($"segments={plans.Count}\nchanged={stale.Count}");
        return checkOnly && stale.Count > 0 ? 1 : 0;
    }

    private static Dictionary<string, string> Compose(List<SegmentPlan> plans)
    {
        try
        {
            return LevelComposer.ComposeFiles(plans);
        }
        catch (FormatException fault)
        {
            // Rethrown as the exception that this command also uses for a missing solution file,
            // keeping only the message about the faulty map.
            throw new StartupException(fault.Message);
        }
    }

    private static string FindDataFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return Path.Combine(folder.FullName, DataFolder);
        }

        throw new StartupException(
            $"The levels command must be built inside the repository, but no {SolutionFile} lies above it.");
    }
}
