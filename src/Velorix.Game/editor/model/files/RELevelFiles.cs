/*
 * Builds each file's text by wrapping the records' own JSON in a small header, and parses it back
 * into records. Tiles must be read before segments, because a segment's tiles are looked up by
 * name among those already loaded.
 */
namespace Velorix.Game;

/// <summary>The texts of the tile file and of the segment file, from the editor's records and back.</summary>
public static class RELevelFiles
{
    public const string WorkingName = "ServerData";
    public const string TileSuffix = "_tiles.json";
    public const string SegmentSuffix = "_segments.json";
    public const string TileMarker = "TileDataFile";
    public const string SegmentMarker = "SegmentDataFile";

    private const int Version = 1;

    public static string WriteTiles(IEnumerable<RETileData> tiles) => new REJsonObject()
        .Text("FileName", TileMarker)
        .Number("Version", Version)
        .Array("Tiles", tiles.Select(tile => tile.ConstructJSONString()))
        .ToString();

    public static string WriteSegments(IEnumerable<RESegmentInstance> segments) => new REJsonObject()
        .Text("FileName", SegmentMarker)
        .Number("Version", Version)
        .Text("Level", "default")
        .Array("Segments", segments.Select(segment => segment.ConstructJSONString()))
        .ToString();

    /// <summary>The first tile of a name wins.</summary>
    public static List<RETileData> ReadTiles(string text) =>
        [.. Json.Parse(text)["Tiles"].Items.Select(RETileData.CreateFromJSONNode).DistinctBy(tile => tile.Name)];

    public static List<RESegmentInstance> ReadSegments(string text, IEnumerable<RETileData> tiles)
    {
        // Throws on a repeated name, which the list from ReadTiles cannot hold.
        var tilesByName = tiles.ToDictionary(tile => tile.Name);
        var nodes = Json.Parse(text)["Segments"].Items;
        // A name with no loaded tile gives null to CreateFromJSONNode instead of throwing here.
        return [.. nodes.Select(node => RESegmentInstance.CreateFromJSONNode(node, tilesByName.GetValueOrDefault))];
    }
}
