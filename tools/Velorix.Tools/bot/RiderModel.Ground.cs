/*
 * Settles the rider's height for one step. Fall looks for ground with a ray cast down, decides
 * whether the rider is on it, lets rails, ramps and banks change its state, lane or climb, and
 * then either moves it through the air or sets it down and calls Land. A launch has to set the
 * climb before the move that uses it, so the order of these calls matters. Springs and banks throw
 * the rider through Throw, whether it lands on them or Meet runs into them.
 */
namespace Velorix.Tools;

// Height: the ground, gravity and all that throws the rider.
internal partial struct RiderModel
{
    private const float GroundRay = 50;
    private const float EdgeCost = 1.5f;

    /// <summary>The rider should be on safe ground for this long before it takes off and after it lands.</summary>
    private const float EdgeSeconds = 0.05f;

    /// <summary>
    /// Left as the climb while the rider is held to a slope, so that it starts downwards at once
    /// when the ground drops away.
    /// </summary>
    private const float PressedDown = -16.2f;
    private const float PressedOntoRail = -43.2f;
    private const float RestSeconds = 0.5f;

    private float climb;
    private bool onGround;
    private Solid? ground;
    /// <summary>
    /// Measured from RayHeight above the rider, so RayHeight is taken off to get the rider's own
    /// height above the ground.
    /// </summary>
    private float groundDistance;
    private float groundHeight;

    /// <summary>The last step ran on the ground of the step before, as the game's does at the edge of a roof.</summary>
    private bool clungToEdge;

    private bool wheelsOff;
    private bool thrownByBank;
    private float bankRest;
    private float springRest;

    private static bool IsDeadly(Solid? floor, float height) =>
        floor?.Tag == Tags.Water || (GameData.isLavaActive && height <= GamePlayer.LavaHeight);

    private readonly Solid? GroundAt(Vector3 origin, TrackView view, out float distance) =>
        view.Cast(origin, Vector3.Down, GroundRay, PlayerMovement.GroundMask, step, out distance);

    private void Throw(float strength)
    {
        // The stronger of the two speeds wins; they do not add up.
        climb = MathF.Max(climb, strength * GamePlayer.JumpVelocity);
        // With the slide over, IsHarmful again counts obstacles that only a sliding rider gets
        // under.
        slide = 0;
    }

    /// <summary>Returns false when the rider drowns.</summary>
    private bool Fall(TrackView view, StCell here)
    {
        // Kept before FindGround replaces it, since a launch depends on the ramp just left.
        var last = ground;
        FindGround(view);
        // With no ground in reach of the ray, height and climb stay as they are and the rider
        // lives.
        if (ground is null)
            return true;

        var pressed = IsPressedDown(view, ground);
        onGround = groundDistance <= (pressed ? GamePlayer.InstaDropReach : GamePlayer.GroundReach);
        descendsFromRocket &= !onGround;
        LeaveRail(ground);
        LaunchOffRamp(view, last, GamePlayer.IsStuntTile(here.tileDefinition));
        ReturnFromBank(ground);

        if (!(onGround && climb <= 0))
        {
            Position.Y += climb * StepSeconds * PlayerMovement.VerticalTempo;
            // The second test uses the height from before the move, so a rider sunk too deep is
            // set on the ground even while it rises.
            if (Position.Y >= groundHeight && groundDistance - GamePlayer.RayHeight >= PlayerMovement.SunkenDepth)
            {
                climb -= StepSeconds * PlayerMovement.VerticalTempo * PlayerMovement.Gravity;
                return true;
            }
        }

        // A climb above zero is kept, so ground that rises to meet the rider does not end its
        // jump.
        if (climb <= 0)
            climb = !pressed ? 0 : state == PlayerState.Grinding ? PressedOntoRail : PressedDown;
        Position.Y = groundHeight;
        return Land(view, ground);
    }

    private void FindGround(TrackView view)
    {
        var origin = Position + Vector3.Up * GamePlayer.RayHeight;
        var below = GroundAt(origin, view, out var distance);
        // An edge delays the new ground by one step only: the first step past a roof keeps the
        // roof and its height, the next takes the street.
        clungToEdge = !clungToEdge && below is not null && ground is not null && below.IsRoof != ground.IsRoof;
        if (!clungToEdge)
            (ground, groundDistance, groundHeight) = (below, distance, origin.Y - distance);
    }

