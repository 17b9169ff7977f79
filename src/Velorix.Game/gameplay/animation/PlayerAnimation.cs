/*
 * Turns what happens to the rider into clips. Callers report an event, such as a jump, a slide or
 * a hit; its method starts a clip and, usually through FadeTo or CutTo, records in
 * currentPlayerAnimationState what is shown. The per-frame checks later read that state, together
 * with the clips still playing, to choose the follow-up, so a new state also needs a way out
 * there. Rider and bike share their clips through PlayPlayerAnimation, while the glider, the
 * rockets and the spiral have players of their own.
 */
namespace Velorix.Game;

/// <summary>Chooses the clips of the rider, its bike, its glider and its rockets.</summary>
public sealed partial class PlayerAnimation
{
    private static readonly string[] jumps = [RiderClips.Jump, RiderClips.Sumersault, RiderClips.JumpSpin];
    private static readonly string[] stunts = [RiderClips.Superman, RiderClips.BarSpin, RiderClips.TuckNoHands];

    private readonly ClipPlayer playerAnim;
    /// <summary>
    /// Null for a rider model without this part; IsSpiralling is then false, and Spiral only sets
    /// the state.
    /// </summary>
    private readonly ClipPlayer? playerNullAnim;
    private readonly ClipPlayer playerBikeAnim;
    private readonly ClipPlayer playerGliderAnim;
    private readonly ClipPlayer playerPowerupRocketAnim;
    private readonly ClipPlayer playerDeathRocketAnim;
    private readonly ParticleEmitter grindSparks;

    public AnimationState currentPlayerAnimationState;

    /// <summary>The rider's state as of the last frame check.</summary>
    private PlayerState currentPlayerState = PlayerState.Running;

    public PlayerAnimation(Node rider, Node bike, Node glider, Node powerupRocket, Node deathRocket, ParticleEmitter sparks)
    {
        var riderParts = rider.Require<AnimationReferenceHolder>();
        playerAnim = riderParts.mainAnimation;
        playerNullAnim = riderParts.nullAnimation;
        playerBikeAnim = bike.Require<AnimationReferenceHolder>().mainAnimation;
        playerGliderAnim = glider.Require<ClipPlayer>();
        playerPowerupRocketAnim = powerupRocket.Require<ClipPlayer>();
        playerDeathRocketAnim = deathRocket.Require<ClipPlayer>();
        grindSparks = sparks;
        grindSparks.Stop();
    }

    /// <summary>What the clips show, which is independent of the rider's own state.</summary>
    public enum AnimationState
    {
        Running,
        RampRunning,
        Jumping,
        DoubleJumping,
        Falling,
        Sliding,
        HitLarge,
        HitMoving,
        HitJump,
        HitDuck,
        StumbleLeft,
        StumbleRight,
        HelmetHit,
        RampJump,
        Flying,
        Helicopter,
        HelicopterStart,
        /// <summary>
        /// Covers the powerup rocket as well; the rider's PlayerState tells the two apart.
        /// </summary>
        RideDeathRocket,
        Grinding,
        Sprial,
    }

    /// <summary>Whether the rider is swinging round a skate tunnel, where it can be neither steered nor hurt.</summary>
    public bool IsSpiralling => playerNullAnim is { IsPlayingAny: true };

    public bool IsDucking => playerAnim.IsPlaying(RiderClips.DuckSlide);

    /// <summary>
    /// False while RocketEnd plays, although the state does not change, so that CheckRocket does
    /// not put RocketRide back over the ending.
    /// </summary>
    public bool IsRidingRocket =>
        currentPlayerAnimationState == AnimationState.RideDeathRocket && !playerAnim.IsPlaying(RiderClips.RocketEnd);

    public void Jump(bool _doubleJump) => FadeTo(_doubleJump ? RiderClips.Jetpack : AnyOf(jumps), AnimationState.Jumping);

    public void StuntJumpStart() => FadeTo(RiderClips.Jump, AnimationState.Jumping);

    public void PlayStunt() => FadeTo(AnyOf(stunts), AnimationState.Jumping);

    public void RampJump() => CutTo(RiderClips.RampTrick, AnimationState.RampJump);

    /// <summary>
    /// The sound and the ghost record come first, so they happen even when no clip is started. The
    /// animation state stays as it is, which is why CheckRiding accepts both lane clips under
    /// Running and Falling.
    /// </summary>
    public void ChangeLane(bool _left, bool _isOnGround)
    {
        GameAudioController.PlayDodge();
        GamePlayer.Instance.RecordGhost(_left ? GhostActions.MoveLeft : GhostActions.MoveRight);

        var clip = _left ? RiderClips.MoveLeft : RiderClips.MoveRight;
        if (playerAnim.IsPlaying(clip))
        {
            playerAnim.Rewind(clip);
            playerBikeAnim.Rewind(clip);
        }
        else if (_isOnGround)
        {
            // On the ground the riding clip goes on, and RiderLean's banking shows the move.
            return;
        }

        PlayPlayerAnimation(clip, _crossfade: true);
    }

    public void Slide()
    {
        // Ends whatever plays, so DuckSlide starts afresh even during another slide, and no trick
        // is left for JumpDrop to wait for.
        playerAnim.Stop();
        playerBikeAnim.Stop();
        FadeTo(RiderClips.DuckSlide, AnimationState.Sliding);
    }

    /// <summary>One clip serves both sides.</summary>
    public void Stumble(bool _left) => FadeTo(RiderClips.Stumble, AnimationState.StumbleRight);

