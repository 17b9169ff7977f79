using System.CommandLine;

namespace Velorix.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Developer tools for Velorix.");
        return root.Parse(args).Invoke();
    }
}
