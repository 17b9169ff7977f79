namespace Velorix.Tools;

/// <summary>A segment as its author describes it: its list, the speeds at which it is dealt, and its map.</summary>
/// <remarks>See <see cref="SegmentMap"/> for the form of a map and <see cref="Legend"/> for its signs.</remarks>
public sealed record SegmentPlan(string Title, SegmentSpawnLoc Location, Speeds Speeds, string Map)
{
    /// <summary>The name in the file, where the game asks for a particular one. The tiles are named after the title.</summary>
    public string Name { get; init; } = Title;

    /// <summary>Only a level that the game knows by its id needs one.</summary>
    public int? Id { get; init; }

    public bool IsLava { get; init; }

    public bool AlwaysSpawnPowerups { get; init; }

    /// <summary>The seconds after the segment is dealt before the game may deal it again; 0 for no wait.</summary>
    public float TimeUntilNextAllowed { get; init; }

    /// <summary>The tiles that the game knows by name, counted from 1.</summary>
    public Dictionary<int, string> TileNames { get; } = [];

    /// <summary>Signs of this map's own, which go before those of the legend.</summary>
    public Dictionary<char, Action<Mark>> Signs { get; init; } = [];
}
