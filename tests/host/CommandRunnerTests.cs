/*
 * Runs small command trees through CommandRunner and checks the exit code, the text on the error
 * writer and whether an exception gets out. A command line that cannot be parsed gives 2 and a
 * failing file gives 1, each with one line of text.
 */
using System.CommandLine;

namespace Velorix.Tests;

public class CommandRunnerTests
{
    [Theory]
    [InlineData("nosuch", "Velorix: There is no command 'nosuch'. The commands are: ride, bench. See --help.")]
    [InlineData("", "Velorix: Name a command: ride, bench. See --help.")]
    [InlineData("ride --fast", "Velorix: Unrecognized command or argument '--fast'. See --help.")]
    public void A_wrong_command_line_is_told_in_one_line_that_names_the_commands(string line, string told)
    {
        // Stays false only if the action never ran, which a refused command line must ensure.
        var ridden = false;
        var ride = new Command("ride");
        ride.SetAction(_ => ridden = true);
        var root = new RootCommand { ride, new Command("bench") };
        var errors = new StringWriter();

        // Dropping empty entries turns the empty line into no arguments at all; a plain split
        // would pass one empty argument.
        var exitCode = CommandRunner.Run(root, line.Split(' ', StringSplitOptions.RemoveEmptyEntries), errors);

        Assert.Equal((2, told, false), (exitCode, errors.ToString().TrimEnd(), ridden));
    }

    /// <summary>
    /// A null text means that the exception must leave Run. This holds for file faults when one
    /// line was not asked for, and for other exceptions even when it was.
    /// </summary>
    [Theory]
    [InlineData(typeof(IOException), true, "Velorix: Read-only file system : '/ro/sheet.png'")]
    [InlineData(typeof(UnauthorizedAccessException), true, "Velorix: Read-only file system : '/ro/sheet.png'")]
    [InlineData(typeof(IOException), false, null)]
    [InlineData(typeof(InvalidOperationException), true, null)]
    public void A_file_that_fails_a_command_is_told_in_one_line_where_asked_and_a_fault_of_the_program_keeps_its_trace(
        Type fault, bool fileFaultsInOneLine, string? told)
    {
        var gallery = new Command("gallery");
        // The explicit delegate type is needed because a lambda that only throws would fit several
        // overloads of SetAction.
        gallery.SetAction(new Action<ParseResult>(_ =>
            throw (Exception)Activator.CreateInstance(fault, "Read-only file system : '/ro/sheet.png'")!));
        var errors = new StringWriter();

        int Run() => CommandRunner.Run(new RootCommand { gallery }, ["gallery"], errors, fileFaultsInOneLine);

        if (told is null)
            Assert.Throws(fault, () => Run());
        else
            Assert.Equal((1, told), (Run(), errors.ToString().TrimEnd()));
    }
}
