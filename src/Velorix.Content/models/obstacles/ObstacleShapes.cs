/*
 * Keeps one ObstacleShape for each kind in a table, which Of reads. The small factories below the
 * table set what the kinds of a form have in common, and an entry changes single values with a
 * "with" expression. ObstacleBodies makes the colliders from these records and ObstacleModels
 * draws to them, so a number changed here moves what is seen and what is hit together. Pieces that
 * follow one another, such as slope up, deck and slope down, meet because they are given the same
 * height constant.
 */
using static Velorix.Game.ZNObstacleDefinition;
using static Velorix.Game.ZNObstacleType;

namespace Velorix.Content;

/// <summary>The measures of every kind of obstacle. Looks, colliders and levels are all fitted to these.</summary>
public static class ObstacleShapes
{
    /// <summary>
    /// Also the drift of a rail that changes lanes, and the least width of a roof collider in
    /// ObstacleBodies.
    /// </summary>
    public const float LaneWidth = 1.5f;
    /// <summary>
    /// Shared by vehicles, pipes, high rails and the XL deck, so that their tops are level with one
    /// another.
    /// </summary>
    public const float RoofHeight = 1.5f;
    /// <summary>
    /// The grind blade lies 0.12 below the top surface, so on a low rail its edge is at 0.58.
    /// </summary>
    public const float RailHeight = 0.7f;
    /// <summary>
    /// The solid box starts 0.1 under the road, so it is 0.7 high in all. BANANA replaces this
    /// height with 0.4.
    /// </summary>
    public const float HurdleHeight = 0.6f;

    /// <summary>
    /// For a barrier this is the top of a collider that starts under the road, not the height of
    /// the bar's lower edge.
    /// </summary>
    private const float TallHeight = 2.2f;
    private const float SmallPlatform = 0.6f;
    private const float LargePlatform = 1;
    /// <summary>
    /// Three lanes, so 4.5. The SkateRamp pieces span the whole road with it.
    /// </summary>
    private const float RoadWidth = 3 * LaneWidth;

