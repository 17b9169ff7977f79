/*
 * Checks that the command lines of the tools and of the game refuse bad input before a command
 * does any work. Each test fills placeholders with paths in a fresh temporary folder, parses the
 * line inside Sandbox.Get, then compares the exit code, the printed text and what is left on the
 * disk. Run swaps the commands' work for a note of which one started, so good and bad values can
 * be tried without a window or a long ride. The display test instead runs the real commands, with
 * the game's built by Game, since the failure it looks for comes after parsing.
 */
using System.CommandLine;
using System.Reflection;
using SDL;

namespace Velorix.Tests;

public class ToolCommandLineTests
{
    /// <summary>
    /// Each case pairs a typed line with the middle of the expected message; the test adds the
    /// "Velorix: " before it and the " See --help." after it. A trailing space matters: "save "
    /// splits into "save" and an empty argument, which is how a blank DIR and an empty scene name
    /// are tried. The /proc/self case relies on Linux, where that folder exists but takes no new
    /// file.
    /// </summary>
    [Theory]
    [InlineData("ghosts --fps 0", "--fps takes a whole number from 10 to 240, not '0'.")]
    [InlineData("ghosts --fps -1", "--fps takes a whole number from 10 to 240, not '-1'.")]
    [InlineData("ride --fps 0 --no-segments --seeds 1 --minutes 0.05", "--fps takes a whole number from 10 to 240, not '0'.")]
    [InlineData("ride --fps 100000", "--fps takes a whole number from 10 to 240, not '100000'.")]
    [InlineData("ride --minutes -3", "--minutes takes a number above 0 and up to 1440, not '-3'.")]
    [InlineData("ride --minutes NaN", "--minutes takes a number above 0 and up to 1440, not 'NaN'.")]
    [InlineData("ride --seeds 1 x", "--seeds takes a whole number, not 'x'.")]
    [InlineData("monkey --minutes -5", "--minutes takes a number above 0 and up to 1440, not '-5'.")]
    [InlineData("monkey --minutes 1e9", "--minutes takes a number above 0 and up to 1440, not '1e9'.")]
    [InlineData("monkey --seed 1 2.5", "--seed takes a whole number, not '2.5'.")]
    [InlineData("bench --minutes -1", "--minutes takes a number above 0 and up to 1440, not '-1'.")]
    [InlineData("bench --seed 99999999999", "--seed takes a whole number, not '99999999999'.")]
    [InlineData("bench --frames {folder}", "--frames must name a file, and '{folder}' is a folder.")]
    [InlineData("bench --frames {file}/frames.csv",
        "--frames must name a file in a folder that is there, and '{file}/frames.csv' is in none.")]
    [InlineData("bench --size 0x0", "--size takes two numbers from 100 to 8192, such as 540x960, not '0x0'.")]
    [InlineData("gallery {file}", "DIR must name a folder, and '{file}' is a file.")]
    [InlineData("gallery {file}/sheets/large", "DIR must name a folder, and '{file}/sheets/large' lies under the file '{file}'.")]
    [InlineData("tour {file}/pictures --only Hud", "DIR must name a folder, and '{file}/pictures' lies under the file '{file}'.")]
    [InlineData("tour {folder}/pictures --only MainMenu --only zzz", "No tour's name starts with 'zzz'. The tours are: {tours}.")]
    [InlineData("save {file}", "DIR must name a folder, and '{file}' is a file.")]
    [InlineData("save ", "DIR cannot be blank.")]
    [InlineData("gallery {nowhere}", "DIR must name a folder, and '{nowhere}' is a link that leads nowhere.")]
    [InlineData("save {nowhere}", "DIR must name a folder, and '{nowhere}' is a link that leads nowhere.")]
    [InlineData("tour {nowhere}/pictures", "DIR must name a folder, and '{nowhere}/pictures' lies under the link '{nowhere}' that leads nowhere.")]
    [InlineData("bench --frames {nowhere}", "--frames must name a file, and '{nowhere}' is a link that leads nowhere.")]
    [InlineData("bench --frames {link}", "--frames must name a file, and '{link}' is a link, through which nothing is written.")]
    [InlineData("{game} --data-dir {nowhere}", "--data-dir must name a folder, and '{nowhere}' is a link that leads nowhere.")]
    [InlineData("{game} --data-dir {nowhere}/data", "--data-dir must name a folder, and '{nowhere}/data' lies under the link '{nowhere}' that leads nowhere.")]
    [InlineData("{game} --editor --data-dir {file}", "--data-dir must name a folder, and '{file}' is a file.")]
    [InlineData("{game} --data-dir {file}/data", "--data-dir must name a folder, and '{file}/data' lies under the file '{file}'.")]
    [InlineData("{game} --data-dir {folder}/data --now teatime", "--now takes a date and time from 1970 to 2999, such as 2026-12-24T18:00, not 'teatime'.")]
    [InlineData("{game} --data-dir {folder}/data --size 12 --scene Main", "--size takes two numbers from 100 to 8192, such as 540x960, not '12'.")]
    [InlineData("{game} --data-dir /proc/self", "--data-dir must name a folder that can be written, and '/proc/self' cannot be: it takes no new file.")]
    [InlineData("{game} --data-dir {folder}/data --levels {folder}/missing", "The level files cannot be used: there is no folder \"{folder}/missing\".")]
    [InlineData("{game} --data-dir {folder}/data --levels {file}", "The level files cannot be used: \"{file}\" is a file, not a folder.")]
    [InlineData("{game} --data-dir {folder}/data --levels {nowhere}", "The level files cannot be used: \"{nowhere}\" is a link that leads nowhere, not a folder.")]
    [InlineData("{game} --data-dir {folder}/data --levels {folder}",
        "The level files cannot be used: \"{folder}\" has no ServerData_tiles.json; the editor's export writes both level files.")]
    [InlineData("{game} --data-dir {folder}/data --levels {levels}",
        "The level files cannot be used: ServerData_tiles.json does not load: it holds no \"Tiles\" list.")]
    [InlineData("{game} --data-dir {folder}/data --scene NoSuchScene",
        "The game has no scene \"NoSuchScene\". Its scenes are: Preloader, Main, AnimationViewer, DownhillRacing, HillRacingPrototype, MemoryMatchStunts.")]
    [InlineData("{game} --data-dir {folder}/data --scene ",
        "The game has no scene \"\". Its scenes are: Preloader, Main, AnimationViewer, DownhillRacing, HillRacingPrototype, MemoryMatchStunts.")]
    [InlineData("{game} --editor --data-dir {folder}/editor --scene Menu", "The editor has no scene \"Menu\". Its scenes are: Editor, EditorGameplay.")]
    [InlineData("{game} --editor --data-dir {folder}/editor --test-segment NoSuchSegment",
        "There is no segment \"NoSuchSegment\" to test in the game's level data, which the editor starts on.")]
    [InlineData("{game} --editor --data-dir {folder}/editor --levels {levels}", "--levels is for the game: --editor plays its own working files.")]
    [InlineData("gallery {folder}/sheets --only zzzznothing", "No asset's path starts with 'zzzznothing'. The paths start with: Effects, Env, "
        + "Obstacles, Powerups, Scenery, art, bike-pictures, bikes, figures, ghosts, gliders, menus, portraits, riders, sounds.")]
    [InlineData("gallery {folder}/sheets --clip zzzznothing", "No clip's name starts with 'zzzznothing'. The gallery lists them all without --clip.")]
    [InlineData("ride --only zzzznothing", "No segment's name or event level's title contains 'zzzznothing'.")]
    [InlineData("ride --levels --only Bus", "No event level's title contains 'Bus'.")]
    public void A_wrong_value_is_refused_in_one_line_before_the_command_starts(string line, string told)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "a-file");
        File.WriteAllText(file, "");
        // The target "removed" is never created, so the link itself exists while anything that
        // follows it finds nothing.
        var nowhere = File.CreateSymbolicLink(Path.Combine(folder.Path, "nowhere"), Path.Combine(folder.Path, "removed")).FullName;
        // Unlike the one above, this link leads to a real file, so a refusal of it is about being
        // a link and not about a missing target.
        var link = File.CreateSymbolicLink(Path.Combine(folder.Path, "link"), file).FullName;
        var levels = Directory.CreateDirectory(Path.Combine(folder.Path, "levels")).FullName;
        // An empty object is valid JSON without a "Tiles" list, so this file gets past the check
        // that it is there and fails at loading.
        File.WriteAllText(Path.Combine(levels, "ServerData_tiles.json"), "{}");
        // The segments file does hold its list, which leaves the tiles file as the one to be named
        // in the message.
        File.WriteAllText(Path.Combine(levels, "ServerData_segments.json"), """{"Segments": []}""");
        // Taken once the fixtures are in place, so a later difference can only come from the
        // command line under test.
        var entries = Directory.GetFileSystemEntries(folder.Path);
        // Used on the typed line and on the expected message alike, so both carry the same paths.
        // The tour names are read from Tour.Names, so a new tour does not break the expected text.
        string Fill(string text) => text.Replace("{file}", file).Replace("{nowhere}", nowhere).Replace("{link}", link)
            .Replace("{levels}", levels).Replace("{folder}", folder.Path).Replace("{tours}", string.Join(", ", Tour.Names));

        var filled = Fill(line);
        // Exit code 2 stands for a refused command line, and the empty last value shows that no
        // command started. The text is compared whole, so a second line of output or a stack trace
        // would fail the test.
        Assert.Equal((2, $"Velorix: {Fill(told)} See --help.", ""), Sandbox.Get(() => Run(filled)));
        // Catches folders made while a path was being checked, such as "data" in a line whose
        // --data-dir is good but whose --scene is not.
        Assert.Equal(entries, Directory.GetFileSystemEntries(folder.Path));
        // The listing above does not look inside subfolders, so the levels folder is counted by
        // itself: its two JSON files and nothing more.
        Assert.Equal(2, Directory.GetFileSystemEntries(levels).Length);
        // The file is also the target of the link, so text in it would show that --frames had been
        // written through {link}.
        Assert.Equal("", File.ReadAllText(file));
    }

    /// <summary>
    /// Several values sit on the edge of what is allowed: 10 and 240 frames a second and 1440
    /// minutes pass, while 0, 100000 and 1e9 are refused above. Negative seeds are here too, since
    /// "-1" after --seeds has to be read as a number and not as an option.
    /// </summary>
    [Theory]
    [InlineData("ghosts --fps 10")]
    [InlineData("ride --seeds -1 7 --minutes 0.05 --fps 240")]
    [InlineData("ride --only 01 --levels")]
    [InlineData("ride --only tutorial")]
    [InlineData("gallery {folder}/sheets --clip ride")]
    [InlineData("monkey --seed 1 2 --minutes 1440")]
    [InlineData("bench --seed -3 --minutes 1e-3 --frames {folder}/frames.csv")]
    [InlineData("gallery {folder}/sheets/large")]
    [InlineData("save {folder}")]
    [InlineData("{game} --data-dir {folder}/data")]
    [InlineData("{game} --editor --data-dir {folder}/editor --test-segment Slalom")]
    [InlineData("{game} --data-dir {folder}/data --scene MemoryMatchStunts")]
    [InlineData("gallery {folder}/sheets --only riders --only Env")]
    public void A_good_value_reaches_its_command(string line)
    {
        using var folder = new TempFolder();
        var filled = line.Replace("{folder}", folder.Path);

        // The name is cut from the unfilled line, so "ride --only tutorial" expects "ride" and a
        // game line expects the marker "{game}", which is what Run records for it.
        Assert.Equal((0, "", line.Split(' ')[0]), Sandbox.Get(() => Run(filled)));
    }

    // A disk with no room is what a read-only or a full one is to a command: the place is tried before any work.
    [Theory]
    [InlineData("gallery {folder}", "DIR must name a folder that can be written, and '{folder}' cannot be")]
    [InlineData("gallery {folder}/sheets/large", "DIR must name a folder that can be written, and '{folder}/sheets/large' cannot be")]
    [InlineData("tour {folder} --only MainMenu", "DIR must name a folder that can be written, and '{folder}' cannot be")]
    [InlineData("save {folder}/data", "DIR must name a folder that can be written, and '{folder}/data' cannot be")]
    [InlineData("bench --quick --menus-only --frames {folder}/frames.csv",
        "--frames must name a file that can be written, and '{folder}/frames.csv' cannot be")]
    public void A_place_that_cannot_be_written_is_refused_in_one_line_before_the_command_starts(string line, string told)
    {
        using var folder = new TempFolder();
        string Fill(string text) => text.Replace("{folder}", folder.Path);
        line = Fill(line);

        var outcome = Sandbox.Get(() =>
        {
            // Installed in the same sandboxed call as Run and ahead of it, so the disk is already
            // full when the place is tried.
            TestDisk.Install(room: 0);
            return Run(line);
        });

        // The cases stop at "cannot be" because the reason that follows comes from the disk and is
        // the same for them all.
        Assert.Equal((2, $"Velorix: {Fill(told)}: No space left on device. See --help.", ""), outcome);
        // Trying "sheets/large" may need folders on the way to it, and none of them may be left
        // behind after the refusal.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// These lines are all well formed, so they get through parsing and fail only when a window is
    /// wanted.
    /// </summary>
    [Theory]
    [InlineData("gallery {folder}/sheets")]
    [InlineData("tour {folder}/pictures --only MainMenu")]
    [InlineData("bench --quick --menus-only --frames {folder}/frames.csv")]
    [InlineData("{game} --data-dir {folder}/data")]
    [InlineData("{game} --editor --data-dir {folder}/editor")]
    public void A_command_that_needs_a_window_and_has_no_display_says_so_in_one_line_and_writes_nothing(string line)
    {
        using var folder = new TempFolder();
        // Split after filling, on single spaces, so the temporary folder's path must not contain
        // one.
        var args = line.Replace("{folder}", folder.Path).Split(' ');

        // The library's stand-in for a display, which shows nothing, is what it falls back on when there is none.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy");
        // The hint holds for the whole process, so it has to be taken back even when an assertion
        // fails, or later tests would run under it.
        try
        {
            var outcome = Sandbox.Get(() =>
            {
                var errors = new StringWriter();
                // The marker is dropped for the game, whose options belong to the root command;
                // for the tools the first word is the subcommand's name and stays.
                var (command, rest) = args[0] == "{game}" ? (Game(), args[1..]) : (Program.Commands(), args);
                return (CommandRunner.Run(command, rest, errors), errors.ToString().TrimEnd());
            });

            // The code is 1 here, not the 2 of a refused line, and there is no pointer to --help,
            // because nothing typed was wrong.
            Assert.Equal((1, "Velorix: There is no display to open a window on."), outcome);
            Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
        }
        finally
        {
            // Gives the hint back its default, or the value from the environment if one is set
            // there.
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_VIDEO_DRIVER);
        }
    }

    /// <summary>The game's own command line, which plays what it reads.</summary>
    private static RootCommand Game()
    {
        // Reached through the assembly's entry point, because the plain name Program means the
        // tools' class in these tests.
        var program = typeof(ProgramOptions).Assembly.EntryPoint!.DeclaringType!;
        // Play is not public and is looked up by name, so renaming it compiles but makes this test
        // fail with a null reference.
        var play = program.GetMethod("Play", BindingFlags.Static | BindingFlags.NonPublic)!;
        // The delegate type must match Play's parameters exactly enough to bind, or CreateDelegate
        // throws.
        return new ProgramOptions().CommandFor(play.CreateDelegate<Action<LaunchOptions, PixelSize?>>());
    }

    /// <returns>The exit code, what was said and the command that started, with every command's work left out.</returns>
    /// <remarks>The game's own command line is <c>{game}</c>.</remarks>
    private static (int ExitCode, string Said, string Started) Run(string line)
    {
        // Stays empty unless an action runs, which is how a refusal is told from a start.
        var started = "";
        var args = line.Split(' ');
        var commands = args[0] == "{game}" ? new ProgramOptions().CommandFor((_, _) => started = args[0]) : Program.Commands();
        // Only the action is replaced. The options, arguments and their checks stay the real ones,
        // and they are what is being tested.
        foreach (var command in commands.Subcommands)
            command.SetAction(_ => started = command.Name);
        var errors = new StringWriter();

        var exitCode = CommandRunner.Run(commands, args[0] == "{game}" ? args[1..] : args, errors);
        // TrimEnd drops the closing line break, so the expected texts need none.
        return (exitCode, errors.ToString().TrimEnd(), started);
    }
}
