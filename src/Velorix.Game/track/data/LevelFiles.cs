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

    // The districts from which the folder's segments draw nothing, which ride the shipped ones beside them.
    private static SegmentList[] borrowing = [];

    /// <summary>
    /// Rides the level files of a folder from now on, and says in one line which district, if any, rides the shipped
    /// segments for want of its own.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be used; the message says why.</exception>
    public static void UseFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (WhyNotUsable(full) is { } problem)
            throw new IOException(problem);
        var empty = EmptyDistricts(Read(full).Segments);
        foreach (var (name, _) in empty)
            Log.Notice($"{Files[1].Name}.json has no segment that can be drawn in {name}, so {name} rides the game's own segments.");

        borrowing = [.. empty.Select(district => district.List)];
        Folder = full;
    }

    /// <summary>
    /// Why the game cannot ride a folder's level files: a file is missing or does not load, or no district can draw a
    /// segment of them, so that none would be ridden. Null when it can.
    /// </summary>
    public static string? WhyNotUsable(string folder)
    {
        var full = Path.GetFullPath(folder);
        foreach (var (name, list) in Files)
        {
            if (WhyNotLoaded(full, name, list) is { } problem)
                return problem;
        }

        return WhereNothingCanBeDrawn(full);
    }

    /// <summary>Where a level file of a base name lies in a folder.</summary>
    public static string PathIn(string folder, string name) => Path.Combine(folder, name + ".json");

    /// <summary>
    /// Files the shipped segments, with their own tiles, beside the folder's in each district that draws none of the
    /// folder's.
    /// </summary>
    public static void FillEmptyDistricts()
    {
        if (borrowing.Length == 0)
            return;
        var tiles = KRTileLoader.ReadQuietly(LevelRecord.ListIn(LevelRecord.ShippedText(Files[0].Name), Files[0].List));
        var shipped = KRSegmentLoader.ReadQuietly(LevelRecord.ListIn(LevelRecord.ShippedText(Files[1].Name), Files[1].List), tiles);
        foreach (var list in borrowing)
            list.Fill([.. list.All, .. shipped]);
    }

    // The segments of a folder's files that read, as a load would file them, and how many of each kind the files hold.
    private static (List<ZNSegment> Segments, int SegmentsInFile, int Tiles, int TilesInFile) Read(string folder)
    {
        var tileList = LevelRecord.ListIn(KRFile.ReadAllText(PathIn(folder, Files[0].Name)), Files[0].List);
        var segmentList = LevelRecord.ListIn(KRFile.ReadAllText(PathIn(folder, Files[1].Name)), Files[1].List);
        var tiles = KRTileLoader.ReadQuietly(tileList);
        return (KRSegmentLoader.ReadQuietly(segmentList, tiles), segmentList.Count, tiles.Count, tileList.Count);
    }

    private static List<(string Name, SegmentList List)> EmptyDistricts(List<ZNSegment> segments) =>
        [.. Districts.Where(district => !district.List.WouldDraw(segments, ZNSegmentManager.spawnSpeeds[0]))];

    private static string Names(IEnumerable<(string Name, SegmentList List)> districts) =>
        string.Join(" nor in ", districts.Select(district => district.Name));

    // A run draws from a district's list at the slowest speed when it holds nothing for the speed of the moment, and lays
    // empty straights when that is empty too. Both files have loaded by now.
    private static string? WhereNothingCanBeDrawn(string folder)
    {
        var (segments, segmentsInFile, tiles, tilesInFile) = Read(folder);
        if (EmptyDistricts(segments).Count < Districts.Length)
            return null;
        var bare = segments.Count(segment => segment.definitions.Length == 0);
        return $"{Files[1].Name}.json has no segment that can be drawn in {Names(Districts)}: {segments.Count} of its "
            + $"{segmentsInFile} segments read{(bare > 0 ? $", {bare} of them with no tiles" : "")}, with {tiles} of the "
            + $"{tilesInFile} tiles in {Files[0].Name}.json, and a "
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
