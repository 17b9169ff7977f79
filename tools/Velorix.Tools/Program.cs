/*
 * Builds the root command with one subcommand for each tool and hands it to CommandRunner, whose
 * result becomes the exit code; Commands is public, so tests can parse the same command lines
 * without going through Main.
 */
using System.CommandLine;

namespace Velorix.Tools;

public static class Program
{
    /// <summary>Every command of the tools.</summary>
    public static RootCommand Commands() => new($"Developer tools for Velorix. {CommandRunner.ExitCodes}")
    {
        new GalleryVerb(),
        new LevelsVerb(),
        new RideVerb(),
        new GhostsVerb(),
        new EditorRoundTripVerb(),
        new TourVerb(),
        new MonkeyVerb(),
        new BenchVerb(),
        new InputCountVerb(),
        new SaveVerb(),
    };

    private static int Main(string[] args)
    {
        new ConsoleLog().Open();
        return CommandRunner.Run(Commands(), args, fileFaultsInOneLine: true);
    }
}
