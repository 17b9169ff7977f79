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
        var ridden = false;
        var ride = new Command("ride");
        ride.SetAction(_ => ridden = true);
        var root = new RootCommand { ride, new Command("bench") };
        var errors = new StringWriter();

        var exitCode = CommandRunner.Run(root, line.Split(' ', StringSplitOptions.RemoveEmptyEntries), errors);

        Assert.Equal((2, told, false), (exitCode, errors.ToString().TrimEnd(), ridden));
    }
}
