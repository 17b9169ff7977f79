using static Velorix.Game.ZNObstacleType;

namespace Velorix.Tools;

// The further signs of the level event's three kinds of map.
public static partial class Legend
{
    // What lifts a pickup from the road to the top of each flight.
    private const float JumpLift = 1.1f;
    private const float RampLift = 2.4f;
    private const float SpringLift = 3.8f;

    /// <summary>
    /// Outlasts the ride over four columns; a slab of six dips under the rider, and must lead onto firm ground.
    /// </summary>
    private const float SlabShakes = 0.6f;

    /// <summary>Nearly all of the ride over it, for a causeway looks like any rock until it shakes.</summary>
    private const float CausewayShakes = 2.2f;

    private const float SinkSeconds = 1.25f;

    // A rising stone is in place more than a second before the rider comes to it.
    private const float StoneDepth = 0.48f;
    private const float StoneWakes = 36;
    private const float StoneSpeed = 1.6f;

    private static readonly ZNObstacleType[] Rocks =
    [
        RockPlatformExtraMassive, RockPlatformMassive, RockPlatformExtraLarge,
        RockPlatformLarge, RockPlatformMedium, RockPlatformSmall,
    ];

    public static Dictionary<char, Action<Mark>> LevelSigns => new()
    {
        ['e'] = mark => Token(mark, mark.WithCoins ? JumpLift : 0), // 1: a token; the capital hangs at the top of a jump
        ['@'] = mark => Token(mark, RampLift), // 1: at the top of a ramp's flight
        ['&'] = mark => Token(mark, SpringLift), // 1: at the top of a spring's
        ['y'] = mark => TokenOnTop(mark, BUS_MINI), // 2
        ['w'] = mark => TokenOnTop(mark, GRIND_SECTION), // 4
        ['%'] = mark => mark.Offer(PowerUpType.ScoreMultiplier),
        ['='] = mark => mark.Offer(PowerUpType.Magnet),
    };

    public static Dictionary<char, Action<Mark>> RaceSigns => new()
    {
        ['>'] = mark => mark.Fill(RacingPadGreenDouble, RacingPadGreen), // 1 or 2
        ['<'] = mark => mark.Fill(RacingPadRedDouble, RacingPadRed), // 1 or 2
        ['o'] = RacingLine,
    };

    /// <summary>Everything here takes an even number of columns, and what cannot float brings its own rock.</summary>
    public static Dictionary<char, Action<Mark>> LavaSigns => new()
    {
        ['l'] = mark => mark.Fill(Rocks),
        ['k'] = mark => Collapse(mark.Fill(RockPlatformExtraMassive), CausewayShakes), // 20: a causeway that gives way
        ['c'] = mark => Collapse(mark.Fill(GreenPlatformX3, GreenPlatformX2, GreenPlatform), SlabShakes), // a slab that sinks
        ['b'] = mark => mark.Fill(BluePlatformX3, BluePlatformX2, BluePlatform).ForEach(Rise), // a stone that rises
        ['j'] = mark => Hurdle(OnRock(mark, 1) with { WithCoins = true }, RockJump),
        ['d'] = mark => OnRock(mark, 1).Place(FENCE_DUCK),
        ['x'] = mark => OnRock(mark, 1).Place(RockSingle),
        ['w'] = mark => OnRock(mark, 3).Place(RockSwitchLanes),
        ['z'] = mark => Spring(OnRock(mark, 1)),
        ['r'] = mark => Ramp(OnRock(mark, 2) with { WithCoins = true }, RAMP),
        ['g'] = mark => OnRock(mark, mark.Count).Fill(GRIND_SECTION),
    };

    private static void Token(Mark mark, float lift)
    {
        var slot = mark.Offer(PowerUpType.LevelEventToken);
        slot.Position += Vector3.Up * lift;
        slot.SpawnSegmentID = mark.Draft.Id;
    }

    private static void TokenOnTop(Mark mark, ZNObstacleType type)
    {
        mark.Place(type);
        Token(mark, ObstacleShapes.Of(type).Height);
    }

    // The game lays a tile's nitro in racing mode and its coins in any other.
    private static void RacingLine(Mark mark)
    {
        mark.LayCoins();
        var (tile, offset) = mark.Draft.TileAt(mark.Centre.Z);
        tile.AddNitroSet(new RENitroSetData { Position = new Vector3(mark.X, Mark.CoinHeight, mark.Start) + offset });
    }

    /// <summary>Lays rock under the mark, and returns that many of its last columns.</summary>
    private static Mark OnRock(Mark mark, int columns)
    {
        (mark with { WithCoins = false }).Fill(Rocks);
        return mark.Part(mark.Count - columns, columns);
    }

    private static void Collapse(List<REObstacleData> platforms, float shakeSeconds)
    {
        foreach (var platform in platforms)
        {
            platform.IsReactive = true;
            platform.ReactiveShakeDuration = shakeSeconds;
            platform.ReactiveCollapseDuration = SinkSeconds;
        }
    }

    private static void Rise(REObstacleData stone)
    {
        stone.StartPosition += Vector3.Down * StoneDepth;
        stone.Speed = StoneSpeed;
        stone.ActivationDistance = StoneWakes;
    }
}
