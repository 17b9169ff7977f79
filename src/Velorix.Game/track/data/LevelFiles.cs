using System.Text.Json;

namespace Velorix.Game;

/// <summary>Where the game reads its two level files: the shipped ones, unless a folder of other ones is given.</summary>
public static class LevelFiles
{
    /// <summary>The base name of each level file, and the list that it holds.</summary>
    private static readonly (string Name, string List)[] Files = [("ServerData_tiles", "Tiles"), ("ServerData_segments", "Segments")];

    /// <summary>The districts of an endless run, and the list from which each draws its segments.</summary>
    private static readonly (string Name, SegmentList List)[] Districts =
        [("the city", ZNSegmentManager.citySegments), ("the park", ZNSegmentManager.parkSegments)];

    /// <summary>A folder whose level files the game rides in place of the shipped ones, such as the editor's export.</summary>
    public static string? Folder { get; private set; }

    /// <summary>
    /// Rides the level files of a folder from now on. Both must be there and load, and each district must have a segment
    /// that can be drawn, or the game would ride an empty road.
    /// </summary>
    /// <exception cref="IOException">The folder or a file cannot be read, or a file does not load; the message says why.</exception>
    public static void UseFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        foreach (var (name, list) in Files)
        {
            if (WhyNotLoaded(full, name, list) is { } problem)
                throw new IOException(problem);
        }

        if (WhereNothingCanBeDrawn(full) is { } missing)
            throw new IOException(missing);
        Folder = full;
    }

    /// <summary>Where a level file of a base name lies in a folder.</summary>
    public static string PathIn(string folder, string name) => Path.Combine(folder, name + ".json");

    // A run draws from a district's list at the slowest speed when it holds nothing for the speed of the moment, and lays
    // empty straights when that is empty too. Both files have loaded by now.
    private static string? WhereNothingCanBeDrawn(string folder)
    {
        var tileList = LevelRecord.ListIn(KRFile.ReadAllText(PathIn(folder, Files[0].Name)), Files[0].List);
        var segmentList = LevelRecord.ListIn(KRFile.ReadAllText(PathIn(folder, Files[1].Name)), Files[1].List);
        var tiles = KRTileLoader.ReadQuietly(tileList);
        var segments = KRSegmentLoader.ReadQuietly(segmentList, tiles);
        var empty = Districts.Where(district => !district.List.WouldDraw(segments, ZNSegmentManager.spawnSpeeds[0]))
            .Select(district => district.Name)
            .ToList();
        if (empty.Count == 0)
            return null;
        var bare = segments.Count(segment => segment.definitions.Length == 0);
        return $"{Files[1].Name}.json has no segment that can be drawn in {string.Join(" nor in ", empty)}: {segments.Count} of its "
            + $"{segmentList.Count} segments read{(bare > 0 ? $", {bare} of them with no tiles" : "")}, with {tiles.Count} of the "
            + $"{tileList.Count} tiles in {Files[0].Name}.json, and a "
            + "district needs one placed in it or Anywhere, with tiles that all read, that a run may take at the slowest speed.";
    }

    private static string? WhyNotLoaded(string folder, string name, string list)
    {
        var path = PathIn(folder, name);
        try
        {
            LevelRecord.ListIn(KRFile.ReadAllText(path), list);
            return null;
        }
        catch (FileNotFoundException)
        {
            if (OutsideFile.IsDanglingLink(path))
                return $"{name}.json is a link that leads nowhere.";
            return $"\"{folder}\" has no {name}.json; the editor's export writes both level files.";
        }
        catch (DirectoryNotFoundException)
        {
            return OutsideFile.IsDanglingLink(folder) ? $"\"{folder}\" is a link that leads nowhere, not a folder."
                : File.Exists(folder) ? $"\"{folder}\" is a file, not a folder."
                : $"there is no folder \"{folder}\".";
        }
        catch (UnauthorizedAccessException) when (!Path.Exists(path))
        {
            return $"the folder \"{folder}\" cannot be read: access to it is denied.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or LevelDataException)
        {
            return $"{name}.json does not load: {failure.Message}";
        }
    }
}
