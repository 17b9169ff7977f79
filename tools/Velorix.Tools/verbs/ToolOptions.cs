using System.CommandLine;

namespace Velorix.Tools;

/// <summary>The options that several commands share, each bounded by what the game can be run at.</summary>
internal static class ToolOptions
{
    /// <summary>The rate that the game aims at.</summary>
    private const int GameRate = 60;

    /// <summary>As fast as the fastest monitors refresh.</summary>
    private const int FastestRate = 240;

    /// <summary>A day of game time: far beyond it, a frame would no longer move a clock kept in single precision.</summary>
    private const float LongestMinutes = 24 * 60;

    /// <summary>The engine counts a longer frame as this long, so a slower rate would ride in slow motion.</summary>
    private static readonly int SlowestRate = (int)MathF.Round(1 / Time.LongestFrame);

    public static Option<int> FrameRate() => new("--fps")
    {
        Description = $"Frames a second, from {SlowestRate} to {FastestRate}.",
        DefaultValueFactory = _ => GameRate,
        CustomParser = CommandLineRules.WholeNumber(SlowestRate, FastestRate),
    };

    public static Option<float> Minutes(string description, float byDefault) => new("--minutes")
    {
        Description = description,
        DefaultValueFactory = _ => byDefault,
        CustomParser = CommandLineRules.NumberAbove(0, LongestMinutes),
    };

    public static Argument<string> Folder(string description) => new("DIR")
    {
        Description = description,
        Validators = { CommandLineRules.RequireWritableFolder },
    };

    /// <summary>Makes a folder that the command writes in, and tries a file in it, or ends the command in one line.</summary>
    /// <returns>Its full path.</returns>
    public static string WritableFolder(string path)
    {
        var folder = MakeFolder(path);
        return WholeFile.WhyNotWritable(folder) is { } reason
            ? throw new StartupException($"Cannot write in the folder \"{folder}\": {reason}.")
            : folder;
    }

    /// <summary>Makes the folder that a <see cref="Folder"/> names, or ends the command in one line if it cannot.</summary>
    /// <returns>Its full path.</returns>
    public static string MakeFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot make the folder \"{path}\": {failure.Message}", failure);
        }
    }
}
