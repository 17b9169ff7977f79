/*
 * Keeps the clips in step with the rider by polling. Each frame CheckRightAnimationPlaying stores
 * the rider's state and hands over to the check for it, which weighs currentPlayerAnimationState
 * against the clips still playing and picks what comes next. JumpDrop runs in each sub-step
 * instead and turns a finished trick into Falling, which CheckRiding turns into riding once the
 * rider is on the ground. Grinds carry state of their own: the chosen pair of clips and whether
 * its lead-in has begun.
 */
namespace Velorix.Game;

// The standing checks that lead from one clip to the next, and in the end back to riding.
public sealed partial class PlayerAnimation
{
    private const float DropOnRoad = 0.3f;
    private const float DropOnHill = 0.5f;
    private const float BentSlideSpeed = 0.7f;

    /// <summary>
    /// Holds what jumps and stunts hold, plus the double jump's Jetpack. A clip added to either of
    /// those belongs here too, or JumpDrop would cut it short and UpdateAnimationSpeeds would not
    /// slow it.
    /// </summary>
    private static readonly string[] tricks =
    [
        RiderClips.Jump, RiderClips.Sumersault, RiderClips.JumpSpin,
        RiderClips.Superman, RiderClips.BarSpin, RiderClips.TuckNoHands, RiderClips.Jetpack,
    ];

    /// <summary>With the tricks, the clips that a fall does not cut short.</summary>
    private static readonly string[] outlastFall =
    [
        RiderClips.JumpDrop, RiderClips.DuckSlide, RiderClips.RampTrick,
        RiderClips.MegaRampFly2Drop, RiderClips.HelmetHit, RiderClips.JumpLand,
    ];

    private static readonly Grind[] grinds =
    [
        new(RiderClips.GrindRearStart, RiderClips.GrindRear),
        new(RiderClips.GrindCentreStart, RiderClips.GrindCentre),
        new(RiderClips.GrindRightStart, RiderClips.GrindRight),
    ];

    private Grind currentGrind = grinds[0];
    private bool startedGrind;
    /// <summary>
    /// Nothing clears this, so the Start clip opens only the first ride of this instance.
    /// </summary>
    private bool playedStartRun;

    private bool IsOnHill => currentPlayerState is PlayerState.OnHill or PlayerState.MegaRamp;

    /// <summary>Once a frame: makes sure that the clip which plays still fits the rider's state.</summary>
    public void CheckRightAnimationPlaying(bool _isOnGround, PlayerState _currentState)
    {
        // Stored before the checks run, because IsOnHill and PlayPlayerAnimation read it. With
        // last frame's helicopter state still in place, the first riding clip after a tow would be
        // refused.
        currentPlayerState = _currentState;
        // Leaving the rail clears the flag, so the next grind plays its lead-in again; dying on
        // the rail does not.
        startedGrind &= _currentState is PlayerState.Grinding or PlayerState.Dead;
        switch (_currentState)
        {
            case PlayerState.Flying:
                CheckFlying();
                break;
            case PlayerState.DeathRocket:
                CheckRocket(playerDeathRocketAnim);
                break;
            case PlayerState.PowerupRocket:
                CheckRocket(playerPowerupRocketAnim);
                break;
            case PlayerState.Grinding:
                CheckGrindingAnimation(_isOnGround);
                break;
            case PlayerState.Dead:
                // Can only hide: the glider stays until its clip has ended, and one already hidden
                // stays hidden.
                playerGliderAnim.Node.Active &= playerGliderAnim.IsPlayingAny;
                break;
            default:
                CheckRiding(_isOnGround);
                break;
        }
    }

    /// <summary>In every sub-step, with the rider's height above the ground: starts the fall once a trick is over.</summary>
    public void JumpDrop(bool _isDead, float _distance)
    {
        if (_isDead || !(IsOnHill || currentPlayerState is PlayerState.Running or PlayerState.Halfpipe))
            return;
        if (currentPlayerAnimationState is AnimationState.Flying or AnimationState.Helicopter or AnimationState.RideDeathRocket)
            return;
        if (Plays(tricks) || Plays(outlastFall))
            return;

        if (_distance > (IsOnHill ? DropOnHill : DropOnRoad))
            PlayPlayerAnimation(RiderClips.JumpDrop, _crossfade: true);
        // Set even when the drop is too small for a clip. CheckRiding has no arm for Jumping or
        // RampJump, so without this a finished trick would not lead back to riding.
        currentPlayerAnimationState = AnimationState.Falling;
    }

    /// <summary>Once a frame: the tricks and the slide follow the rider's own clock when that does not run true.</summary>
    public void UpdateAnimationSpeeds(float _playerUpdateTimeMultiplier)
    {
        SetSpeed(1, RiderClips.Ride, RiderClips.MegaRampRide);
        if (_playerUpdateTimeMultiplier == 1)
            return;

        // Capped at the clips' own speed: a multiplier of 0.5 gives tricks 0.5 and the slide 0.35,
        // while 1.5 gives 1 and 0.7.
        var speed = MathF.Min(_playerUpdateTimeMultiplier, 1);
        SetSpeed(speed, tricks);
        SetSpeed(BentSlideSpeed * speed, RiderClips.DuckSlide);
    }

