/*
 * Finds the ground under the rider and works out height, vertical speed and pitch from it.
 * UpdateJump drives each sub-step: it casts the ground ray, settles grinding, pitches the bike,
 * checks for launches, and then either rests the rider on the ground or integrates the flight. The
 * order counts, because AngleBike measures the gap that CheckRampJump reads, and a launch must set
 * its speed before the choice between resting and flying. MeetGround hands each contact to
 * GamePlayer.OnJumpLanded, which may throw the rider up again.
 */
namespace Velorix.Game;

// Height and pitch: the ground rays, gravity and landings.
public sealed partial class PlayerMovement
{
    public const float GroundRayLength = 1000;
    /// <summary>
    /// Together with VerticalTempo, a rising rider loses about 9.6 of speed per second while
    /// HelicopterMod is 1, so a plain jump of 3.84 peaks after about 0.4 seconds.
    /// </summary>
    public const float Gravity = 7.38f;

    /// <summary>The vertical motion runs this much faster than the clock.</summary>
    public const float VerticalTempo = 1.3f;

    // Where the wheel probes start, from the rider's feet.
    public const float backOffset = 0.1f;
    public const float frontOffset = 0.5f;
    public const float upOffset = 0.4f;
    public const float WheelProbeHeight = 1.5f * upOffset;

    /// <summary>Ground that has risen this far above the feet lifts the rider, even one who is rising.</summary>
    public const float SunkenDepth = -0.1f;

    private const float bikeRotSpeed = 15;
    private const float inAirMod = 0.1f;
    private const float PitchRecovery = 5;
    private const float PitchWheelbase = 0.4f;
    private const float DropVelocity = -16.2f;
    private const float GrindDropVelocity = -43.2f;

    /// <summary>
    /// Breakable things are left out, so the rays pass through them and they never count as ground.
    /// </summary>
    public static readonly LayerMask GroundMask = LayerMask.AllBut(Layers.Breakable);

    /// <summary>The vertical speed; positive rises.</summary>
    public float playerJumpVelocity;

    public RayHit groundRayCast;

    /// <summary>The ground a frame of travel ahead, as seen at the end of the last sub-step.</summary>
    private RayHit previousGroundRayCast;

    private float playerJumpHeight;
    private float rotMod = 1;
    private float frontWheelHeight;
    private float backWheelHeight;

    /// <summary>How far the two wheels together hang above the ground.</summary>
    private float rampDistanceToGround;

    /// <summary>The bike's pitch in degrees.</summary>
    public float xRot { get; private set; }

    public void ResetHeight()
    {
        playerJumpHeight = 0;
        playerJumpVelocity = 0;
        // An empty hit has no node, so FindGround cannot pick ground seen before the reset.
        previousGroundRayCast = default;
    }

    private static bool CastDown(Vector3 origin, out RayHit hit) =>
        Physics.Ray(origin, Vector3.Down, out hit, GroundRayLength, GroundMask);

    private static bool IsRoof(string tag) => tag.Contains(Tags.Bus, StringComparison.Ordinal);

    private static float DropVelocityOf(GamePlayer player)
    {
        if (!player.ShouldInstaDrop())
            return 0;
        return player.currentPlayerState == PlayerState.Grinding ? GrindDropVelocity : DropVelocity;
    }

    private void UpdateJump(float dt, GamePlayer player, PlayerAnimation animation)
    {
        var feet = player.Rider.Position with { Z = player.position.Z };
        var playerPosAtJump = feet + Vector3.Up * GamePlayer.RayHeight;
        player.isOnGroundDirty = true;
        // With no ground under the ray the sub-step ends here: speed and pitch stay as they are,
        // and no height is added to the position.
        if (FindGround(playerPosAtJump) is not { } ground)
            return;

        // Zero with the feet on the ground, negative when they have sunk into it.
        var distanceToGround = groundRayCast.Distance - GamePlayer.RayHeight;
        UpdateGrind(player, ground.Tag == Tags.Grind);
        AngleBike(feet, dt, player);
        CheckRampJump(player, animation, ground.Tag);
        CheckSkateRamps(player, ground.Tag == Tags.SkateSideBank);

        // A rising rider goes to Integrate even while touching the ground; otherwise a jump or
        // launch would be cancelled before it left.
        if ((distanceToGround <= 0 || player.IsOnGround()) && playerJumpVelocity <= 0)
        {
            // Set before MeetGround, because landing can fire a buffered jump or a spring whose
            // speed must not be overwritten.
            playerJumpVelocity = DropVelocityOf(player);
            MeetGround(player, ground);
        }
        else
        {
            Integrate(dt, player, ground, distanceToGround);
        }

        // Looks a whole frame ahead, not just a sub-step, for FindGround to use next time.
        CastDown(playerPosAtJump + player.Vec3Forward * (GameData.PlayerRunSpeed * Time.Delta), out previousGroundRayCast);
        player.position.Y += playerJumpHeight;
        animation.JumpDrop(player.currentPlayerState == PlayerState.Dead, distanceToGround);
        // Landing effects need a drop of more than 1 first, so small bumps do not set them off.
        if (distanceToGround > 1)
            player.canJumpLand = true;
    }

