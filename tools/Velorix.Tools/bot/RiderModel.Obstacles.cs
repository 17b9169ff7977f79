/*
 * Tests one step of the ride for what lies in the rider's way and beside it. Sweep checks a
 * stretch already ridden and hands what it hits to Meet, which reports a crash or lets the rider
 * spring, climb a bank, enter a pipe or score. LookAround then deals with the sides during a
 * change of lane, with the rail under a grinding rider and with the end of a pipe. Danger that is
 * close but not touched only lowers Score.
 */
namespace Velorix.Tools;

// What the rider meets ahead and beside it.
internal partial struct RiderModel
{
    /// <summary>Danger that is this many seconds away costs something, so that no move is left to the last frame.</summary>
    private const float MarginSeconds = 0.12f;

    private const float SideMarginSeconds = 0.05f;
    private const float NearMissCost = 0.5f;
    private const float SlideMargin = 0.15f;
    private const float RailRay = 100;

    // The game tests the rider's path a little after it was ridden.
    private Vector3 sample;
    /// <summary>
    /// Sweep moves both samples on at its end, so the stretch it tests ends where the rider was at
    /// the last call.
    /// </summary>
    private Vector3 previousSample;

    private Solid? pipe;
    /// <summary>
    /// Keeps an obstacle that is met over several steps in a row from being rewarded at each of
    /// them.
    /// </summary>
    private Solid? lastCounted;

    /// <summary>Returns false for a crash.</summary>
    private bool Sweep(TrackView view)
    {
        var probe = sample + GamePlayer.playerRayOffset;
        var origin = previousSample + GamePlayer.playerRayOffset;
        var met = view.Probe(probe + Vector3.Up * (climb > 0 ? GamePlayer.RisingLift : 0), step);
        var reach = probe.Z - origin.Z + Vector3.Distance(previousSample, probe);
        // The ray goes on past the reach by the distance ridden in MarginSeconds; a hit in that
        // extra part costs score but is no crash.
        var length = reach + speed * KRTile.Length * MarginSeconds;
        var ahead = view.Cast(origin, Vector3.Forward, length, GamePlayer.ForwardCollisionMask, step, out var distance);
        // A solid found at the probe itself goes before anything the ray finds.
        if (met is null && ahead is not null)
        {
            if (distance < MathF.Max(reach, GamePlayer.TouchDistance))
                met = ahead;
            else if (IsHarmful(ahead, SlideMargin))
                Score -= NearMissCost;
        }

        (previousSample, sample) = (sample, Position);
        return met is null || Meet(met, view.Goals);
    }

    /// <summary>
    /// A low obstacle is harmless only while slide exceeds leastSlide. Meet asks for more than 0, a
    /// look ahead for more than 0.15, and a look aside for more than 1.
    /// </summary>
    private readonly bool IsHarmful(Solid solid, float leastSlide) =>
        !(solid.RootTag == Tags.Slide && slide > leastSlide) && !(solid.RootTag == Tags.Pipe && onGround) &&
        solid.RootTag is not (Tags.OverObstacleCounter or Tags.SkateTunnel or Tags.SkateSideBank) &&
        solid.Tag is not (Tags.Spring or Tags.HarmlessObstacle or Tags.BoostPadGreen or Tags.BoostPadRed);

    // Even a glancing blow counts as a crash: the bot does not ride on luck.
    private bool Meet(Solid solid, RideGoals goals)
    {
        // Comes first, so that all the cases below deal with harmless solids only.
        if (IsHarmful(solid, 0))
            return false;

        if (solid.Tag == Tags.Spring)
            Spring();
        else if (solid.Tag == Tags.SkateSideBank)
            RideUpBank();
        else if (solid.RootTag == Tags.Pipe)
            pipe = solid;
        else if (solid != lastCounted && solid.RootTag is Tags.Slide or Tags.OverObstacleCounter)
            Score += solid.RootTag == Tags.Slide ? goals.SlideUnder : goals.JumpOver;
        lastCounted = solid;
        return true;
    }

