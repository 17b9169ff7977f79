using static Velorix.Game.ZNObstacleType;

namespace Velorix.Tools;

/// <summary>
/// The things that stand for "jump", "slide" and "avoid" in a district, and whether its rails are stone ledges.
/// </summary>
public sealed record PropSet(ZNObstacleType[] Hurdles, ZNObstacleType[] Barriers, ZNObstacleType[] Blocks, bool HasLedges)
{
    private static readonly PropSet City = new(
        [FENCE_JUMP, ROAD_WORKS, BOLLARD, TRAFFIC_CALM_MID],
        [ARROW_DUCK, FENCE_DUCK],
        [ROAD_SIGN, TrafficLight, TallSignPost, FENCE, COFFEE_WAVING, BURGER],
        HasLedges: false);

    private static readonly PropSet Park = new(
        [FENCE_JUMP, BANANA, COFFEE_DEAD],
        [FENCE_DUCK],
        [FENCE, TREX, AMERICAN_FOOTBALLER, FAT_MAN, BURGER],
        HasLedges: true);

    private static readonly PropSet SkatePark = new([FENCE_JUMP, BOLLARD], [ARROW_DUCK], [FENCE], HasLedges: true);

    private static readonly PropSet Subway =
        new([FENCE_JUMP, ROAD_WORKS], [ARROW_DUCK, FENCE_DUCK], [FENCE, TrafficLight], HasLedges: false);

    /// <summary>What a race circuit would have on it: no shop signs and no signposts to the districts.</summary>
    private static readonly PropSet Circuit =
        new([FENCE_JUMP, TRAFFIC_CALM_MID, BOLLARD], [ARROW_DUCK, FENCE_DUCK], [FENCE, TrafficLight, ROAD_SIGN], HasLedges: false);

    public static PropSet For(SegmentSpawnLoc location) => location switch
    {
        SegmentSpawnLoc.Racing => Circuit,
        SegmentSpawnLoc.Park or SegmentSpawnLoc.TransitionFromPark or SegmentSpawnLoc.Stunt => Park,
        SegmentSpawnLoc.SkatePark or SegmentSpawnLoc.SkateParkStartTransition or SegmentSpawnLoc.SkateParkEndTransition =>
            SkatePark,
        SegmentSpawnLoc.Rirove => Subway,
        _ => City,
    };
}