    /// <summary>
    /// A grinding rider is pressed down only while the rail goes on one unit ahead, so it is not
    /// pulled down at the rail's end.
    /// </summary>
    private readonly bool IsPressedDown(TrackView view, Solid floor) =>
        floor.Tag is Tags.Hill or Tags.SkatePlatformRamp || state == PlayerState.Halfpipe ||
        (state == PlayerState.Grinding && GroundAt(Position + new Vector3(0, 1, 1), view, out _)?.Tag == Tags.Grind);

    private void LeaveRail(Solid floor)
    {
        if (floor.Tag == Tags.Grind)
        {
            forced = false;
        }
        else if (onGround)
        {
            railOffset = 0;
            if (state == PlayerState.Grinding)
                state = PlayerState.Running;
        }
    }

    private void LaunchOffRamp(TrackView view, Solid? last, bool inStuntArea)
    {
        var wereOff = wheelsOff;
        // The gaps under both wheels are added: 0.7 and 0.2 hold the rider, 0.9 and 0.2 launch it.
        wheelsOff = (last is { IsRamp: true } || ground is { IsRamp: true }) && state != PlayerState.Grinding &&
            WheelGap(view, PlayerMovement.frontOffset) + WheelGap(view, -PlayerMovement.backOffset) > 1;
        // Launches once, on the step in which the wheels come off, and only from a ramp that was
        // the ground before.
        if (!wheelsOff || wereOff || last is not { IsRamp: true })
            return;

        climb = inStuntArea ? PlayerMovement.StuntRampVelocity : PlayerMovement.RampVelocity;
        if (inStuntArea)
            rest = TrickSeconds;
        if (last.Tag is not (Tags.SkateTwistRampToLeft or Tags.SkateTwistRampToRight))
            return;

        forced = true;
        lane += last.Tag == Tags.SkateTwistRampToLeft ? -GamePlayer.LaneWidth : GamePlayer.LaneWidth;
    }

    /// <summary>
    /// A wheel with nothing below it counts as having no gap.
    /// </summary>
    private readonly float WheelGap(TrackView view, float ahead) =>
        GroundAt(Position + new Vector3(0, PlayerMovement.WheelProbeHeight, ahead), view, out var distance) is null
            ? 0
            : distance - PlayerMovement.upOffset;

    private void RideUpBank()
    {
        if (!(onGround || hasJumped) || thrownByBank || bankRest > 0)
            return;

        Throw(PlayerMovement.SideBankJump);
        (hasJumped, thrownByBank, bankRest) = (false, true, RestSeconds);
    }

    private void ReturnFromBank(Solid floor)
    {
        // The rest that began with the throw keeps the bank from sending the rider back at once. A
        // new rest begins here, so that RideUpBank does not throw it again straight away.
        if (floor.Tag == Tags.SkateSideBank && groundDistance < PlayerMovement.SideBankReach && bankRest <= 0 && !onGround)
            (lane, forced, thrownByBank, bankRest) = (0, true, false, RestSeconds);
        thrownByBank &= !onGround;
    }

    private void Spring()
    {
        // Land and Meet can both report the same spring; the rest makes that one throw.
        if (springRest > 0)
            return;

        Throw(GamePlayer.SpringJump);
        springRest = RestSeconds;
    }

    private bool Land(TrackView view, Solid floor)
    {
        if (floor.Tag == Tags.Spring)
            Spring();
        else if (floor.Tag == Tags.Grind)
            state = PlayerState.Grinding;

        var margin = speed * KRTile.Length * EdgeSeconds;
        // Runs on every step that ends on the ground, so the cost mounts up along an edge. It is
        // taken once a step even if both sides are deadly.
        if (view.HasDeadlyGround && (IsDeadlyAt(view, margin) || IsDeadlyAt(view, -margin)))
            Score -= EdgeCost;
        return !IsDeadly(floor, groundHeight);
    }

    private readonly bool IsDeadlyAt(TrackView view, float ahead)
    {
        var origin = Position + new Vector3(0, GamePlayer.RayHeight, ahead);
        return IsDeadly(GroundAt(origin, view, out var distance), origin.Y - distance);
    }
}
