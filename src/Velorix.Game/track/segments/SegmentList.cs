namespace Velorix.Game;

/// <summary>The segments that are filed for one purpose, sorted into the speed buckets.</summary>
public sealed class SegmentList(params SegmentSpawnLoc[] locations)
{
    private ZNSegment[][] buckets = [];

    /// <summary>In file order.</summary>
    public ZNSegment[] All { get; private set; } = [];

    /// <summary>By ascending id; equal ids keep their file order.</summary>
    public ZNSegment[] ById { get; private set; } = [];

    public ZNSegment[] this[int bucket] => bucket < buckets.Length ? buckets[bucket] : [];

    public bool Has(int bucket) => this[bucket].Length > 0;

    /// <summary>Replaces the contents with those of the segments that belong here.</summary>
    public void Fill(IEnumerable<ZNSegment> segments) =>
        All = [.. segments.Where(segment => locations.Contains(segment.location))];

    public void Sort(float[] bucketSpeeds)
    {
        buckets = Array.ConvertAll(bucketSpeeds, speed => Array.FindAll(All, segment => segment.SuitsSpeed(speed)));
        ById = [.. All.OrderBy(segment => segment.segmentID)];
    }

    /// <summary>
    /// Whether a run at this speed could draw one of these segments from the list, were it filled with them, that lays a
    /// tile: one with none would leave the street bare.
    /// </summary>
    public bool WouldDraw(IEnumerable<ZNSegment> segments, float speed) =>
        segments.Any(segment => locations.Contains(segment.location) && segment.SuitsSpeed(speed) && segment.definitions.Length > 0);

    /// <summary>A random segment of the bucket, or of the first one if that is empty.</summary>
    public ZNSegment? Draw(int bucket) => DrawFrom(this[Has(bucket) ? bucket : 0]);

    /// <summary>A random segment whatever its speeds.</summary>
    public ZNSegment? DrawAny() => DrawFrom(ById);

    private static ZNSegment? DrawFrom(ZNSegment[] segments) =>
        segments.Length > 0 ? segments.Random() : null;
}