    /// <summary>
    /// A "with" expression copies the finished record and does not run its initialisers again.
    /// NearHeight and Crash thus keep what the factory gave them: TrafficLight has a Height of 3
    /// and a NearHeight of 2.2, which does no harm as an upright box reads only Height. For a
    /// slope, ramp or rail, set both heights. A kind entered twice raises no error; the later entry
    /// wins.
    /// </summary>
    private static readonly Dictionary<ZNObstacleType, ObstacleShape> Table = new()
    {
        [TAXI] = Vehicle(4),
        [BUS_MINI] = Vehicle(4),
        [BUS] = Vehicle(6),
        [BENDY_BUS] = Vehicle(8),
        [BENDY_BUS_2] = Vehicle(12),
        [BENDY_BUS_2_TRIPLE] = Vehicle(18),
        [BENDY_BUS_2_QUAD] = Vehicle(24),
        [BENDY_BUS_2_FIVE] = Vehicle(30),
        [SAFE_BUS] = Vehicle(12) with { Form = ObstacleForm.RampedDeck },

        [FENCE_JUMP] = Hurdle(0.3f) with { Sound = HitSound.HIT_WOOD },
        [BOLLARD] = Hurdle(0.3f) with { Sound = HitSound.HIT_SIGN },
        [ROAD_WORKS] = Hurdle(0.8f) with { Sound = HitSound.HIT_WOOD },
        [COFFEE_DEAD] = Hurdle(0.8f),
        [BANANA] = Hurdle(0.8f) with { Height = 0.4f, Crash = AnimationType.HIT_BANANA },
        [TRAFFIC_CALM_MID] = Hurdle(1.2f),
        [RockJump] = Hurdle(0.8f),
        [FENCE_DUCK] = new(ObstacleForm.Barrier, 1.4f, TallHeight, 0.3f) { Sound = HitSound.HIT_WOOD },
        [ARROW_DUCK] = new(ObstacleForm.Barrier, 1.4f, TallHeight, 0.3f) { Sound = HitSound.HIT_SIGN },

        [FENCE] = Block(0.3f) with { Sound = HitSound.HIT_WOOD },
        [ROAD_SIGN] = Block(0.3f) with { Sound = HitSound.HIT_SIGN },
        [TrafficLight] = Block(0.4f) with { Height = 3, Sound = HitSound.HIT_SIGN },
        [TallSignPost] = Block(0.4f) with { Height = 3, Sound = HitSound.HIT_SIGN },
        [AMERICAN_FOOTBALLER] = Block(1),
        [BURGER] = Block(1),
        [COFFEE_WAVING] = Block(1),
        [FAT_MAN] = Block(1),
        [TREX] = Block(2),
        [PIPE_CHOCK] = Block(2) with { Height = RoofHeight },
        [TRAFFIC_CALM_SIDE] = Block(4),
        [TRAFFIC_CALM_SIDE_MIRROR] = Block(4),
        [RockSingle] = Block(1.5f),
        [RockSwitchLanes] = Block(6),

        [PIPE] = new(ObstacleForm.Pipe, 1.4f, RoofHeight, 6),
        [PIPE_LONG] = new(ObstacleForm.Pipe, 1.4f, RoofHeight, 12),
        [RAMP] = Ramp(1, Tags.Ramp),
        [SPRING_PLATFORM] = new(ObstacleForm.Spring, 1.3f, 0.2f, 2) { Tag = Tags.Spring },

        [GRIND_SECTION] = Rail(RailHeight, RailHeight),
        [GRIND_SECTION_HIGH] = Rail(RoofHeight, RoofHeight),
        [GRIND_SECTION_UP] = Rail(RailHeight, RoofHeight),
        [GRIND_SECTION_DOWN] = Rail(RoofHeight, RailHeight),
        [GRIND_SECTION_LEFT_RIGHT] = Rail(RailHeight, RailHeight, LaneWidth),
        [GRIND_SECTION_RIGHT_LEFT] = Rail(RailHeight, RailHeight, -LaneWidth),
        [GRIND_SECTION_LEFT_RIGHT_HIGH] = Rail(RoofHeight, RoofHeight, LaneWidth),
        [GRIND_SECTION_RIGHT_LEFT_HIGH] = Rail(RoofHeight, RoofHeight, -LaneWidth),
        [GRIND_SECTION_KERB] = Rail(RailHeight, RailHeight),
        [GRIND_SECTION_HIGH_KERB] = Rail(RoofHeight, RoofHeight),
        [GRIND_SECTION_UP_KERB] = Rail(RailHeight, RoofHeight),
        [GRIND_SECTION_DOWN_KERB] = Rail(RoofHeight, RailHeight),
        [GRIND_SECTION_LEFT_RIGHT_KERB] = Rail(RailHeight, RailHeight, LaneWidth),
        [GRIND_SECTION_RIGHT_LEFT_KERB] = Rail(RailHeight, RailHeight, -LaneWidth),

        [SkateJumpRamp] = Ramp(1.2f, Tags.JumpRamp),
        [SkateTwistRampToLeft] = Ramp(1, Tags.SkateTwistRampToLeft),
        [SkateTwistRampToRight] = Ramp(1, Tags.SkateTwistRampToRight),
        [SkateRaisedPlatformSmlUp] = Slope(0, SmallPlatform),
        [SkateRaisedPlatformSmlMiddle] = Deck(SmallPlatform),
        [SkateRaisedPlatformSmlDown] = Slope(SmallPlatform, 0),
        [SkateRaisedPlatformLrgUp] = Slope(0, LargePlatform),
        [SkateRaisedPlatformLrgMiddle] = Deck(LargePlatform),
        [SkateRaisedPlatformLrgDown] = Slope(LargePlatform, 0),
        [SkateRaisedPlatformXLUp] = Slope(0, RoofHeight),
        [SkateRaisedPlatformXLMiddle] = Deck(RoofHeight),
        [SkateRaisedPlatformXLDown] = Slope(RoofHeight, 0),
        [SkateRampUp] = Slope(0, LargePlatform) with { Width = RoadWidth },
        [SkateRampStraight] = Deck(LargePlatform) with { Width = RoadWidth },
        [SkateRampDown] = Slope(LargePlatform, 0) with { Width = RoadWidth },
        [SkateSideBankMiddle] = Bank(8),
        [SkateSideBankMiddleX2] = Bank(16),
        [SkateSideBankMiddleX3] = Bank(24),
        [SkateSideBankEnd1] = Bank(2),
        [SkateSideBankEnd2] = Bank(2),
        [SkateTunnelEntrance] = Tunnel(4),
        [SkateTunnelMiddle] = Tunnel(8),
        [SkateTunnelBlockerLeft] = new(ObstacleForm.Block, 1.4f, 2.6f, 2),
        [SkateTunnelBlockerRight] = new(ObstacleForm.Block, 1.4f, 2.6f, 2),

        [RacingPadGreen] = Pad(2, Tags.BoostPadGreen),
        [RacingPadGreenDouble] = Pad(4, Tags.BoostPadGreen),
        [RacingPadRed] = Pad(2, Tags.BoostPadRed),
        [RacingPadRedDouble] = Pad(4, Tags.BoostPadRed),

        [RockPlatformSmall] = Platform(4),
        [RockPlatformMedium] = Platform(8),
        [RockPlatformLarge] = Platform(12),
        [RockPlatformExtraLarge] = Platform(16),
        [RockPlatformMassive] = Platform(24),
        [RockPlatformExtraMassive] = Platform(40),
        [GreenPlatform] = Platform(4),
        [GreenPlatformX2] = Platform(8),
        [GreenPlatformX3] = Platform(12),
        [BluePlatform] = Platform(4),
        [BluePlatformX2] = Platform(8),
        [BluePlatformX3] = Platform(12),
    };

