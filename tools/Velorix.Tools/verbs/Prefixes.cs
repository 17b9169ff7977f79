using System.CommandLine.Parsing;

namespace Velorix.Tools;

internal static class Prefixes
{
    /// <summary>Passes the names that start with any of the prefixes, whatever their case; with none, every name.</summary>
    public static Predicate<string> Filter(string[]? prefixes) => name =>
        prefixes is null or [] || prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Refuses each prefix of an option that starts none of the names, before the command makes its folder: it would take
    /// no picture.
    /// </summary>
    /// <param name="what">The names' kind, as in "No tour's name starts with".</param>
    /// <param name="known">What there is, to be said after.</param>
    public static void RefuseUnknown(OptionResult result, IEnumerable<string> names, string what, string known)
    {
        foreach (var prefix in result.Tokens.Select(token => token.Value).Where(prefix => !names.Any(Filter([prefix]).Invoke)))
            result.AddError($"No {what} starts with '{prefix}'. {known}");
    }
}
