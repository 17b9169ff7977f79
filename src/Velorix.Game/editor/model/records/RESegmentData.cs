using static Velorix.Game.REUtility.JSONParsing;

namespace Velorix.Game;

/// <summary>What the segment file holds of one segment.</summary>
public sealed class RESegmentData
{
    public string Name { get; set; } = "";

    public int SegmentID { get; set; } = -1;

    /// <summary>The lowest run speed at which the segment is dealt.</summary>
    public float MinSpawn { get; set; }

    /// <summary>The highest run speed at which the segment is dealt; 0 for no limit.</summary>
    public float MaxSpawn { get; set; }

    public int MaxPolyCount { get; set; }

    public bool ShouldTest { get; set; }

    public SegmentSpawnLoc SegmentLocation { get; set; }

    /// <summary>The game skips such a segment.</summary>
    public bool IsEditorDevVersion { get; set; }

    public bool IsLavaLevelSegment { get; set; }

    public bool AlwaysSpawnPowerups { get; set; }

    /// <summary>The seconds after the segment is dealt before it may be dealt again; 0 for no wait.</summary>
    public float TimeUntilNextAllowed { get; set; }

    public List<RETileData> Tiles { get; init; } = [];

    /// <summary>Tile names that <paramref name="tileByName"/> does not know are left out.</summary>
    public static RESegmentData CreateFromJSONNode(Json node, Func<string, RETileData?> tileByName)
    {
        var segment = new RESegmentData
        {
            Name = node["Name"].Text,
            SegmentID = node["SegmentID"].Int,
            MaxPolyCount = node["MaxPolyCount"].Int,
            ShouldTest = node["ShouldTest"].Bool,
            MinSpawn = node["MinSpawnDistance"].Float,
            MaxSpawn = node["MaxSpawnDistance"].Float,
            TimeUntilNextAllowed = node["TimeUntilNextAllowed"].Float,
            Tiles = [.. node["Tiles"].Items.Select(name => tileByName(name.Text)).OfType<RETileData>()],
        };

        // The flags are not trusted in an entry whose location does not read.
        if (ParseEnum<SegmentSpawnLoc>(node, "location") is { } location)
        {
            segment.SegmentLocation = location;
            segment.IsEditorDevVersion = node["EditorDev"].Bool;
            segment.IsLavaLevelSegment = node["IsLavaSegment"].Bool;
            segment.AlwaysSpawnPowerups = node["AlwaysSpawnPowerups"].Bool;
        }

        return segment;
    }

    public string ConstructJSONString() => new REJsonObject()
        .Text("Name", Name)
        .Number("SegmentID", SegmentID)
        .Text("ShouldTest", ShouldTest)
        .Text("EditorDev", IsEditorDevVersion)
        .Text("IsLavaSegment", IsLavaLevelSegment)
        .Text("AlwaysSpawnPowerups", AlwaysSpawnPowerups)
        .Number("MaxPolyCount", MaxPolyCount)
        .Text("location", SegmentLocation)
        .Array("Tiles", Tiles.Select(tile => Quote(tile.Name)))
        .Text("MinSpawnDistance", MinSpawn)
        .Text("MaxSpawnDistance", MaxSpawn)
        .Text("TimeUntilNextAllowed", TimeUntilNextAllowed)
        .ToString();
}
