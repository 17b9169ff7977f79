namespace Velorix.Game;

/// <summary>The rider's motion across and above the track, stepped once in each of the controller's sub-steps.</summary>
public sealed partial class PlayerMovement
{
    /// <summary>The sideways speed of a lane change at the lowest run speed; it grows with the run speed.</summary>
    public const float LaneChangeSpeed = 6;

    /// <summary>The sideways speed, for each unit of run speed, of a move that a ramp or bank forces.</summary>
    public const float ForcedLaneChangeSpeed = 5.4f;

    /// <summary>How much of <see cref="playerSlide"/> runs out in a second.</summary>
    public const float SlideDecay = 1.63f;

    /// <summary>A slide can be renewed once no more than this is left of it.</summary>
    public const float SlideRenewal = 0.2f;

    public const float SlideVelocity = -10;
    public const float AirSteeringRate = 6;

    /// <summary>The offset from the centre line that a reading of 1 from the tilt sensor asks for.</summary>
    public const float OffsetPerTilt = 3 * 7.3f;

    private const float LaneCountedWithin = 0.1f;
    private const float RollPerOffset = 10;
    private const float FlyingSideMove = 3;
    private const float HalfpipeSideMove = 1.5f;
    private const float HelicopterLiftMod = 0.2f;
    private const float HelicopterLiftDelay = 1.2f;
    private const float HelicopterLiftVelocity = 10;

    /// <summary>1 at the start of a slide, counting down; the rider is sliding while it is above 0.</summary>
    public float playerSlide;

    /// <summary>The rider's offset from the centre line.</summary>
    public float tilt;

    /// <summary>The offset of the lane that the rider is heading for.</summary>
    public float targetTilt;

    /// <summary>Added to <see cref="targetTilt"/> to keep a grinding rider over the rail.</summary>
    public float grindMod;

    /// <summary>The present sideways move was forced by a twist ramp or a side bank.</summary>
    public bool twistLaneChange;

    /// <summary>A lane change that a swipe asked for is under way and not yet counted.</summary>
    public bool hasSwipedToChangeLane;

    /// <summary>The offset that the device's tilt asks for.</summary>
    private float gliderTilt;

    /// <summary>The roll in flight, in degrees.</summary>
    public float gliderRot { get; private set; }

    /// <summary>The roll in a half-pipe, in degrees.</summary>
    public float bikeRot { get; private set; }

    public static float SidewaysSpeed(float runSpeed, bool forced) =>
        runSpeed * (forced ? ForcedLaneChangeSpeed : LaneChangeSpeed / GameConstants.MinSpeed);

    /// <summary>Adds the offset and the height to the controller's position.</summary>
    public void UpdatePlayerMovement(float _dTime, GamePlayer _gamePlayer, PlayerAnimation _playerAnim)
    {
        UpdateLean(_dTime, _gamePlayer);
        UpdateJump(_dTime, _gamePlayer, _playerAnim);
        CheckHelicopter(_gamePlayer, _playerAnim);
        UpdateSlide(_dTime, _gamePlayer, _playerAnim);
    }

    public void OnSlide(PlayerAnimation _playerAnim)
    {
        if (playerSlide > SlideRenewal)
            return;

        GamePlayer.Instance.RecordGhost(GhostActions.Slide);
        GameAudioController.PlaySlide();
        playerSlide = 1;
        playerJumpVelocity = SlideVelocity;
        _playerAnim.Slide();
    }

    /// <summary>Starts the death rocket if one is armed, and says whether it did.</summary>
    public bool CheckDeathRocket(ref PlayerState _currentState, PlayerAnimation _playerAnim)
    {
        if (_currentState == PlayerState.DeathRocket || !GameData.ShouldDeathRocket)
            return false;

        GameData.ShouldDeathRocket = false;
        _currentState = PlayerState.DeathRocket;
        _playerAnim.StartDeathRocket();
        return true;
    }

    /// <summary>Starts the power-up rocket unless the rider is on it, and says whether it did.</summary>
    public bool CheckPowerupRocket(ref PlayerState _currentState, PlayerAnimation _playerAnim)
    {
        if (_currentState == PlayerState.PowerupRocket)
            return false;

        _currentState = PlayerState.PowerupRocket;
        _playerAnim.StartPowerupRocket();
        return true;
    }

