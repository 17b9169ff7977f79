/*
 * Defines the program's options and turns a parsed line into the LaunchOptions and window size
 * that are handed to play. CommandFor gathers the options into a root command, whose validator
 * refuses combinations that cannot start; the action then calls Read. Both the validator and Read
 * go through Place, so the folder and scene that are checked are the ones that are launched. The
 * option objects also serve as keys for looking up values, so the instance that is read must be
 * the one that was added to the command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Velorix.Desktop;

/// <summary>The program's command line.</summary>
public sealed class ProgramOptions
{
    /// <summary>
    /// Both bounds are allowed, and they hold for the width and the height separately.
    /// </summary>
    private const int ShortestSide = 100;
    private const int LongestSide = 8192;

    // The game counts days forward and back from now, which needs room at both ends of the calendar.
    private const int FirstYear = 1970;
    private const int LastYear = 2999;

    private const string GameFolder = "Velorix";
    private const string EditorFolder = "Velorix-Editor";

    private static readonly Func<ArgumentResult, int> ReadWholeNumber = CommandLineRules.WholeNumber();

    private readonly Option<string> dataDirectory = new("--data-dir")
    {
        HelpName = "DIR",
        Description = $"The folder that holds the save; by default \"{GameFolder}\" in the user's application data, "
            + $"or for the editor \"{EditorFolder}\" beside it.",
        Validators = { CommandLineRules.RequireWritableFolder },
    };

    private readonly Option<PixelSize?> size = SizeOption();

    private readonly Option<DateTime?> now = new("--now")
    {
        HelpName = "DATETIME",
        Description = "The local time at which the clock starts, such as 2026-12-24T18:00.",
        CustomParser = ParseDate,
    };

    /// <summary>
    /// Nullable, so that a line without a seed differs from a seed of 0. The lambda is needed
    /// because a delegate that returns int does not convert to one that returns int?.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        HelpName = "N",
        Description = "Makes chance repeat itself.",
        CustomParser = argument => ReadWholeNumber(argument),
    };

    private readonly Option<string> link = new("--link") { HelpName = "URL", Description = "Opens the game as if by this link." };
    private readonly Option<bool> inHouse = new("--in-house") { Description = "Shows the developer options." };
    private readonly Option<string> scene = new("--scene") { HelpName = "NAME", Description = "The scene to start in." };
    private readonly Option<bool> editor = new("--editor")
    {
        Description = "Starts the level editor, in a landscape window, with a data folder apart from the game's.",
    };

    private readonly Option<string> testSegment = new("--test-segment")
    {
        HelpName = "NAME",
        Description = "In the editor, marks the segment of this name for testing, so that a play-test deals only it.",
        Validators = { CommandLineRules.RefuseBlank },
    };

    private readonly Option<string> levels = new("--levels")
    {
        HelpName = "DIR",
        Description = "Rides the level files in this folder, such as the editor's EditorExportData, in place of the shipped ones.",
        Validators = { CommandLineRules.RefuseBlank },
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; without it a missing
    /// folder would leave no path to build on.
    /// </summary>
    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// Each call makes a new option, so a caller must keep the one it adds to its command in order
    /// to read its value.
    /// </summary>
    public static Option<PixelSize?> SizeOption() => new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size, such as 540x960. By default it fits the desktop.",
        CustomParser = ParseSize,
    };

    /// <summary>The command that reads these options and hands them to <paramref name="play"/>.</summary>
    public RootCommand CommandFor(Action<LaunchOptions, PixelSize?> play)
    {
        var command = new RootCommand($"Velorix, the stunt-bike runner. {CommandRunner.ExitCodes}") { dataDirectory, size, now, seed, link, inHouse, scene, editor, testSegment, levels };
        command.Validators.Add(RefuseWhatCannotStart);
        command.SetAction(parsed => play(Read(parsed.CommandResult), parsed.GetValue(size)));
        return command;
    }

    // Before anything starts: a line that names what the program does not have is a mistake in what was typed.
    private void RefuseWhatCannotStart(CommandResult command)
    {
        // The combinations are checked first and only one error is added here. A test segment
        // without the editor is refused before the launcher is asked about the folder or scene.
        var editing = command.GetResult(editor) is not null;
        if (command.GetResult(testSegment) is not null && !editing)
            command.AddError($"{testSegment.Name} goes with {editor.Name}.");
        else if (command.GetResult(levels) is not null && editing)
            command.AddError($"{levels.Name} is for the game: {editor.Name} plays its own working files.");
        else if (Launcher.WhyRefused(Place(command)) is { } refusal)
            command.AddError(refusal);
    }

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "540x960" splits into two parts and passes. "540" and "1x2x3" do not have two parts, and
        // "99x960" fails on its first side; all of these reach the error below, which keeps the
        // null from passing for a size that was not given.
        if (text.Split('x', 'X') is [var across, var down] && SideOf(across) is { } width && SideOf(down) is { } height)
            return new PixelSize(width, height);
        argument.AddError($"--size takes two numbers from {ShortestSide} to {LongestSide}, such as 540x960, not '{text}'.");
        return null;

        // 100 and 8192 pass, while 99 and 8193 give null, as does text that is no number or is too
        // large for an int.
        static int? SideOf(string text) =>
            int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;
    }

    private static DateTime? ParseDate(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The culture is fixed, so a date reads the same whatever the machine's settings. The year
        // is checked after parsing: 1969-12-31 is a valid date but is still refused.
        if (DateTime.TryParse(text, TextCulture.British, DateTimeStyles.None, out var date)
            && date.Year is >= FirstYear and <= LastYear)
            return date;
        argument.AddError($"--now takes a date and time from {FirstYear} to {LastYear}, such as 2026-12-24T18:00, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Adds to Place's result the values that the check before the start does not need. It runs
    /// from the command's action, once the line has been accepted, so a date or seed that failed to
    /// parse does not get this far.
    /// </summary>
    private LaunchOptions Read(CommandResult parsed) => Place(parsed) with
    {
        Now = parsed.GetValue(now),
        Seed = parsed.GetValue(seed),
        Link = parsed.GetValue(link),
        InHouse = parsed.GetValue(inHouse),
    };

    // What the program starts on: plain words, which read whatever else on the line does not.
    private LaunchOptions Place(CommandResult parsed)
    {
        // Settles two defaults: the data folder here, unless one is named, and the scene below.
        var editing = parsed.GetValue(editor);
        var options = new LaunchOptions
        {
            DataDirectory = parsed.GetValue(dataDirectory) ?? Path.Combine(ApplicationData, editing ? EditorFolder : GameFolder),
            Editor = editing,
            TestSegment = parsed.GetValue(testSegment),
            LevelFolder = parsed.GetValue(levels),
        };
        // A scene named on the line wins, even in the editor. Otherwise the editor gets its own
        // scene, and the game keeps the one LaunchOptions starts with, which is why the options
        // are made first and then copied.
        return options with { Scene = parsed.GetValue(scene) ?? (editing ? Game.SceneNames.Editor : options.Scene) };
    }
}
