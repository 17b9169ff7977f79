using System.Globalization;

namespace Velorix.Engine;

/// <summary>
/// Moves a file that does not read out of the way, or a folder in a file's place, beside it under a name of its own
/// (<c>prefs.json.unreadable-1</c>, <c>-2</c>...), so that what it held can still be looked at and the next one set aside
/// never takes its place. A store of its own that keeps texts by name sets one aside under the same names.
/// </summary>
public static class SetAside
{
    /// <summary>So many of one file's set-aside copies are kept; beyond them the oldest goes.</summary>
    public const int MostKept = 5;

    private const string Mark = ".unreadable-";

    /// <returns>The path that it was moved to.</returns>
    /// <exception cref="IOException">It could not be moved, and is where it was.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be moved, and is where it was.</exception>
    public static string Move(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        var entries = Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var (name, dropped) = Next(Path.GetFileName(path), entries.Select(entry => Path.GetFileName(entry)));
        var aside = Path.Combine(folder, name);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        foreach (var old in dropped)
            Delete(Path.Combine(folder, old));
        return aside;
    }

    /// <summary>
    /// The name under which one more copy of a name is set aside among those taken, such as the keys of a store, and the
    /// names of its oldest copies, which then go to keep the latest <see cref="MostKept"/>.
    /// </summary>
    public static (string Aside, List<string> Dropped) Next(string name, IEnumerable<string> taken)
    {
        var prefix = name + Mark;
        var kept = taken
            .Where(other => other.StartsWith(prefix, StringComparison.Ordinal))
            .Select(other => int.TryParse(other.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0)
            .Where(number => number is > 0 and < int.MaxValue)
            .Order()
            .ToList();
        var aside = prefix + (kept.Count == 0 ? 1 : kept[^1] + 1);
        return (aside, [.. kept.Take(kept.Count + 1 - MostKept).Select(number => prefix + number)]);
    }

    // A folder set aside is left as it is: what it holds was never ours to delete.
    private static void Delete(string path)
    {
        try
        {
            if (!Directory.Exists(path))
                File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // One kept too many does no harm.
        }
    }
}
