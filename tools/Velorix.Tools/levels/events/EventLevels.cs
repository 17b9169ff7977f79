namespace Velorix.Tools;

/// <summary>The event levels, which the game asks for by name. All but the races are ridden at 8 columns a second.</summary>
public static class EventLevels
{
    public static SegmentPlan[] Plans =>
    [
        .. GrindLevels.Plans,
        .. AirTimeLevels.Plans,
        .. CoinLevels.Plans,
        .. TokenLevels.Plans,
        .. SlideLevels.Plans,
        .. JumpLevels.Plans,
        .. LaneChangeLevels.Plans,
        .. ScoreLevels.Plans,
        .. RaceLevels.Plans,
        .. LavaLevels.Plans,
    ];

    /// <summary>
    /// An empty tile before the first of a level's own, so that a player who is still finding the keys has some seconds
    /// of open road once the count-down is over.
    /// </summary>
    private const string RunUp = """
        ....................
        ....................
        ....................


        """;

    /// <summary>Its power-ups are part of its design, so none is left to chance.</summary>
    public static SegmentPlan Level(string name, int id, string map) => Drawn(name, id, RunUp + map);

    /// <summary>A race and a lava level begin on ground of their own.</summary>
    public static SegmentPlan Race(string name, int id, string map)
    {
        var race = Drawn(name, id, map) with { Signs = Legend.RaceSigns };
        race.TileNames[new SegmentMap(map).Kinds.Count] = RacingModeManager.FinishTileName;
        return race;
    }

    public static SegmentPlan Lava(string name, int id, string map) =>
        Drawn(name, id, map) with { IsLava = true, Signs = Legend.LavaSigns };

    private static SegmentPlan Drawn(string name, int id, string map) =>
        new(name, SegmentSpawnLoc.Rirove, Speeds.Any, map) { Id = id, AlwaysSpawnPowerups = true, Signs = Legend.LevelSigns };
}
