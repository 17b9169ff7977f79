/*
 * Translates swipes and taps into moves, and ground contact into landings, springs, grinding or
 * death. A swipe passes the state checks and the tutorial's limits before Perform changes the
 * lane, slides or jumps; these set targetTilt, playerSlide and playerJumpVelocity on
 * playerMovement, whose sub-steps do the moving. From there MeetGround calls OnJumpLanded, which
 * renews the double jump, fires a buffered jump and lets TouchGround act on the ground's tag. The
 * canJumpLand flag, raised by UpdateJump, separates a real landing from mere resting on the
 * ground.
 */
namespace Velorix.Game;

// What the player's gestures make the rider do, and its landings and stumbles.
public sealed partial class GamePlayer
{
    /// <summary>
    /// Against Gravity this lifts the rider by about 1 unit. SpringJump doubles the speed, which
    /// makes the climb four times as high.
    /// </summary>
    public const float JumpVelocity = 3.84f;
    public const float SpringJump = 2;

    /// <summary>How long a jump that was asked for while falling waits for the landing.</summary>
    public const float BufferedJumpSeconds = 0.4f;

    /// <summary>A floor this low is lava while the level has any.</summary>
    public const float LavaHeight = -0.5f;

    private const float SpringRestSeconds = 0.5f;
    private const float FailedStuntStumble = 3;
    /// <summary>
    /// A plain stumble starts at 1 and is over in 0.5 seconds; a failed stunt starts at 3 and takes
    /// 1.5.
    /// </summary>
    private const float StumbleDecay = 2;
    private const float ShakePerStumble = 5;
    private const int SlideTrailLength = 80;
    private const int LandingTrailLength = 20;
    private const float SlideTrailOffset = -0.18f;

    /// <summary>
    /// Jumps asked for while falling, oldest first. OnJump adds them, FireBufferedJump spends the
    /// newest, and DropStaleActions clears those that waited too long.
    /// </summary>
    private readonly List<QueueableAction> actionQueue = [];

    /// <summary>The player has jumped in this run.</summary>
    public bool jumped;

    public bool canDoubleTap = true;

    /// <summary>The player has slid in this run.</summary>
    private bool ducked;

    /// <summary>
    /// Spent by a jump in the air and given back by OnJumpLanded.
    /// </summary>
    private bool canDoubleJump = true;
    private bool canSpring = true;

    /// <summary>Above 0 while a stumble slows the rider down.</summary>
    public float stumble { get; private set; }

    private bool CanSteer =>
        !isDescendingRocket && currentPlayerState is PlayerState.Running or PlayerState.Grinding or PlayerState.PowerupRocket;

    /// <summary>Throws the rider up with <paramref name="_jumpMod"/> times the speed of a plain jump.</summary>
    public void ApplyJumpForce(bool _doubleJump, float _jumpMod)
    {
        RecordGhost(GhostActions.Jump);
        timeInAir = 0;
        trailEmmiter.End();
        // Taking the larger speed means that a jump never slows a faster climb: a rider rising at
        // 5 stays at 5, while one falling at -16.2 gets the full 3.84.
        playerMovement.playerJumpVelocity = MathF.Max(playerMovement.playerJumpVelocity, _jumpMod * JumpVelocity);
        // Ends a slide under way, and also lets OnSlide start a new one at once.
        playerMovement.playerSlide = 0;
        Animation.Jump(_doubleJump);
        GameAudioController.PlayJump();
        if (_doubleJump)
            jetpackController?.Jump();
    }

    /// <summary>Called in every sub-step in which the rider meets the ground or rests on it.</summary>
    public void OnJumpLanded(Node _rayTran, in RayHit _raycastHit)
    {
        // The helicopter passes over the ground without landing, so nothing is reset, not even the
        // time in the air.
        if (currentPlayerState is PlayerState.BoostHelicopter or PlayerState.BoostHelicopterStart)
            return;

        canDoubleJump = true;
        if (!IsDead && canJumpLand)
            PlayLanding();
        if (currentPlayerState != PlayerState.DeathRocket)
        {
            // Comes before TouchGround; if the ground is a spring, its greater speed then wins in
            // ApplyJumpForce.
            FireBufferedJump();
            TouchGround(_rayTran, _raycastHit.Point);
            // Cleared only after TouchGround, because RollOn still reads it to decide on the
            // landing sound.
            canJumpLand = false;
        }

        timeInAir = 0;
    }

