namespace Velorix.Game;

// Where the rider is on the track, whether it is on the ground, and which state follows from that.
public sealed partial class GamePlayer
{
    public const float SubStep = 1f / 60;
    public const float LowEndSubStep = 1f / 30;

    /// <summary>The longest ground ray that still counts as standing, and the same where the ground falls away.</summary>
    public const float GroundReach = 0.56f;
    public const float InstaDropReach = 0.75f;

    /// <summary>What is left of a frame below this is rounding noise, not another step.</summary>
    private const float ShortestSubStep = 1e-5f;
    private const float DeadSinkSpeed = 3;
    private const float RailProbeLength = 4;
    private const float SecondsBeforeRocketCoins = 2;

    private static readonly Vector3 railProbeOffset = new(0, 1, 1);

    /// <summary>Built anew in each sub-step. Between steps it lies on the centre line.</summary>
    public Vector3 position;

    /// <summary>Set by each ground ray, so that the ground test is made once for it.</summary>
    internal bool isOnGroundDirty = true;

    /// <summary>The rider has been high enough for its return to the ground to be a landing.</summary>
    internal bool canJumpLand;

    private bool isOnGroundCached = true;
    private Vector3 cellBase;
    private float yRotation;
    private float tutorialMult = 1;

    public static bool IsOnCell(enCellType type) => GameData.PlayerCurrentCell?.cellType == type;

    /// <summary>The state of a rider who is simply riding over a kind of cell.</summary>
    public static PlayerState StateOn(enCellType? type) => type switch
    {
        enCellType.Hill_Down or enCellType.Mega_Ramp_Start => PlayerState.OnHill,
        enCellType.Mega_Ramp => PlayerState.MegaRamp,
        enCellType.Half_Pipe or enCellType.Half_Pipe_End => PlayerState.Halfpipe,
        _ => PlayerState.Running,
    };

    public bool IsOnGround()
    {
        if (!isOnGroundDirty)
            return isOnGroundCached;

        isOnGroundDirty = false;
        isOnGroundCached = playerMovement.groundRayCast.Distance <= (ShouldInstaDrop() ? InstaDropReach : GroundReach);
        if (!isOnGroundCached)
            trailEmmiter.End();
        return isOnGroundCached;
    }

    /// <summary>Whether the rider is pressed onto ground that falls away under it, instead of flying off.</summary>
    public bool ShouldInstaDrop()
    {
        if (IsOnCell(enCellType.Mega_Ramp_Start))
            return false;

        return playerMovement.groundRayCast.Node?.Tag is Tags.Hill or Tags.SkatePlatformRamp ||
            currentPlayerState is PlayerState.Halfpipe or PlayerState.OnHill ||
            (currentPlayerState == PlayerState.Grinding && IsRailAhead());
    }

    private bool IsRailAhead() =>
        Physics.Ray(Rider.Position + railProbeOffset, Vector3.Down, out var hit, RailProbeLength) &&
        hit.Node?.Tag == Tags.Grind;

    /// <summary>Forgets where the rider has been: the track starts from the origin again.</summary>
    private void ResetPlacement()
    {
        GameData.PlayerPosition = position = Vector3.Zero;
        previousPositionForCoinCalc = Vector3.Zero;
        previousPlayerPos = Vector3.Zero;
        hitLastFrame = default;
        lastOverObstacle = null;
        lastUnderObstacle = null;
        GameData.overObstacles = 0;
        GameData.underObstacles = 0;
        playerMovement.ResetHeight();
    }

    // Fixed steps keep a jump's arc the same at any frame rate.
    private void RunSubSteps()
    {
        var longest = GameData.IsDeviceAPotato ? LowEndSubStep : SubStep;
        for (var left = Time.Delta; left > ShortestSubStep; left -= longest)
        {
            var step = MathF.Min(left, longest);
            UpdateRunSpeed(step);
            UpdatePosition(step);
            if (currentPlayerState == PlayerState.Grinding)
                CheckGrindCurve(step);
        }
    }

