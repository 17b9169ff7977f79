using static Velorix.Game.SegmentSpawnLoc;

namespace Velorix.Game;

/// <summary>
/// Reads the segment file into the lists of the <see cref="ZNSegmentManager"/>. The tiles must be loaded first.
/// </summary>
public sealed class KRSegmentLoader : Component
{
    public static KRSegmentLoader? Instance { get; private set; }

    /// <summary>A fault is logged and gives false; the lists then keep what they held.</summary>
    public static bool Load(string _filename)
    {
        List<ZNSegment> segments = [];
        List<ZNSegment> underTest = [];
        if (!Instance.Exists() || !LevelRecord.ReadFile(_filename, "Segments", "segment", Add))
            return false;

        var testing = underTest.Any(segment => CanBePlayTestedAlone(segment.location));
        foreach (var list in ZNSegmentManager.AllLists)
        {
            if (!testing || list != ZNSegmentManager.stuntSegments)
                list.Fill(testing ? underTest : segments);
        }

        ZNSegmentManager.hasSortedLists = false;
        ZNSegmentManager.dealsOnlyTestedSegments = testing;
        return true;

        void Add(LevelRecord record)
        {
            if (record.LenientBool("EditorDev"))
                return;
            var segment = ReadSegment(record);
            segments.Add(segment);
            if (REMain.IsInTestingMode && record.LenientBool("ShouldTest") && segment.location is not (Tutorial or Stunt))
                underTest.Add(segment);
        }
    }

    protected override void OnCreated() => Instance = this;

    private static bool CanBePlayTestedAlone(SegmentSpawnLoc location) =>
        location is Anywhere or City or Park or Racing or Glider or Glider2 or Boost or GliderOrBoost or SkatePark or Rirove;

    private static ZNSegment ReadSegment(LevelRecord segment) => new()
    {
        name = segment.Text("Name").TrimEnd(),
        segmentID = segment.LenientInt("SegmentID"),
        isLavaSegment = segment.LenientBool("IsLavaSegment"),
        alwaysSpawnPowerups = segment.LenientBool("AlwaysSpawnPowerups"),
        location = segment.Enum<SegmentSpawnLoc>("location", Anywhere),
        definitions = [.. segment.Texts("Tiles").Select(name => FindTile(segment, name))],
        minSpawnDistance = segment.Float("MinSpawnDistance"),
        maxSpawnDistance = segment.Float("MaxSpawnDistance"),
        timeUntilNextAllowed = segment.Float("TimeUntilNextAllowed"),
    };

    private static KRTile FindTile(LevelRecord segment, string name) =>
        KRTileLoader.TileList()?.GetValueOrDefault(name) ?? throw segment.Fault("Tiles", $"names the unknown tile \"{name}\"");
}