    public void Stumble(bool _leftOrRight, bool _playAnim)
    {
        if (_playAnim)
        {
            RecordGhost(GhostActions.Stumble);
            Animation.Stumble(_leftOrRight);
        }

        // Set even when no animation is asked for, as the slowdown does not depend on it.
        stumble = 1;
    }

    public void ResetTime() => timeInAir = 0;

    private static void CameraJumpUp(bool _jump) => CameraManager.Instance.jumpUp = _jump;

    private void AddTouchManager()
    {
        // Each call adds the handlers again, so calling this twice would make one swipe change two
        // lanes.
        InputManager.Instance.TouchSwipe += OnSwipeReceived;
        InputManager.Instance.TouchTap += OnTapReceived;
        InputManager.Instance.TouchDoubleTap += OnDoubleTap;
    }

    private void OnSwipeReceived(InputManager _sender, Swipe.SwipeDirection _swipeDir)
    {
        if (!createdPlayerModels || GameData.GameState != GameState.Playing || GameData.IsPaused || IsDead)
            return;
        // Swipes are dropped during a spiral, and also while there is no animation object yet.
        if (playerAnim is not { IsSpiralling: false })
            return;

        // During a stunt jump the swipes belong to the stunt screen and must not steer.
        if (stuntJumpActive)
        {
            RunScreens.Current?.StuntSwiped(_swipeDir);
            return;
        }

        // The player takes over from a ramp or bank, so the rest of the move runs at the normal
        // lane speed.
        playerMovement.twistLaneChange = false;
        if (CanSteer)
            Perform(_swipeDir, AllowedMoves());
    }

    private Moves AllowedMoves()
    {
        if (SaveData.CompletedOnboarding)
            return Moves.All;
        // During onboarding the tile decides what may be done, and without a tile nothing is
        // allowed.
        return CurrentTile is { } tile ? TutorialTiles.AllowedMoves(tile.Name, playerTimer) : Moves.None;
    }

    private void Perform(Swipe.SwipeDirection swipe, Moves allowed)
    {
        // In a pipe only the slide is left, and only if it was allowed before.
        if (inPipe)
            allowed &= Moves.Slide;

        if (swipe == Swipe.SwipeDirection.Left && allowed.HasFlag(Moves.Left))
            ChangeLane(left: true);
        else if (swipe == Swipe.SwipeDirection.Right && allowed.HasFlag(Moves.Right))
            ChangeLane(left: false);

        // A swipe right in the outer right lane asks for two lane widths, which counts as hitting
        // the edge. The next UpdateLean clamps the target back to one, so the rider stumbles but
        // stays on the track.
        if (MathF.Abs(playerMovement.targetTilt) > LaneWidth)
            Stumble(movingLeft, true);

        if (swipe == Swipe.SwipeDirection.Down && allowed.HasFlag(Moves.Slide))
        {
            Slide();
        }
        else if (swipe == Swipe.SwipeDirection.Up && allowed.HasFlag(Moves.Jump))
        {
            OnJump();
            TutorialTiles.PassMove(CurrentTile, Moves.Jump);
        }
    }

    private void ChangeLane(bool left)
    {
        // Turning back before the other lane is reached is no lane change.
        playerMovement.hasSwipedToChangeLane = !playerMovement.hasSwipedToChangeLane || movingLeft == left;
        checkSides = true;
        // Changed only after the comparison above, which needs the direction of the swipe before.
        movingLeft = left;
        playerMovement.targetTilt += left ? -LaneWidth : LaneWidth;
        if (currentPlayerState != PlayerState.PowerupRocket)
            Animation.ChangeLane(left, IsOnGround());
        // Missions count the swipe itself, while GameData.laneChanges waits for MoveToward to see
        // the lane reached.
        Mission.AddProgressToMission(Mission.Type.ChangeLanes, 1);
        TutorialTiles.PassMove(CurrentTile, left ? Moves.Left : Moves.Right);
    }

