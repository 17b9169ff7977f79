using static Velorix.Game.SegmentSpawnLoc;

namespace Velorix.Game;

/// <summary>
/// Reads the segment file into the lists of the <see cref="ZNSegmentManager"/>. The tiles must be loaded first.
/// </summary>
public sealed class KRSegmentLoader : Component
{
    public static KRSegmentLoader? Instance { get; private set; }

    /// <summary>
    /// A segment that does not read, or names a tile that did not, is logged and left out. A file that does not read is
    /// logged and gives false, and the lists keep what they held; during a play-test the shipped segments and tiles are
    /// then read in place of the editor's, as they are when the editor's tiles did not read.
    /// </summary>
    public static bool Load(string _filename)
    {
        List<ZNSegment> segments = [];
        List<ZNSegment> underTest = [];
        if (!Instance.Exists())
            return false;
        var shipped = REMain.IsInTestingMode && KRTileLoader.ReadsShippedData;

        // Without tiles every segment would be refused on its own, each with a line of its own.
        if (KRTileLoader.TileList() is not { Count: > 0 })
        {
            Log.Error($"The level file \"{_filename}\" was not read, as no tiles loaded for its segments.");
            return false;
        }

        if (LevelRecord.ReadFile(_filename, "Segments", "segment", Add, shipped) is { } failure)
        {
            if (!REMain.IsInTestingMode || shipped)
            {
                Log.Error($"The level file \"{_filename}\" did not load: {failure}");
                return false;
            }

            Log.Error($"The editor's level file \"{_filename}\" did not load, so the game's own level data are played: {failure}");
            (segments, underTest) = ([], []);
            if (!KRTileLoader.LoadShipped())
                return false;
            if (LevelRecord.ReadFile(_filename, "Segments", "segment", Add, shipped: true) is { } shippedFailure)
            {
                Log.Error($"The level file \"{_filename}\" did not load: {shippedFailure}");
                return false;
            }
        }

        var testing = underTest.Any(segment => CanBePlayTestedAlone(segment.location));
        foreach (var list in ZNSegmentManager.AllLists)
        {
            if (!testing || list != ZNSegmentManager.stuntSegments)
                list.Fill(testing ? underTest : segments);
        }

        if (!REMain.IsInTestingMode)
            LevelFiles.FillEmptyDistricts();

        ZNSegmentManager.hasSortedLists = false;
        ZNSegmentManager.dealsOnlyTestedSegments = testing;
        return true;

        void Add(LevelRecord record)
        {
            if (record.LenientBool("EditorDev"))
                return;
            var segment = ReadSegment(record, FindTile);
            segments.Add(segment);
            if (REMain.IsInTestingMode && record.LenientBool("ShouldTest") && segment.location is not (Tutorial or Stunt))
                underTest.Add(segment);
        }
    }

    protected override void OnCreated() => Instance = this;

    private static bool CanBePlayTestedAlone(SegmentSpawnLoc location) =>
        location is Anywhere or City or Park or Racing or Glider or Glider2 or Boost or GliderOrBoost or SkatePark or Rirove;

    /// <summary>
    /// The segments of a segment file's list that read, with these tiles, as a load would file them; nothing is logged.
    /// </summary>
    internal static List<ZNSegment> ReadQuietly(Json list, IReadOnlyDictionary<string, KRTile> tiles)
    {
        var read = new List<ZNSegment>();
        foreach (var item in list.Items)
        {
            var record = new LevelRecord(item, $"segment \"{item["Name"].Text}\"");
            try
            {
                if (!record.LenientBool("EditorDev"))
                    read.Add(ReadSegment(record, (segment, name) => tiles.GetValueOrDefault(name) ?? throw segment.Fault("Tiles", "names an unknown tile")));
            }
            catch (LevelDataException)
            {
                // Left out, as a load leaves it out.
            }
        }

        return read;
    }

    private static ZNSegment ReadSegment(LevelRecord segment, Func<LevelRecord, string, KRTile> findTile) => new()
    {
        name = segment.Text("Name").TrimEnd(),
        segmentID = segment.LenientInt("SegmentID"),
        isLavaSegment = segment.LenientBool("IsLavaSegment"),
        alwaysSpawnPowerups = segment.LenientBool("AlwaysSpawnPowerups"),
        location = segment.Enum<SegmentSpawnLoc>("location", Anywhere),
        definitions = [.. segment.Texts("Tiles").Select(name => findTile(segment, name))],
        minSpawnDistance = segment.Float("MinSpawnDistance"),
        maxSpawnDistance = segment.Float("MaxSpawnDistance"),
        timeUntilNextAllowed = segment.Float("TimeUntilNextAllowed"),
    };

    private static KRTile FindTile(LevelRecord segment, string name) =>
        KRTileLoader.TileList()?.GetValueOrDefault(name) ?? throw segment.Fault(
            "Tiles",
            KRTileLoader.WasLeftOut(name) ? $"names the tile \"{name}\", which did not read" : $"names the unknown tile \"{name}\"");
}
