using System.CommandLine;

namespace Velorix.Host;

/// <summary>Runs a command line. A failure that the user can mend is told in one line on standard error.</summary>
public static class CommandRunner
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    /// <returns>The exit code.</returns>
    public static int Run(RootCommand command, string[] args)
    {
        TextCulture.Apply();
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
            return Fail(BadUsage, $"{parsed.Errors[0].Message} See --help.");

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            return Fail(CannotStart, failure.Message);
        }
    }

    private static int Fail(int exitCode, string message)
    {
        Console.Error.WriteLine($"Velorix: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
