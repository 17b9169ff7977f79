using System.CommandLine.Parsing;
using System.Globalization;

namespace Velorix.Host;

/// <summary>
/// What a value on a command line must be, for the program and the tools alike. A wrong value is refused while the line is
/// read, in one line that names the option or argument, before anything has started or been written.
/// </summary>
public static class CommandLineRules
{
    /// <summary>Reads whole numbers from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public static Func<ArgumentResult, int[]> WholeNumbers(int least = int.MinValue, int most = int.MaxValue)
    {
        var kind = least == int.MinValue && most == int.MaxValue ? "a whole number" : $"a whole number from {least} to {most}";
        return argument => [.. argument.Tokens.Select(token => Read<int>(argument, token.Value, kind, IsWholeNumber))];

        bool IsWholeNumber(string text, out int number) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number)
            && number >= least
            && number <= most;
    }

    /// <summary>Reads one whole number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public static Func<ArgumentResult, int> WholeNumber(int least = int.MinValue, int most = int.MaxValue)
    {
        var read = WholeNumbers(least, most);
        return argument => read(argument).FirstOrDefault();
    }

    /// <summary>Reads a number above <paramref name="floor"/> and up to <paramref name="most"/>, which leaves out NaN.</summary>
    public static Func<ArgumentResult, float> NumberAbove(float floor, float most)
    {
        var kind = string.Create(CultureInfo.InvariantCulture, $"a number above {floor} and up to {most}");
        return argument => Read<float>(argument, argument.Tokens[0].Value, kind, IsNumber);

        bool IsNumber(string text, out float number) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && number > floor && number <= most;
    }

    public static void RefuseBlank(SymbolResult result)
    {
        if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            result.AddError($"{NameOf(result)} cannot be blank.");
    }

    /// <summary>
    /// A folder that is there or can be made: neither it nor a folder above it may be a file, or a link that leads nowhere.
    /// Nothing is written to find out.
    /// </summary>
    public static void RequireFolder(SymbolResult result)
    {
        foreach (var path in PathsIn(result))
        {
            if (WhyNotAFolder(result, path) is { } reason)
                result.AddError(reason);
        }
    }

    /// <summary>
    /// A folder to write in, as <see cref="RequireFolder"/> asks, of which the nearest folder that is there, it or one above
    /// it, must take a file, which is tried with one that is then removed.
    /// </summary>
    public static void RequireWritableFolder(SymbolResult result)
    {
        foreach (var path in PathsIn(result))
        {
            if (WhyNotAFolder(result, path) is { } reason)
                result.AddError(reason);
            else if (WholeFile.WhyNotWritable(NearestFolder(path)) is { } unwritable)
                result.AddError($"{NameOf(result)} must name a folder that can be written, and '{path}' cannot be: {unwritable}.");
        }
    }

    /// <summary>
    /// A file to write: not a folder, nor a link, through which nothing is written, in a folder that is there and takes a
    /// file, which is tried as above.
    /// </summary>
    public static void RequireWritableFile(SymbolResult result)
    {
        foreach (var path in PathsIn(result))
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (Directory.Exists(path))
                result.AddError($"{NameOf(result)} must name a file, and '{path}' is a folder.");
            else if (OutsideFile.IsDanglingLink(path))
                result.AddError($"{NameOf(result)} must name a file, and '{path}' is a link that leads nowhere.");
            else if (new FileInfo(path).LinkTarget is not null)
                result.AddError($"{NameOf(result)} must name a file, and '{path}' is a link, through which nothing is written.");
            else if (!Directory.Exists(folder))
                result.AddError($"{NameOf(result)} must name a file in a folder that is there, and '{path}' is in none.");
            else if (WholeFile.WhyNotWritable(folder) is { } reason)
                result.AddError($"{NameOf(result)} must name a file that can be written, and '{path}' cannot be: {reason}.");
        }
    }

    private delegate bool TryRead<T>(string text, out T value);

    private static T Read<T>(ArgumentResult argument, string text, string kind, TryRead<T> tryRead)
    {
        if (tryRead(text, out var value))
            return value;
        argument.AddError($"{NameOf(argument.Parent as OptionResult ?? (SymbolResult)argument)} takes {kind}, not '{text}'.");
        return default!;
    }

    // A blank path is refused by that rule alone.
    private static IEnumerable<string> PathsIn(SymbolResult result)
    {
        RefuseBlank(result);
        return result.Tokens.Select(token => token.Value).Where(path => !string.IsNullOrWhiteSpace(path));
    }

    // Why the path, or a folder above it, is not a folder and could not be made one.
    private static string? WhyNotAFolder(SymbolResult result, string path)
    {
        var full = Path.GetFullPath(path);
        for (var at = full; at is not null; at = Path.GetDirectoryName(at))
        {
            var kind = OutsideFile.IsDanglingLink(at) ? "link" : File.Exists(at) ? "file" : null;
            if (kind is null)
                continue;
            var nowhere = kind == "link" ? " that leads nowhere" : "";
            return at == full
                ? $"{NameOf(result)} must name a folder, and '{path}' is a {kind}{nowhere}."
                : $"{NameOf(result)} must name a folder, and '{path}' lies under the {kind} '{at}'{nowhere}.";
        }

        return null;
    }

    private static string NearestFolder(string path)
    {
        var at = Path.GetFullPath(path);
        while (!Directory.Exists(at) && Path.GetDirectoryName(at) is { } above)
            at = above;
        return at;
    }

    private static string NameOf(SymbolResult result) => result switch
    {
        OptionResult option => option.Option.Name,
        ArgumentResult argument => argument.Argument.Name,
        _ => "The value",
    };
}