    private void Slide()
    {
        // On a rail there is no room to slide, but a grinding rider in the air may still dive.
        if (currentPlayerState == PlayerState.PowerupRocket || (currentPlayerState == PlayerState.Grinding && IsOnGround()))
            return;

        // This also sets the vertical speed to SlideVelocity, so a slide in the air pulls the
        // rider down.
        playerMovement.OnSlide(Animation);
        ducked = true;
        EmitTrail(SlideTrailLength, SlideTrailOffset);
        Mission.AddProgressToMission(Mission.Type.Slide, 1);
        TutorialTiles.PassMove(CurrentTile, Moves.Slide);
    }

    private void OnJump()
    {
        // Read once, before the jump, because the steps below must know whether it began on the
        // ground.
        var onGround = IsOnGround();
        if (!onGround && !(playerPowerups.CanDoubleJump && canDoubleJump))
        {
            // Only a falling rider gets the jump stored for the landing; while still rising the
            // swipe is simply lost.
            if (playerMovement.playerJumpVelocity < 0)
                actionQueue.Add(new QueueableAction(QueueableAction.QueueableActionType.JUMP, Time.Now));
            return;
        }

        // Set even in a no-jump zone. CheckSideBank accepts it in place of ground contact and
        // clears it again.
        jumped = true;
        trailEmmiter.End();
        if (NoJumpZone.IsInNoJumpZone(Rider.Position))
        {
            GameAudioController.PlayJump();
            return;
        }

        ApplyJumpForce(_doubleJump: !onGround, 1);
        // A jump from the ground counts for the mission; one in the air uses up the double jump
        // instead.
        if (onGround)
            Mission.AddProgressToMission(Mission.Type.Jump, 1);
        else
            canDoubleJump = false;
        CameraJumpUp(true);
    }

    private void OnTapReceived(InputManager _sender, Touch _touch) => RunScreens.Current?.TapGlider(currentPlayerState);

    private void OnDoubleTap(InputManager _sender, Touch _touch)
    {
        if (GameModeManager.currentGameMode is GameMode.Racing or GameMode.LevelEvent)
            return;

        var playing = GameData.GameState == GameState.Playing;
        // A tutorial tile can allow the double tap by itself, even when the game is not in play,
        // which is why playing is tested again below.
        canDoubleTap = (SaveData.CompletedTutorial && playing && !IsDead) ||
            TutorialTiles.AllowsDoubleTap(CurrentTileName, playerTimer);
        if (!canDoubleTap || helmetController is null || CurrentTile is not { } tile || !CanPutOnHelmet(tile))
            return;

        if (TutorialTiles.PassDoubleTap(tile))
            helmetController.ShowTutorialHelmet();
        else if (playing && RunScreens.Current is not { BothBuyWindowsOpen: true })
            helmetController.ShowHelmet();
    }

    // On the hills the taps charge the glider.
    private bool CanPutOnHelmet(KRTile tile) =>
        tile.Name != KRTile.StartTileName &&
        GameData.PlayerCurrentCell?.cellType
            is not (enCellType.Hill_Down or enCellType.Mega_Ramp_Start or enCellType.Mega_Ramp) &&
        currentPlayerState is not (PlayerState.Flying or PlayerState.MegaRamp
            or PlayerState.DeathRocket or PlayerState.PowerupRocket);

    private void PlayLanding()
    {
        if (!GameData.stuntJumpArea)
        {
            Animation.JumpLand();
            return;
        }

        // In a stunt area the camera's view is restored and the usual landing animation is left
        // out.
        RunScreens.Current?.ResetStuntCameraFov();
        if (!GameData.stumbleOnLand)
        {
            GameAudioController.PlaySlide();
            return;
        }

        // Cleared at once, so that one failed stunt costs only one stumble.
        GameData.stumbleOnLand = false;
        Stumble(true, true);
        // Must follow Stumble, which sets the value to 1.
        stumble = FailedStuntStumble;
        GameAudioController.PlayHitDefault();
    }

