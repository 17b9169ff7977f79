using System.Globalization;

namespace Velorix.Engine;

/// <summary>
/// Moves a file that does not read out of the way, or a folder in a file's place, beside it under a name of its own
/// (<c>prefs.json.unreadable-1</c>, <c>-2</c>...), so that what it held can still be looked at and the next one set aside
/// never takes its place.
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
        var kept = Numbers(path);
        var aside = path + Mark + (kept.Count == 0 ? 1 : kept[^1] + 1);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        foreach (var number in kept.Take(kept.Count + 1 - MostKept))
            Delete(path + Mark + number);
        return aside;
    }

    // The numbers of the copies set aside so far, oldest first.
    private static List<int> Numbers(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var prefix = Path.GetFileName(path) + Mark;
        return Directory.EnumerateFileSystemEntries(folder)
            .Select(Path.GetFileName)
            .Where(name => name!.StartsWith(prefix, StringComparison.Ordinal))
            .Select(name => int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0)
            .Where(number => number is > 0 and < int.MaxValue)
            .Order()
            .ToList();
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