    private void SetSpeed(float speed, params ReadOnlySpan<string> clips)
    {
        foreach (var clip in clips)
        {
            playerAnim[clip]?.Speed = speed;
            playerBikeAnim[clip]?.Speed = speed;
        }
    }

    private bool Plays(params ReadOnlySpan<string> clips)
    {
        foreach (var clip in clips)
        {
            if (playerAnim.IsPlaying(clip))
                return true;
        }

        return false;
    }

    private void CheckRiding(bool onGround)
    {
        // Running alone ignores the ground. The other arms wait for touchdown, so a slide or
        // stumble that ends in the air does not snap to riding.
        var isOver = currentPlayerAnimationState switch
        {
            AnimationState.Running => !Plays(
                RiderClips.Ride, RiderClips.Start, RiderClips.JumpLand, RiderClips.MegaRampRide,
                RiderClips.MoveLeft, RiderClips.MoveRight),
            AnimationState.Falling or AnimationState.Sprial =>
                onGround && !Plays(RiderClips.Ride, RiderClips.MoveLeft, RiderClips.MoveRight, RiderClips.DuckSlide),
            AnimationState.Sliding => onGround && !IsDucking,
            AnimationState.StumbleLeft or AnimationState.StumbleRight => onGround && !Plays(RiderClips.Stumble),
            AnimationState.HelmetHit => onGround && !Plays(RiderClips.HelmetHit),
            _ => false,
        };

        if (isOver)
            PlayRun();
        else if (currentPlayerAnimationState == AnimationState.Helicopter && !Plays(RiderClips.Chopper))
            PlayPlayerAnimation(RiderClips.ChopperIdle, _crossfade: false);
        else if (currentPlayerAnimationState == AnimationState.HelicopterStart)
            PlayPlayerAnimation(RiderClips.Chopper, _crossfade: false);
        else
            CheckFlying();
    }

    /// <summary>
    /// While Start still plays, no clip is chosen and only the state is set, so that clip can run
    /// to its end.
    /// </summary>
    private void PlayRun()
    {
        if (!playedStartRun)
            PlayPlayerAnimation(RiderClips.Start, _crossfade: true);
        else if (!Plays(RiderClips.Start))
            PlayPlayerAnimation(IsOnHill ? RiderClips.MegaRampRide : RiderClips.Ride, _crossfade: true);
        playedStartRun = true;
        currentPlayerAnimationState = AnimationState.Running;
    }

    private void CheckFlying()
    {
        if (currentPlayerAnimationState != AnimationState.Flying)
            return;

        if (!Plays(RiderClips.MegaRampLaunch))
            PlayPlayerAnimation(RiderClips.MegaRampFly, _crossfade: false);
        if (!playerGliderAnim.IsPlaying(RiderClips.GliderOpen))
            playerGliderAnim.Play(RiderClips.GliderFly);
    }

    private void CheckRocket(ClipPlayer rocket)
    {
        if (IsRidingRocket && !Plays(RiderClips.RocketStart))
            PlayOnRocket(rocket, RiderClips.RocketRide);
    }

    private void CheckGrindingAnimation(bool _isOnGround)
    {
        if (!GameData.IsDeviceAPotato)
            ThrowSparks(_isOnGround);

        var grinding = Plays(currentGrind.LeadIn, currentGrind.Loop);
        switch (currentPlayerAnimationState)
        {
            // A rider who arrives in Falling is cut to the lead-in, and startedGrind is set. While
            // the lead-in plays no case matches; once it ends, the state is Grinding with the flag
            // set, so the last case fades to the loop.
            case AnimationState.Running or AnimationState.Falling or AnimationState.Sliding when !Plays(currentGrind.LeadIn):
            case AnimationState.Jumping when _isOnGround && !grinding && !Plays(tricks):
            case AnimationState.Grinding when !grinding && !startedGrind:
                CutTo(currentGrind.LeadIn, AnimationState.Grinding);
                startedGrind = true;
                break;
            // In the air, or while a trick still plays, a pair is drawn anew each frame. The last
            // draw supplies both lead-in and loop on landing.
            case AnimationState.Jumping:
                startedGrind = false;
                currentGrind = AnyOf(grinds);
                break;
            case AnimationState.Grinding when !grinding:
                PlayPlayerAnimation(currentGrind.Loop, _crossfade: true);
                break;
        }
    }

    private void ThrowSparks(bool onRail)
    {
        if (!onRail)
        {
            grindSparks.Stop();
            return;
        }

        // Moved on each call, so that the sparks keep up with the rider along the rail.
        grindSparks.Node.Position = playerAnim.Node.Position;
        if (!grindSparks.IsPlaying)
            grindSparks.Play();
    }

    private sealed record Grind(string LeadIn, string Loop);
}