    private void UpdatePosition(float dt)
    {
        PlaceOnTrack();
        var rotation = Quaternion.Euler(playerMovement.xRot, yRotation, 0);
        playerMovement.UpdatePlayerMovement(dt, this, Animation);
        Rider.Position = position;
        Rider.Rotation = rotation;

        // The effects that go along with the rider hang on the controller's own node.
        Node.Position = position;
        position.X = 0;

        UpdateCamera(dt);
        CheckSides();
        if (currentPlayerState is PlayerState.Flying or PlayerState.Halfpipe)
        {
            var roll = currentPlayerState == PlayerState.Flying ? playerMovement.gliderRot : playerMovement.bikeRot;
            Rider.Rotation = Quaternion.Euler(playerMovement.xRot, yRotation, roll);
        }

        if (GameData.IsSuperBoosting)
            boostHelicopter.OnUpdate(Rider.Position, dt, ref currentPlayerState, Animation);
        else
            boostHelicopter.DisableHelicopter();
    }

    // The height is left at 0 for the movement to add its own.
    private void PlaceOnTrack()
    {
        cellBase = GameData.PlayerCurrentCell?.cellPosition ?? cellBase;
        var offset = playerTimer * KRTile.Length - KRTile.HalfLength;
        var z = cellBase.Z;
        if (playerDirection is enCellDir.North or enCellDir.South)
        {
            yRotation = playerDirection == enCellDir.North ? 0 : 180;
            z += offset * Vec3Forward.Z;
        }

        position = new Vector3(cellBase.X, 0, MathF.Max(z, FirstZ));
    }

    private void UpdateCamera(float dt)
    {
        CameraManager.Instance.UpdateGameplayCam(inPipe, inTunnel, 0, stuntJumpActive);
        CameraManager.Instance.UpdateFollowObject(position, currentPlayerState, IsOnGround(), dt);
    }

    private void SettleOnGround()
    {
        var place = Rider.Position;
        var origin = new Vector3(place.X, place.Y + RayHeight, position.Z - 1);
        Physics.Ray(origin, Vector3.Down, out var deadRay, PlayerMovement.GroundRayLength, PlayerMovement.GroundMask);
        Rider.Position = place with { Y = MathF.Max(place.Y - DeadSinkSpeed * Time.Delta, deadRay.Point.Y) };
        Rider.Rotation = Quaternion.Identity;
    }

    private void CheckState()
    {
        if (IsDead)
            return;

        GameData.CanUpdateEventTokenSpawnTime = true;
        switch (currentPlayerState)
        {
            case PlayerState.Flying:
                UpdateGlide();
                break;
            case PlayerState.Running or PlayerState.Halfpipe or PlayerState.OnHill or PlayerState.MegaRamp:
                DeriveStateFromCell();
                break;
            case PlayerState.BoostHelicopter or PlayerState.BoostHelicopterStart:
                ReturnToMiddleLane();
                break;
            case PlayerState.Grinding:
                CheckGrindCurve(0);
                break;
            case PlayerState.DeathRocket when Animation.IsRidingRocket && timeInDeathRocket >= SecondsBeforeRocketCoins:
                CreateCoinRings(_fromDeathRocket: true);
                break;
            case PlayerState.PowerupRocket when timeInPowerupRocket >= SecondsBeforeRocketCoins:
                CreateCoinStream();
                break;
        }
    }

    private void DeriveStateFromCell()
    {
        currentPlayerState = StateOn(GameData.PlayerCurrentCell?.cellType);
        if (currentPlayerState != PlayerState.OnHill)
            return;

        GameData.CanUpdateGameEventSpawnTime = true;
        if (IsOnCell(enCellType.Hill_Down))
        {
            RunScreens.Current?.ShowGliderDisplay();
            RunScreens.Current?.ShowTapGlider();
        }

        ReturnToMiddleLane();
    }

    private void ReturnToMiddleLane()
    {
        if (playerMovement.targetTilt != 0)
            Animation.ChangeLane(_left: playerMovement.targetTilt > 0, IsOnGround());
        playerMovement.targetTilt = 0;
    }

    private void UpdateTutorialSpeed()
    {
        if (SaveData.CompletedTutorial && GameModeManager.currentGameMode != GameMode.OnboardingBase)
        {
            GameData.TutorialSpeed = tutorialMult = 1;
            return;
        }

        GameData.TutorialSpeed = tutorialMult = TutorialTiles.SpeedFactor(CurrentTileName, playerTimer, tutorialMult);
        if (IsOnCell(enCellType.TutorialEnd) && !SaveData.CompletedTutorial)
        {
            SaveData.CompletedTutorial = true;
            CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.Gameplay, false);
            KRFirebaseManager.Analytics.LogEvent("Tutorial", "Completed", "Completed");
        }
    }
}
