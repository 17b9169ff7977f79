using static Velorix.Game.ZNObstacleDefinition;
using static Velorix.Game.ZNObstacleType;

namespace Velorix.Tools;

/// <summary>What the signs of a map stand for. A capital letter adds the coins that show the way over or through.</summary>
public static partial class Legend
{
    // Traffic waits until the rider is this near and then drives at 0.4 of the rider's speed, whatever that is.
    private const float TrafficWakes = 84;
    private const float TrafficSpeed = 16;
    private const float TrafficRunUp = TrafficWakes * TrafficSpeed / (TrafficSpeed + SegmentMap.TileLength);
    private const float TrafficRunOut = 16;

    private const float PacingWakes = 120;
    private const float PacingSpeed = 1.2f;

    // How far past the launch the middle of each flight lies at speed.
    private const float RampReach = 16;
    private const float SpringReach = 24;

    private static readonly ZNObstacleType[] Buses =
        [BENDY_BUS_2_FIVE, BENDY_BUS_2_QUAD, BENDY_BUS_2_TRIPLE, BENDY_BUS_2, BENDY_BUS, BUS, BUS_MINI];

    /// <summary>The number after a sign is the columns that one piece takes.</summary>
    public static IReadOnlyDictionary<char, Action<Mark>> Signs { get; } = new Dictionary<char, Action<Mark>>
    {
        ['.'] = Nothing,
        ['#'] = Nothing, // a wall that the cell or a skate tunnel brings along
        ['~'] = Nothing, // the cell's water
        ['o'] = mark => mark.LayCoins(),
        ['('] = JumpArc, // coins over a jump

        ['j'] = mark => Hurdle(mark, mark.Choose(mark.Props.Hurdles)), // 1: jump
        ['d'] = mark => Barrier(mark, mark.Choose(mark.Props.Barriers)), // 1: duck
        ['x'] = mark => mark.Place(mark.Choose(mark.Props.Blocks)), // 1: avoid
        ['a'] = Pacer, // 1: ambles from an outer lane into the middle and back
        ['c'] = mark => mark.Fill(PIPE_CHOCK), // 1: plugged pipe
        ['i'] = mark => mark.Fill(mark.Lane < 0 ? TRAFFIC_CALM_SIDE : TRAFFIC_CALM_SIDE_MIRROR), // 2: island in an outer lane

        ['t'] = mark => mark.Fill(TAXI), // 2
        ['b'] = mark => mark.Fill(Buses), // 2 or more
        ['s'] = mark => mark.Fill(SAFE_BUS), // 6: a bus with a slope up to its roof
        ['m'] = Oncoming, // 2, 3, 4 or 6: moving, and drawn where it meets the rider

        ['p'] = Pipe, // 3
        ['r'] = mark => Ramp(mark, RAMP), // 2
        ['z'] = Spring, // 1

        ['g'] = mark => Rail(mark, GRIND_SECTION, GRIND_SECTION_KERB), // 4: low rail, to be jumped onto
        ['u'] = mark => Rail(mark, GRIND_SECTION_UP, GRIND_SECTION_UP_KERB), // 4
        ['h'] = mark => Rail(mark, GRIND_SECTION_HIGH, GRIND_SECTION_HIGH_KERB), // 4: as high as a roof
        ['n'] = mark => Rail(mark, GRIND_SECTION_DOWN, GRIND_SECTION_DOWN_KERB), // 4

        // 4: a rail that crosses to the line above or below, drawn in the lane that it leaves
        ['^'] = mark => Shift(mark, GRIND_SECTION_RIGHT_LEFT, GRIND_SECTION_RIGHT_LEFT_KERB, GRIND_SECTION_RIGHT_LEFT_HIGH),
        ['v'] = mark => Shift(mark, GRIND_SECTION_LEFT_RIGHT, GRIND_SECTION_LEFT_RIGHT_KERB, GRIND_SECTION_LEFT_RIGHT_HIGH),

        // From here to the tunnel: 6, 10, 14 and so on
        ['1'] = mark => Platform(mark, SkateRaisedPlatformSmlUp, SkateRaisedPlatformSmlMiddle, SkateRaisedPlatformSmlDown),
        ['2'] = mark => Platform(mark, SkateRaisedPlatformLrgUp, SkateRaisedPlatformLrgMiddle, SkateRaisedPlatformLrgDown),
        ['3'] = mark => Platform(mark, SkateRaisedPlatformXLUp, SkateRaisedPlatformXLMiddle, SkateRaisedPlatformXLDown),
        ['f'] = Funbox, // drawn in all three lanes
        ['k'] = SideBank, // in an outer lane; it throws the rider back to the middle
        ['0'] = Tunnel, // in the middle lane
        ['q'] = SkateJump, // 2: in a stunt area, a stunt jump
        ['{'] = mark => Twist(mark, SkateTwistRampToLeft, -1), // 2: in the middle lane
        ['}'] = mark => Twist(mark, SkateTwistRampToRight, 1),

        ['+'] = mark => mark.Offer(mark.Choose(PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.DoubleJump)),
        ['?'] = mark => mark.Offer(PowerUpType.Random), // often a rocket, which puts off the next game event: use sparingly
        ['!'] = mark => mark.Offer(PowerUpType.Helmet),
        ['*'] = mark => mark.Offer(mark.Choose(PowerUpType.DailyTaskLetter, PowerUpType.MysteryBox, PowerUpType.WeeklyToken)),
        ['$'] = mark => mark.Offer(PowerUpType.EventToken),
    };