    // At the edge of a roof the last look ahead wins, which carries the rider over the seam.
    private Node? FindGround(Vector3 origin)
    {
        CastDown(origin, out groundRayCast);
        // Going from a bus to the road, the tags differ and one is a roof, so the hit seen ahead
        // replaces this one. Ahead ground that has since been deactivated is ignored.
        if (groundRayCast.Node is { } below && previousGroundRayCast.Node is { ActiveInScene: true } ahead &&
            below.Tag != ahead.Tag && (IsRoof(below.Tag) || IsRoof(ahead.Tag)))
        {
            groundRayCast = previousGroundRayCast;
        }

        return groundRayCast.Node;
    }

    private void UpdateGrind(GamePlayer player, bool overRail)
    {
        if (overRail)
        {
            twistLaneChange = false;
        }
        else if (player.IsOnGround())
        {
            // Reached only on the ground, so a rider in the air beyond a rail keeps grinding until
            // touchdown.
            grindMod = 0;
            if (player.currentPlayerState == PlayerState.Grinding)
                player.currentPlayerState = PlayerState.Running;
        }
    }

    private void AngleBike(Vector3 feet, float dt, GamePlayer player)
    {
        rampDistanceToGround = 0;
        ProbeWheel(feet + player.Vec3Forward * frontOffset, ref frontWheelHeight);
        ProbeWheel(feet - player.Vec3Forward * backOffset, ref backWheelHeight);
        // In the air the pitch follows ten times more slowly; after landing the factor eases back
        // to 1 instead of snapping.
        rotMod = rampDistanceToGround > 1 ? inAirMod : Maths.Blend(rotMod, 1, dt * PitchRecovery);

        // Equal wheel heights give 90 - 90 = 0 degrees; a front wheel 0.4 higher gives 45 - 90 =
        // -45, so climbing is negative.
        var angle = MathF.Atan2(PitchWheelbase, frontWheelHeight - backWheelHeight) * Maths.ToDegrees - 90;
        xRot = Maths.Blend(xRot, player.currentPlayerState == PlayerState.Flying ? 0 : angle, bikeRotSpeed * rotMod * dt);
    }

    private void ProbeWheel(Vector3 wheel, ref float groundHeight)
    {
        // A miss keeps the last known height and adds nothing to the gap.
        if (!CastDown(wheel + Vector3.Up * WheelProbeHeight, out var hit))
            return;

        groundHeight = hit.Point.Y;
        // The probe starts 0.6 up and only 0.4 is taken off, so two wheels on flat ground add up
        // to 0.4. The sum passes 1 once the feet are 0.3 above it.
        rampDistanceToGround += hit.Distance - upOffset;
    }

    private void Integrate(float dt, GamePlayer player, Node ground, float distanceToGround)
    {
        var tick = dt * VerticalTempo * GameData.HelicopterMod;
        // On the power-up rocket the height can grow but not fall.
        if (player.currentPlayerState != PlayerState.PowerupRocket || playerJumpVelocity > 0)
            playerJumpHeight += playerJumpVelocity * tick;

        if (playerJumpHeight >= groundRayCast.Point.Y && distanceToGround >= SunkenDepth)
        {
            ApplyGravity(tick, player);
            return;
        }

        // A rider who is still rising keeps that speed and is only lifted to the ground's height.
        if (playerJumpVelocity <= 0 && ground.Tag != Tags.SkatePlatformRamp)
            playerJumpVelocity = DropVelocityOf(player);
        MeetGround(player, ground);
    }

    private void MeetGround(GamePlayer player, Node ground)
    {
        playerJumpHeight = groundRayCast.Point.Y;
        player.OnJumpLanded(ground, groundRayCast);
    }

    // What carries a rider lets gravity end the climb, and then holds the height.
    private void ApplyGravity(float tick, GamePlayer player)
    {
        var rising = playerJumpVelocity > 0;
        if (!rising && (player.IsCarried || player.currentPlayerState == PlayerState.Flying))
            return;

        playerJumpVelocity -= Gravity * tick;
        // At the top of a mega ramp flight the speed becomes exactly 0, so the next sub-step is no
        // longer rising and the height holds. The sequence is therefore started once for each
        // climb.
        if (rising && playerJumpVelocity <= 0 && player.currentPlayerState is PlayerState.MegaRamp or PlayerState.Flying)
        {
            player.currentPlayerState = PlayerState.Flying;
            playerJumpVelocity = 0;
            player.StartSequence(player.StopFlying());
        }
    }
}
