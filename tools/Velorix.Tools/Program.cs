using System.CommandLine;

namespace Velorix.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Developer tools for Velorix.")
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
        new ConsoleLog().Open();
        return CommandRunner.Run(root, args);
    }
}
