using static Velorix.Game.SegmentSpawnLoc;

namespace Velorix.Tools;

/// <summary>The first ride: one lesson a tile, each of which holds the rider until it is passed.</summary>
/// <remarks>
/// The game reads the lessons from the tile names, and allows no other move until the magnet. So the lane is always known,
/// and the obstacles are placed for the point at which the rider halts, at a speed of 0.3.
/// </remarks>
public static class TutorialSegment
{
    public static SegmentPlan Plan => new("Tutorial", Tutorial, Speeds.Any, """
        ....................|..........oooooooooo|oo.........tt.......|..........j.........|.........d..........
        ....oooooooooo......|...........bbb......|..........oooooooooo|oo........J......ooo|ooo......D.....ooooo
        ....................|..........bbbb......|..........bbbbbb....|..........j.........|.........d..........

        ..........oooooooooo|..........GGGGGGGGvv|vv..................|.........d..........|...............x....
        ooo........bbb......|....................|..GGGGGGGG....oooooo|oo.......D.....ooooo|oo.h...........x....
        ...........tt.......|............bbbbbb..|....................|.........d..........|...............x....

        ..........ooooooooo.|................oooo|o...................|....................|....................
        .....+......ooooo...|...RR...............|..oooooooooooooooo..|....................|....................
        ..........ooooooooo.|................oooo|o...................|....................|....................

        Run                 |TutorialEnd
        ....................|....................
        ....................|....................
        ....................|....................
        """)
    {
        AlwaysSpawnPowerups = true,
        TileNames =
        {
            [2] = "Tutorial Slow Swipe Left",
            [3] = "Tutorial Slow Swipe Right",
            [4] = "Tutorial Slow Jumping",
            [5] = "Tutorial Slow Sliding",
            [6] = "Tutorial Slow Swipe Left 2",
            [7] = "Tutorial Slow Jumping 2",
            [9] = "Tutorial Slow Sliding 2",
            [10] = "Tutorial Slow DoubleTap",
            [11] = "Tut Magnet",
            [12] = "Tut FreeMove",
            [13] = "Tut Finish Line",
            [14] = "Tut Run-out FreeMove",
        },
        Signs =
        {
            ['j'] = mark => Legend.Hurdle(mark, ZNObstacleType.FENCE_JUMP),
            ['x'] = mark => mark.Place(ZNObstacleType.FENCE),
            ['h'] = mark => mark.Offer(PowerUpType.Helmet),
            ['+'] = mark => mark.Offer(PowerUpType.Magnet),
        },
    };
}
