namespace Velorix.Tools;

internal static class Prefixes
{
    /// <summary>Passes the names that start with any of the prefixes, whatever their case; with none, every name.</summary>
    public static Predicate<string> Filter(string[]? prefixes) => name =>
        prefixes is null or [] || prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
}
