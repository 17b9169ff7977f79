using System.CommandLine;

namespace Velorix.Host;

/// <summary>Runs a command line. A failure that the user can mend is told in one line on standard error.</summary>
public static class CommandRunner
{
    private const int CannotStart = 1;
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <summary>What the exit codes mean, for a command's help.</summary>
    public const string ExitCodes = "Exits with 2 when the command line is refused, before anything is written, and with 1 when "
        + "something fails as it runs, such as the display or the disk.";

    /// <param name="errors">Where the one line goes; standard error by default.</param>
    /// <param name="fileFaultsInOneLine">
    /// Whether a file or folder that fails the command as it works, as a full disk does, is told in one line too.
    /// </param>
    /// <returns>The exit code.</returns>
    public static int Run(RootCommand command, string[] args, TextWriter? errors = null, bool fileFaultsInOneLine = false)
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
        catch (Exception failure) when (fileFaultsInOneLine && IsFileFault(failure))
        {
            return Fail(errors, Failed, failure.Message);
        }
    }

    /// <summary>
    /// Whether a failure lies with the machine's files rather than with the program, so that its trace would tell nothing.
    /// </summary>
    public static bool IsFileFault(Exception failure) => failure is IOException or UnauthorizedAccessException;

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
