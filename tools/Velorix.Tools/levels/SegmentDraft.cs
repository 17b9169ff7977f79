namespace Velorix.Tools;

/// <summary>The tile records of a segment, while its map is being turned into them.</summary>
public sealed class SegmentDraft
{
    private readonly int[] seeds;

    public SegmentDraft(SegmentPlan plan, int id)
    {
        Plan = plan;
        Id = id;
        Map = new SegmentMap(plan.Map);
        Tiles = [.. Map.Kinds.Select((kind, i) => new RETileData
        {
            Name = plan.TileNames.GetValueOrDefault(i + 1) ?? $"{plan.Title} {i + 1}",
            Type = kind,
        })];

        // Seeded by the title alone, so that adding a segment changes no other.
        var random = new Random(plan.Title.Sum(letter => letter));
        seeds = [.. Enumerable.Range(0, Map.Columns).Select(_ => random.Next())];
    }

    public SegmentPlan Plan { get; }

    public int Id { get; }

    public SegmentMap Map { get; }

    public List<RETileData> Tiles { get; }

    /// <summary>The height at which the rail drawn last ended, which a change of lane keeps.</summary>
    public float RailHeight { get; set; }

    /// <summary>One of the choices, and the same in all three lanes of a column.</summary>
    public T Choose<T>(IReadOnlyList<T> choices, int column) => choices[seeds[column] % choices.Count];

    /// <summary>The tile under a distance along the segment, and the offset that takes such distances into that tile.</summary>
    public (RETileData Tile, Vector3 Offset) TileAt(float z)
    {
        var index = Math.Clamp((int)(z / SegmentMap.TileLength), 0, Tiles.Count - 1);
        return (Tiles[index], Vector3.Back * ((index + 0.5f) * SegmentMap.TileLength));
    }
}