    private void LookAround(TrackView view)
    {
        if (checksSides)
            CheckSide(view);
        if (state == PlayerState.Grinding && onGround)
            FollowRail(view);
        // Looks slightly ahead, so the pipe is let go just before the rider leaves it.
        if (pipe?.Holds(Position + Vector3.Forward * 0.1f, step) == false)
            pipe = null;
    }

    private void CheckSide(TrackView view)
    {
        var direction = movingLeft ? Vector3.Left : Vector3.Right;
        var (length, layers) = (GamePlayer.SideRayLength, GamePlayer.SideCheckCollisionMask);
        // The second ray is cast only if the first meets nothing.
        var beside = view.Cast(Position + GamePlayer.playerRayOffsetSide, direction, length, layers, step, out var distance)
            ?? view.Cast(Position + GamePlayer.playerRayOffsetSide2, direction, length, layers, step, out distance);

        var margin = speed * KRTile.Length * SideMarginSeconds;
        // The two rays are moved apart, one forward and one back, so that a change of lane that
        // only just clears an obstacle costs score too.
        if (IsHarmBeside(GamePlayer.playerRayOffsetSide + Vector3.Forward * margin, direction, view) ||
            IsHarmBeside(GamePlayer.playerRayOffsetSide2 + Vector3.Back * margin, direction, view))
        {
            Score -= NearMissCost;
        }

        // Tags are matched before distance, so pads and banks never make the rider stumble. Any
        // other solid beyond TouchDistance matches no case and changes nothing.
        switch (beside?.Tag)
        {
            case null or Tags.BoostPadGreen or Tags.BoostPadRed or Tags.SkateTunnel:
                break;
            case Tags.SkateTunnelLeft or Tags.SkateTunnelRight:
                if (movingLeft == (beside.Tag == Tags.SkateTunnelLeft))
                    (lane, rest) = (0, TrickSeconds);
                break;
            case Tags.SkateSideBank:
                RideUpBank();
                break;
            case Tags.OverObstacleCounter:
                checksSides = false;
                break;
            case not null when distance < GamePlayer.TouchDistance:
                // Undoes the change of lane: moving left, direction.X is -1, so the lane goes one
                // width back to the right.
                lane -= direction.X * GamePlayer.LaneWidth;
                checksSides = false;
                Stumble();
                break;
        }
    }

    private readonly bool IsHarmBeside(Vector3 offset, Vector3 direction, TrackView view)
    {
        // Only the offset's height is replaced, so the ray runs 0.02 above the rider's own
        // position.
        var origin = Position + offset with { Y = 0.02f };
        var beside = view.Cast(origin, direction, 2 * GamePlayer.SideRayLength, GamePlayer.SideCheckCollisionMask, step, out _);
        return beside is not null && IsHarmful(beside, 1);
    }

    private void FollowRail(TrackView view)
    {
        if ((RailFrom(GamePlayer.playerRayOffsetGrind, view) ?? RailFrom(GamePlayer.playerRayOffsetGrind2, view)) is not { } x)
            return;

        // With the rail 0.8 of a lane to the right, the lane moves one width and the offset
        // becomes -0.2; at 0.3 the lane stays and the offset is 0.3.
        if (MathF.Abs(x - lane) > GamePlayer.LaneWidth / 2)
            lane += MathF.CopySign(GamePlayer.LaneWidth, x - lane);
        railOffset = x - lane;
    }

    /// <summary>
    /// The ray stops at the rail's near side, so half a blade is added to reach its middle.
    /// </summary>
    private readonly float? RailFrom(Vector3 offset, TrackView view) =>
        view.Cast(Position + offset, Vector3.Right, RailRay, GamePlayer.GrindCurveCheckCollisionMask, step, out var gap) is null
            ? null
            : Position.X + offset.X + gap + GamePlayer.HalfRailBlade;
}
