namespace Velorix.Tools;

/// <summary>Turns the segment plans into the editor's records, and those into the texts of the two level files.</summary>
public static class LevelComposer
{
    /// <summary>Above every id by which the game asks for a level.</summary>
    private const int FirstFreeId = 1000;

    public static IEnumerable<SegmentPlan> ShippedPlans =>
    [
        TutorialSegment.Plan,
        .. SlowCitySegments.Plans,
        .. SteadyCitySegments.Plans,
        .. FastCitySegments.Plans,
        .. ParkSegments.Plans,
        .. TransitionSegments.Plans,
        .. FlightSegments.Plans,
        .. SkateParkSegments.Plans,
        .. StuntSegments.Plans,
        .. EventLevels.Plans,
        .. RaceSegments.Plans,
    ];

    /// <summary>The text of each file by its name.</summary>
    /// <exception cref="FormatException">A map is badly drawn; the message says where.</exception>
    public static Dictionary<string, string> ComposeFiles(IEnumerable<SegmentPlan> plans)
    {
        var segments = plans.Select((plan, index) => Compose(plan, plan.Id ?? FirstFreeId + index)).ToList();
        var tiles = segments.SelectMany(segment => segment.tiles).Select(view => view.data).GroupBy(tile => tile.Name).Select(OneOf);
        return new()
        {
            [RELevelFiles.WorkingName + RELevelFiles.TileSuffix] = RELevelFiles.WriteTiles(tiles),
            [RELevelFiles.WorkingName + RELevelFiles.SegmentSuffix] = RELevelFiles.WriteSegments(segments),
        };
    }

    private static RESegmentInstance Compose(SegmentPlan plan, int id)
    {
        var draft = Draw(plan, id);
        var segment = new RESegmentInstance(plan.Name, id, plan.Speeds.Min, plan.Speeds.Max, 0, false, plan.Location)
        {
            isLavaLevelSegment = plan.IsLava,
            alwaysSpawnPowerups = plan.AlwaysSpawnPowerups,
            TimeUntilNextAllowed = plan.TimeUntilNextAllowed,
        };
        foreach (var tile in draft.Tiles)
            segment.AddTileToSegment(new RETileInstance(tile, false), false);
        return segment;
    }

    private static SegmentDraft Draw(SegmentPlan plan, int id)
    {
        var place = plan.Title;
        try
        {
            var draft = new SegmentDraft(plan, id);
            foreach (var (sign, lane, column, count) in draft.Map.Runs())
            {
                place = $"{plan.Title}, '{sign}' in tile {column / SegmentMap.ColumnsPerTile + 1}";
                MeaningOf(char.ToLowerInvariant(sign), plan)(new Mark(draft, lane, column, count, char.IsUpper(sign)));
            }

            return draft;
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{place}: {fault.Message}.", fault);
        }
    }

    private static Action<Mark> MeaningOf(char sign, SegmentPlan plan) =>
        plan.Signs.GetValueOrDefault(sign)
        ?? Legend.Signs.GetValueOrDefault(sign)
        ?? throw new FormatException("the legend has no such sign");

    // Segments may give one name to a tile that they draw alike, and then share it.
    private static RETileData OneOf(IGrouping<string, RETileData> namesakes) =>
        namesakes.DistinctBy(tile => tile.ConstructJSONString()).Count() == 1
            ? namesakes.First()
            : throw new FormatException($"Different tiles are named \"{namesakes.Key}\".");
}