    public void EndPowerupRocket(PlayerAnimation playerAnim) => playerAnim.StopPowerupRocket();

    private void UpdateLean(float dt, GamePlayer player)
    {
        gliderRot = 0;
        bikeRot = 0;
        var state = player.currentPlayerState;
        var leavingHalfpipe = GamePlayer.IsOnCell(enCellType.Half_Pipe_End);
        if (state is PlayerState.Flying or PlayerState.DeathRocket || (state == PlayerState.Halfpipe && !leavingHalfpipe))
        {
            UpdateTilt(dt, player);
        }
        else
        {
            targetTilt = Math.Clamp(targetTilt, -GamePlayer.LaneWidth, GamePlayer.LaneWidth);
            MoveToward((leavingHalfpipe && !twistLaneChange ? 0 : targetTilt) + grindMod, dt, player);
        }

        player.position.X += tilt;
    }

    private void MoveToward(float target, float dt, GamePlayer player)
    {
        var diff = MathF.Abs(target - tilt);
        if (diff == 0)
        {
            player.checkSides = false;
            hasSwipedToChangeLane = false;
            return;
        }

        var step = dt * SidewaysSpeed(GameData.PlayerRunSpeed, twistLaneChange);
        var arrives = diff <= step;
        tilt = arrives ? target : Maths.Approach(tilt, target, step);
        if (!hasSwipedToChangeLane || !(arrives || diff < LaneCountedWithin))
            return;

        hasSwipedToChangeLane = false;
        GameData.laneChanges++;
        LevelEventMode.Instance.SetCollectedObjectivePoint(LevelEventData.ObjectiveType.ChangeLanes);
    }

    private void UpdateTilt(float dt, GamePlayer player)
    {
        var reach = GamePlayer.LaneWidth * player.currentPlayerState switch
        {
            PlayerState.Flying => FlyingSideMove,
            PlayerState.Halfpipe => HalfpipeSideMove,
            _ => 1,
        };
        gliderTilt = Math.Clamp(Maths.Blend(gliderTilt, OffsetPerTilt * Input.Tilt, Time.Delta), -reach, reach);
        gliderRot = (tilt - gliderTilt) * RollPerOffset;
        bikeRot = tilt * RollPerOffset;
        tilt = Maths.Blend(tilt, gliderTilt, dt * AirSteeringRate * player.playerUpdateTimeMultiplier);
    }

    private void UpdateSlide(float dt, GamePlayer player, PlayerAnimation animation)
    {
        if (playerSlide <= 0)
            return;

        var spent = player.inPipe ? 0 : MathF.Min(player.playerUpdateTimeMultiplier, 1) * dt * SlideDecay;
        playerSlide -= spent;
        var grinding = player.currentPlayerState == PlayerState.Grinding;
        if (playerSlide > 0 && !grinding)
            return;

        var resting = player.IsOnGround() && playerJumpVelocity <= 0 && player.currentPlayerState != PlayerState.Dead;
        if (grinding || (resting && !animation.IsDucking))
        {
            playerSlide = 0;
            animation.CheckSlide();
        }
        else if (animation.IsDucking)
        {
            // A slide lasts at least as long as it is seen to.
            playerSlide += spent;
        }
    }

    private void CheckHelicopter(GamePlayer player, PlayerAnimation animation)
    {
        if (player.currentPlayerState != PlayerState.BoostHelicopterStart)
            return;

        player.currentPlayerState = PlayerState.BoostHelicopter;
        GameData.HelicopterMod = HelicopterLiftMod;
        animation.StartHelicopter();
        player.StartSequence(JumpUp(animation), heldByWindows: true);
    }

    private IEnumerable<float> JumpUp(PlayerAnimation _playerAnim)
    {
        yield return HelicopterLiftDelay;
        playerJumpVelocity = HelicopterLiftVelocity;
        _playerAnim.currentPlayerAnimationState = PlayerAnimation.AnimationState.Helicopter;
    }
}