    public static void Hurdle(Mark mark, ZNObstacleType type)
    {
        mark.Place(type);
        if (mark.WithCoins)
            JumpArc(mark);
    }

    private static void Nothing(Mark mark)
    {
    }

    private static void JumpArc(Mark mark) => mark.LayArc(new RECoinCurveData
    {
        Position = mark.Centre with { Y = Mark.CoinHeight },
        FromCenter = true,
        MinCoins = 5,
        MaxCoins = 8,
    });

    private static void Barrier(Mark mark, ZNObstacleType type)
    {
        mark.Place(type);
        if (mark.WithCoins)
            mark.Part(-2, 5).LayCoins(Mark.CoinHeight - 0.1f);
    }

    private static void Pipe(Mark mark)
    {
        (mark with { WithCoins = false }).Fill(PIPE_LONG, PIPE);
        if (mark.WithCoins)
            mark.LayCoins();
    }

    private static void Ramp(Mark mark, ZNObstacleType type, float drift = 0)
    {
        mark.Place(type);
        var lip = new Vector3(mark.X, ObstacleShapes.Of(type).Height + Mark.CoinHeight, mark.End);
        if (mark.WithCoins)
            mark.LayArc(new() { Position = lip, EndPosXOffset = drift, JumpType = JumpType.RAMP, MaxCoins = 10 }, RampReach);
    }

    private static void Spring(Mark mark)
    {
        mark.Place(SPRING_PLATFORM);
        if (mark.WithCoins)
            mark.LayArc(new() { Position = new(mark.X, Mark.CoinHeight, mark.Start), JumpType = JumpType.SPRING }, SpringReach);
    }

    private static void Oncoming(Mark mark)
    {
        var runUp = Enumerable.Range(mark.Column + mark.Count, (int)(TrafficRunUp / SegmentMap.ColumnLength));
        if (runUp.Any(column => column >= mark.Draft.Map.Columns || mark.Draft.Map[mark.Lane, column] != '.'))
            throw new FormatException($"moving traffic needs {TrafficRunUp} units of empty lane to come along");

        var vehicle = mark.Place(mark.Count == Mark.ColumnsOf(TAXI) ? TAXI : mark.Cut(Buses)[0].Type);
        vehicle.EndPosition += Vector3.Back * TrafficRunOut;
        vehicle.StartPosition += Vector3.Forward * TrafficRunUp;
        vehicle.Speed = TrafficSpeed;
        vehicle.ActivationDistance = TrafficWakes;
        vehicle.AnimationOverride = AnimationType.HIT_MOVING;
        vehicle.IdleSound = IdleSound.BUS_MOVING;
    }

    private static void Pacer(Mark mark)
    {
        var mascot = mark.Place(mark.Choose(AMERICAN_FOOTBALLER, BURGER, COFFEE_WAVING, FAT_MAN));
        mascot.EndPosition = mascot.StartPosition with { X = 0 };
        mascot.WrapMode = REWrapMode.PingPong;
        mascot.Speed = PacingSpeed;
        mascot.ActivationDistance = PacingWakes;
    }

    private static void Rail(Mark mark, ZNObstacleType rail, ZNObstacleType ledge)
    {
        mark.Fill(mark.Props.HasLedges ? ledge : rail);
        mark.Draft.RailHeight = ObstacleShapes.Of(rail).Height;
    }

    private static void Shift(Mark mark, ZNObstacleType rail, ZNObstacleType ledge, ZNObstacleType high)
    {
        var isHigh = mark.Draft.RailHeight > ObstacleShapes.RailHeight;
        Rail(mark with { WithCoins = true }, isHigh ? high : rail, isHigh ? high : ledge);
    }
}
