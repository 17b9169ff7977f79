/*
 * Turns contact with ramps, side banks and skate tunnels into vertical speed and forced sideways
 * moves. In each sub-step UpdateJump calls CheckRampJump and then CheckSkateRamps, once the wheel
 * probes have refreshed rampDistanceToGround. CheckRampJump therefore works with the ground tag
 * and the bank flag that the sub-step before left behind. A launch sets playerJumpVelocity, and a
 * forced move sets targetTilt; Integrate and UpdateLean then carry the rider there.
 */
namespace Velorix.Game;

// What throws the rider: the lips of ramps, side banks and the walls of skate tunnels.
public sealed partial class PlayerMovement
{
    /// <summary>
    /// The climb is about the speed squared over twice Gravity: 25 / 14.76 gives 1.7 units here,
    /// and 49 / 14.76 gives 3.3 for a stunt.
    /// </summary>
    public const float RampVelocity = 5;
    public const float StuntRampVelocity = 7;
    /// <summary>
    /// A multiple of GamePlayer.JumpVelocity: 1.2 times 3.84 throws the rider up at about 4.6.
    /// </summary>
    public const float SideBankJump = 1.2f;

    /// <summary>A side bank that is nearer than this to the ground ray's start turns a flying rider back to the middle.</summary>
    public const float SideBankReach = 0.7f;

    private const float MegaRampVelocity = 10;

    public static readonly TimeSpan SideBankRest = TimeSpan.FromSeconds(0.5);

    /// <summary>The tag of the ground in the last ramp check: a launch comes just after the ramp is left.</summary>
    private string lastGround = Tags.Untagged;

    private bool wasOnSkateRamp;

    /// <summary>The wheels have left the ground, and there is no other launch until they are near it again.</summary>
    private bool jumped;

    private bool hasJumpedSideBank;
    private DateTime lastHitSideBank;

    private bool IsSideBankRested => GameData.DateTimeNow - lastHitSideBank > SideBankRest;

    public static bool IsRamp(string tag) =>
        tag is Tags.Ramp or Tags.MegaRamp or Tags.JumpRamp or Tags.SkateTwistRampToLeft or Tags.SkateTwistRampToRight;

    public void CheckSideBank(bool _isOnGround, PlayerAnimation _playerAnim, GamePlayer _gamePlayer, string _tag)
    {
        if (_tag != Tags.SkateSideBank || !(_isOnGround || _gamePlayer.jumped) || hasJumpedSideBank || !IsSideBankRested)
            return;

        _gamePlayer.ApplyJumpForce(false, SideBankJump);
        _playerAnim.RampJump();
        // A recent jump stands in for ground contact in the test above, so it is used up here.
        _gamePlayer.jumped = false;
        hasJumpedSideBank = true;
        lastHitSideBank = GameData.DateTimeNow;
    }

    public void CheckSkateTunnel(PlayerAnimation _playerAnim, string _tunnelTag)
    {
        if (_tunnelTag is not (Tags.SkateTunnelLeft or Tags.SkateTunnelRight))
            return;

        // Only the target changes; UpdateLean brings the rider to the centre line over the next
        // sub-steps.
        targetTilt = 0;
        _playerAnim.Spiral(_left: _tunnelTag == Tags.SkateTunnelLeft);
    }

    private void CheckRampJump(GamePlayer player, PlayerAnimation animation, string ground)
    {
        // Leaving here keeps jumped and lastGround as they were, so a bank or a flight does not
        // overwrite the last ramp seen.
        if (player.currentPlayerState == PlayerState.Flying || wasOnSkateRamp)
            return;

        var leftGround = rampDistanceToGround > 1 && player.currentPlayerState != PlayerState.Grinding;
        if (leftGround && !jumped)
            Launch(player, animation);
        jumped = leftGround;
        // Stored after Launch, which needs the tag from before the wheels left the ground.
        lastGround = ground;
    }

    private void Launch(GamePlayer player, PlayerAnimation animation)
    {
        if (player.currentPlayerState == PlayerState.MegaRamp)
        {
            playerJumpVelocity = MegaRampVelocity;
            GameAudioController.PlayMegaRampStart();
            GameAudioController.PlayMegaRamp();
            player.currentPlayerState = PlayerState.Flying;
            player.StartSequence(player.OpenGlider());
        }
        else if (IsRamp(lastGround))
        {
            LaunchOffRamp(player, animation);
        }
    }

    private void LaunchOffRamp(GamePlayer player, PlayerAnimation animation)
    {
        if (GameData.stuntJumpArea)
        {
            player.ActivateStuntJump();
            playerJumpVelocity = StuntRampVelocity;
            animation.StuntJumpStart();
        }
        else
        {
            playerJumpVelocity = RampVelocity;
            animation.RampJump();
        }

        if (lastGround is Tags.SkateTwistRampToLeft or Tags.SkateTwistRampToRight)
        {
            twistLaneChange = true;
            // From the outer left lane, a left twist asks for two lane widths, and UpdateLean
            // clamps that back to one.
            targetTilt += lastGround == Tags.SkateTwistRampToLeft ? -GamePlayer.LaneWidth : GamePlayer.LaneWidth;
        }

        player.ResetTime();
    }

    private void CheckSkateRamps(GamePlayer player, bool overBank)
    {
        if (player.currentPlayerState == PlayerState.Flying)
            return;

        if (overBank && groundRayCast.Distance < SideBankReach && IsSideBankRested && !player.IsOnGround())
        {
            targetTilt = 0;
            twistLaneChange = true;
            // Allows another bank jump, but the time stored next makes CheckSideBank wait out
            // SideBankRest first.
            hasJumpedSideBank = false;
            lastHitSideBank = GameData.DateTimeNow;
        }

        wasOnSkateRamp = overBank;
        if (player.IsOnGround())
            hasJumpedSideBank = false;
    }
}
