using System.CommandLine;

namespace Velorix.Host;

/// <summary>Runs a command line. A failure that the user can mend is told in one line on standard error.</summary>
public static class CommandRunner
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    /// <param name="errors">Where the one line goes; standard error by default.</param>
    /// <returns>The exit code.</returns>
    public static int Run(RootCommand command, string[] args, TextWriter? errors = null)
    {
        errors ??= Console.Error;
        TextCulture.Apply();
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
            return Fail(errors, BadUsage, $"{UsageError(command, parsed)} See --help.");

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            return Fail(errors, CannotStart, failure.Message);
        }
    }

    // A command of verbs that is given none, or a word that is none of them, is told which there are.
    private static string UsageError(RootCommand command, ParseResult parsed)
    {
        if (parsed.CommandResult.Command != command || command.Subcommands.Count == 0 || command.Action is not null)
            return parsed.Errors[0].Message;
        var verbs = string.Join(", ", command.Subcommands.Where(verb => !verb.Hidden).Select(verb => verb.Name));
        return parsed.UnmatchedTokens is [var unknown, ..]
            ? $"There is no command '{unknown}'. The commands are: {verbs}."
            : $"Name a command: {verbs}.";
    }

    private static int Fail(TextWriter errors, int exitCode, string message)
    {
        errors.WriteLine($"Velorix: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