    /// <summary>
    /// Throws a KeyNotFoundException for a kind without an entry, so a new enum value needs a line
    /// in the table. Callers share one record and vary it by copying.
    /// </summary>
    public static ObstacleShape Of(ZNObstacleType type) => Table[type];

    /// <summary>
    /// The bus tag does more than mark the surface: it brings the engine's sound source, the road
    /// material and the shadow. Only the roof collider is widened from 1.4 to a full lane; it
    /// covers heights 1.2 to 1.5, and the body below stays narrow.
    /// </summary>
    private static ObstacleShape Vehicle(float length) =>
        new(ObstacleForm.Deck, 1.4f, RoofHeight, length) { Tag = Tags.Bus, Sound = HitSound.HIT_BUS };

    /// <summary>
    /// The length also places the jump counter, 0.8 ahead of the near face: for a length of 0.3 it
    /// is centred at z = -0.95.
    /// </summary>
    private static ObstacleShape Hurdle(float length) => new(ObstacleForm.Hurdle, 1.3f, HurdleHeight, length);

    private static ObstacleShape Block(float length) => new(ObstacleForm.Block, 1.3f, TallHeight, length);

    /// <summary>
    /// NearHeight has to be set, as it would otherwise equal the lip and make the ramp a level
    /// block. A lip of 1 over a length of 4 rises at about 14 degrees.
    /// </summary>
    private static ObstacleShape Ramp(float lip, string tag) =>
        new(ObstacleForm.Ramp, LaneWidth, lip, 4) { NearHeight = 0, Tag = tag };

    /// <summary>
    /// The far height is the record's Height. Drift is split about the pivot: with 1.5 the rail
    /// runs from x = -0.75 to 0.75, so a lane-changing rail has its pivot midway between two lanes.
    /// A negative drift runs from right to left.
    /// </summary>
    private static ObstacleShape Rail(float near, float far, float drift = 0) =>
        new(ObstacleForm.Rail, 1.2f, far, 8) { NearHeight = near, Drift = drift, Tag = Tags.Grind, Sound = HitSound.HIT_SIGN };

    /// <summary>
    /// A slope from 0 to 1 climbs over its first 5 units and is level for the last one, because
    /// ObstacleBodies adds a landing to rising slopes. A falling slope uses all 6.
    /// </summary>
    private static ObstacleShape Slope(float near, float far) =>
        new(ObstacleForm.Slope, LaneWidth, far, 6) { NearHeight = near, Tag = Tags.SkatePlatformRamp };

    /// <summary>
    /// Left untagged, which is how it is told from a vehicle of the same form.
    /// </summary>
    private static ObstacleShape Deck(float height) => new(ObstacleForm.Deck, LaneWidth, height, 8);

    /// <summary>
    /// ObstacleBodies puts this tag on the root as well as on the box.
    /// </summary>
    private static ObstacleShape Bank(float length) =>
        new(ObstacleForm.SideBank, 1.4f, 0.5f, length) { Tag = Tags.SkateSideBank };

    /// <summary>
    /// The width is that of the inside. The walls are 0.1 thick and centred at x = -0.65 and 0.65,
    /// so the whole is 1.4 wide, like the blockers beside it.
    /// </summary>
    private static ObstacleShape Tunnel(float length) => new(ObstacleForm.Tunnel, 1.2f, 2.6f, length) { Tag = Tags.SkateTunnel };

    /// <summary>
    /// The box reaches 1 below the road and its top is only 0.02 above it, so the rider rolls on
    /// without a step.
    /// </summary>
    private static ObstacleShape Pad(float length, string tag) => new(ObstacleForm.Pad, 1.3f, 0.02f, length) { Tag = tag };

    /// <summary>
    /// Height 0 puts the top level with the road; the collider gets its thickness from the depth of
    /// 1 below.
    /// </summary>
    private static ObstacleShape Platform(float length) => new(ObstacleForm.Platform, LaneWidth, 0, length);
}