    public void Spiral(bool _left)
    {
        currentPlayerAnimationState = AnimationState.Sprial;
        playerNullAnim?.CrossFade(_left ? RiderClips.SpiralLeft : RiderClips.SpiralRight);
    }

    public void HelmetHit() => CutTo(RiderClips.HelmetHit, AnimationState.HelmetHit);

    public void JumpLand()
    {
        // Only a fall deep enough to have started JumpDrop gets a landing clip. CheckRiding lets
        // JumpLand play out under Running before it returns to the riding clip.
        if (playerAnim.IsPlaying(RiderClips.JumpDrop))
            CutTo(RiderClips.JumpLand, AnimationState.Running);
    }

    public void CheckSlide()
    {
        // A rocket ride is left alone, because PlayRun would replace both its clip and its state.
        if (!IsDucking && currentPlayerAnimationState != AnimationState.RideDeathRocket)
            PlayRun();
    }

    public void StartHelicopter() => CutTo(RiderClips.Chopper, AnimationState.HelicopterStart);

    /// <summary>
    /// Picks no clip: the next CheckRiding finds none of the clips that belong to Running and calls
    /// PlayRun.
    /// </summary>
    public void StopHelicopter() => currentPlayerAnimationState = AnimationState.Running;

    public void OpenGlider()
    {
        playerGliderAnim.Node.Active = true;
        playerGliderAnim.Play(RiderClips.GliderOpen);
        CutTo(RiderClips.MegaRampLaunch, AnimationState.Flying);
    }

    public void StopGlide()
    {
        playerGliderAnim.Play(RiderClips.GliderClose);
        // JumpDrop leaves this clip alone in the air, and Falling brings back the ride on touching
        // the ground.
        CutTo(RiderClips.MegaRampFly2Drop, AnimationState.Falling);
    }

    public void StartDeathRocket() => StartRocket(playerDeathRocketAnim);

    public void StartPowerupRocket() => StartRocket(playerPowerupRocketAnim);

    /// <summary>
    /// The state stays RideDeathRocket, which keeps JumpDrop from laying its own clip over the
    /// ending.
    /// </summary>
    public void StopDeathRocket() => PlayOnRocket(playerDeathRocketAnim, RiderClips.RocketEnd);

    public void StopPowerupRocket() => PlayOnRocket(playerPowerupRocketAnim, RiderClips.RocketEnd);

    /// <summary>
    /// No follow-up is chosen for these clips: the check for Dead starts none, and JumpDrop returns
    /// early for a dead rider.
    /// </summary>
    public void PlayDeathAnim(ZNObstacleDefinition.AnimationType _deathAnim)
    {
        switch (_deathAnim)
        {
            case ZNObstacleDefinition.AnimationType.HIT_MOVING:
                // Only this case counts towards the award; slipping and swimming share its
                // HitMoving state without it.
                AwardManager.Instance.AddProgressToAwards(AwardTypes.BeHitByMovingBuses, 1);
                GameAudioController.PlayCarSkid();
                CutTo(RiderClips.HitMoving, AnimationState.HitMoving);
                break;
            case ZNObstacleDefinition.AnimationType.HIT_DUCK:
                CutTo(RiderClips.HitDuck, AnimationState.HitDuck);
                break;
            case ZNObstacleDefinition.AnimationType.HIT_JUMP:
                CutTo(RiderClips.HitJump, AnimationState.HitJump);
                break;
            case ZNObstacleDefinition.AnimationType.HIT_BANANA:
                CutTo(RiderClips.Slip, AnimationState.HitMoving);
                break;
            case ZNObstacleDefinition.AnimationType.SWIM:
                var sounds = GameAudioController.Instance;
                AudioManager.Instance.PlaySound(GameData.isLavaActive ? sounds.lavaDeath : sounds.WaterSplash);
                CutTo(RiderClips.Swim, AnimationState.HitMoving);
                break;
            default:
                CutTo(RiderClips.HitLarge, AnimationState.HitLarge);
                break;
        }
    }

    /// <summary>Plays a clip on the rider and the bike together. A rider on the helicopter's rope does nothing else.</summary>
    public void PlayPlayerAnimation(string _anim, bool _crossfade)
    {
        // Goes by the state of the last frame check. A refused clip is dropped without a sign,
        // while FadeTo and CutTo still set their state.
        var towed = currentPlayerState is PlayerState.BoostHelicopter or PlayerState.BoostHelicopterStart;
        if (towed && _anim is not (RiderClips.Chopper or RiderClips.ChopperIdle))
            return;

        var fade = _crossfade ? ClipPlayer.DefaultFade : 0;
        playerAnim.CrossFade(_anim, fade);
        playerBikeAnim.CrossFade(_anim, fade);
    }

    private static T AnyOf<T>(T[] choices) => choices[Rng.Range(0, choices.Length)];

    private void FadeTo(string clip, AnimationState state)
    {
        PlayPlayerAnimation(clip, _crossfade: true);
        currentPlayerAnimationState = state;
    }

    private void CutTo(string clip, AnimationState state)
    {
        PlayPlayerAnimation(clip, _crossfade: false);
        currentPlayerAnimationState = state;
    }

    private void StartRocket(ClipPlayer rocket)
    {
        rocket.Node.Active = true;
        rocket.Play(RiderClips.RocketStart);
        CutTo(RiderClips.RocketStart, AnimationState.RideDeathRocket);
    }

    /// <summary>
    /// Leaves the bike out, and does not pass through PlayPlayerAnimation's helicopter check.
    /// </summary>
    private void PlayOnRocket(ClipPlayer rocket, string clip)
    {
        rocket.Play(clip);
        playerAnim.Play(clip);
    }
}
