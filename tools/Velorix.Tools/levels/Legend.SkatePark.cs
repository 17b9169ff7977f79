using static Velorix.Game.ZNObstacleType;

namespace Velorix.Tools;

// The skate park's furniture, most of which is a first piece, any number of middles and a last piece.
public static partial class Legend
{
    private const float BankCoinHeight = 1.6f;
    private const float TunnelAxisHeight = 1.3f;
    private const float SpiralReach = 14;

    /// <summary>A stunt jump is always flown at the same speed: its coins as distance and height from the lip's foot.</summary>
    private static readonly (float Z, float Y)[] StuntFlight =
        [(3, 3.2f), (7, 4.5f), (10, 5), (14, 4.9f), (17, 4.3f), (21, 2.9f)];

    private static void Platform(Mark mark, ZNObstacleType up, ZNObstacleType middle, ZNObstacleType down) =>
        UpAndOver(mark with { WithCoins = true }, up, middle, down);

    private static void Funbox(Mark mark)
    {
        if (mark.Lane == 0)
            UpAndOver(mark, SkateRampUp, SkateRampStraight, SkateRampDown);
    }

    private static void UpAndOver(Mark mark, ZNObstacleType up, ZNObstacleType middle, ZNObstacleType down)
    {
        var slope = Mark.ColumnsOf(up);
        mark.Part(0, slope).Fill(up);
        mark.Part(slope, mark.Count - 2 * slope).Fill(middle);
        mark.Part(mark.Count - slope, slope).Fill(down);
    }

    // The pieces are made for the right lane. Turned round for the left one, the two caps change places.
    private static void SideBank(Mark mark)
    {
        var (yaw, near, far) = mark.Lane > 0
            ? (0, SkateSideBankEnd1, SkateSideBankEnd2)
            : (180, SkateSideBankEnd2, SkateSideBankEnd1);
        var middle = mark.Part(1, mark.Count - 2);
        mark.Part(0, 1).Place(near, yaw);
        foreach (var (part, type) in middle.Cut(SkateSideBankMiddleX3, SkateSideBankMiddleX2, SkateSideBankMiddle))
            part.Place(type, yaw);
        mark.Part(mark.Count - 1, 1).Place(far, yaw);
        if (mark.WithCoins)
            middle.LayCoins(BankCoinHeight);
    }

    private static void Tunnel(Mark mark)
    {
        var entrance = Mark.ColumnsOf(SkateTunnelEntrance);
        mark.Part(0, entrance).Place(SkateTunnelEntrance);
        mark.Part(entrance, mark.Count - entrance).Fill(SkateTunnelMiddle);
        (mark with { Lane = -1, Count = 1 }).Place(SkateTunnelBlockerLeft);
        (mark with { Lane = 1, Count = 1 }).Place(SkateTunnelBlockerRight);
        var start = new Vector3(0, TunnelAxisHeight, mark.Part(entrance, 0).Start);
        mark.LaySpiral(new RECoinSpiralData { BasePosition = start, Radius = 1 }, SpiralReach);
    }

    private static void Twist(Mark mark, ZNObstacleType type, int side) =>
        Ramp(mark with { WithCoins = true }, type, side * ObstacleShapes.LaneWidth);

    private static void SkateJump(Mark mark)
    {
        var isStunt = mark.Draft.Plan.Location == SegmentSpawnLoc.Stunt;
        Ramp(mark with { WithCoins = mark.WithCoins && !isStunt }, SkateJumpRamp);
        if (!mark.WithCoins || !isStunt)
            return;

        foreach (var row in StuntFlight.Select(point => new Vector3(mark.X, point.Y, mark.End + point.Z)).Chunk(2))
            mark.LayRow(row[0], row[1], 3);
    }
}