    private void FireBufferedJump()
    {
        if (actionQueue.Count == 0 || IsDead)
            return;

        actionQueue.RemoveAt(actionQueue.Count - 1);
        ApplyJumpForce(false, 1);
    }

    private void DropStaleActions()
    {
        // Entries are in order of arrival, so the loop can stop at the first fresh one. A jump
        // asked for 0.5 seconds ago goes, one from 0.3 seconds ago stays.
        while (actionQueue.Count > 0 && Time.Now - actionQueue[0].TimeOfArrival > BufferedJumpSeconds)
            actionQueue.RemoveAt(0);
    }

    // The frame of a crash still runs its sub-steps, and no ground may bring the rider back to life in them.
    private void TouchGround(Node ground, Vector3 point)
    {
        if (IsDead)
            return;

        // The first match wins, so rails and reactive obstacles are not taken for lava however low
        // they lie. A spring that is still resting falls through to the later tests and normally
        // just rolls.
        if (ground.Tag == Tags.Spring && canSpring)
            TakeSpring();
        else if (ground.Tag == Tags.Grind)
            StartGrinding();
        else if (ground.Tag == Tags.ReactiveObstacle)
            ground.Parent?.Get<ReactiveObstacle>()?.Activate();
        else if (ground.Tag == Tags.Water || (GameData.isLavaActive && Rider.Position.Y <= LavaHeight))
            Drown(ground, point);
        else
            RollOn();
    }

    private void StartGrinding()
    {
        // The rocket keeps its state over a rail; any other grind lasts until UpdateGrind finds
        // the rider on different ground.
        if (currentPlayerState != PlayerState.PowerupRocket)
            currentPlayerState = PlayerState.Grinding;
    }

    private void Drown(Node water, Vector3 point)
    {
        ShowShadow(false);
        deathAnim = ZNObstacleDefinition.AnimationType.SWIM;
        // An invincible rider still splashes but is not killed.
        if (!GameData.IsInvincible)
        {
            if (GameData.isLavaActive)
                GameAudioController.PlayLavaDeath();
            KillPlayer(false, water, true);
        }

        foreach (var splash in GameData.isLavaActive ? lavaSplashParticles : splashParticles)
        {
            splash.Node.Position = point;
            splash.Play();
        }
    }

    private void RollOn()
    {
        if (canJumpLand)
            GameAudioController.PlayLand(timeInAir);
        // A trail being laid is left alone, so the long one of a slide is not cut short by the
        // landing's.
        if (!trailEmmiter.IsLaying)
        {
            var sliding = Animation.currentPlayerAnimationState == PlayerAnimation.AnimationState.Sliding;
            EmitTrail(LandingTrailLength, sliding ? SlideTrailOffset : 0);
        }
    }

    private void TakeSpring()
    {
        if (!canSpring)
            return;

        GameAudioController.PlaySpring();
        ApplyJumpForce(false, SpringJump);
        canSpring = false;
        // The spring rests for half a second, so contact right after the throw cannot fire it
        // again.
        this.StartSequence(ResetSpring());
    }

    private IEnumerable<float> ResetSpring()
    {
        yield return SpringRestSeconds;
        canSpring = true;
    }

    private void EmitTrail(int _length, float _xOffset)
    {
        // Trails need ground contact, and weak devices go without them.
        if (!GameData.IsDeviceAPotato && IsOnGround())
            trailEmmiter.Begin(_length, _xOffset);
    }

    private void UpdateStumble()
    {
        if (stumble <= 0)
            return;

        // Stopping at exactly 0 makes the last call set the shake to 0; after that the method
        // returns early and leaves the camera alone.
        stumble = MathF.Max(stumble - StumbleDecay * Time.Delta, 0);
        CameraManager.Instance.SetShake(stumble * ShakePerStumble);
    }
}
