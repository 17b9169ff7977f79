namespace Velorix.Game;

/// <summary>The rider controller: it owns the rider's models, motion, clips and power-ups, and steps them.</summary>
public sealed partial class GamePlayer : Component
{
    /// <summary>How far above the rider's feet its downward rays start.</summary>
    public const float RayHeight = 0.55f;

    public const float LaneWidth = 1.5f;

    private const float StartProgress = 0.348f;
    private const int DistanceWithStartingConsumables = 30;
    private const int FramesPerGhostSnapshot = 5;
    private const int AirTimeAchievement = 6;

    public required Camera mainCam;
    public required BoostHelicopter boostHelicopter;
    public required Trail trailEmmiter;
    public required ParticleEmitter smokeParticles;
    public required ParticleEmitter coinParticles;
    public required ParticleEmitter grindSparkParticles;
    public required ParticleEmitter obstacleExplosionParticles;
    public required ParticleEmitter impactParticles;
    public required ParticleEmitter[] splashParticles;
    public required ParticleEmitter[] lavaSplashParticles;
    public required Node shadowModel;
    public required Node hillSpeedParticlesModel;

    /// <summary>The full-screen smoke that hides the rebuilding of the track.</summary>
    public required Node crapSmokePanel;

    /// <summary>The full-screen flash of a revive, with the clip <see cref="ResurrectionClip"/>.</summary>
    public required ClipPlayer resurrectedPanel;

    public PlayerState currentPlayerState = PlayerState.Running;
    public enCellDir playerDirection = enCellDir.North;

    /// <summary>The progress through the current cell, from 0 at its entry to 1 at its exit.</summary>
    public float playerTimer;

    /// <summary>The rate of the rider's own clock.</summary>
    public readonly float playerUpdateTimeMultiplier = 1;

    /// <summary>The seconds since the rider last left the ground.</summary>
    public float timeInAir;

    private int frames;

    public static GamePlayer Instance { get; private set; } = null!;

    public static PlayerState GamePlayerPlayerState => Instance.Exists() ? Instance.currentPlayerState : PlayerState.Running;

    /// <summary>The name of the tile under the rider; empty without one.</summary>
    public static string CurrentTileName => CurrentTile?.Name ?? "";

    public PlayerMovement playerMovement { get; private set; } = new();

    public PlayerPowerups playerPowerups { get; private set; } = new();

    public Vector3 Vec3Forward => playerDirection == enCellDir.North ? Vector3.Forward : Vector3.Back;

    public Vector3 Vec3Left => playerDirection == enCellDir.South ? Vector3.Right : Vector3.Left;

    public Vector3 Vec3Right => -Vec3Left;

    private static KRTile? CurrentTile => GameData.PlayerCurrentCell?.tileDefinition;

    private static bool InRacingMode => GameModeManager.currentGameMode == GameMode.Racing;

    private bool IsDead => currentPlayerState == PlayerState.Dead;

    /// <summary>Whether the run is a race, in which an obstacle slows the rider down instead of ending the run.</summary>
    public static bool IsRacing() =>
        InRacingMode || (GameModeManager.currentGameMode == GameMode.LevelEvent && LevelEventMode.Instance.IsRace);

    /// <summary>Builds the rider of a new run. The models arrive later: see <see cref="createdPlayerModels"/>.</summary>
    public void CreatePlayer()
    {
        boostHelicopter.OnReset();
        playerMovement = new PlayerMovement();
        playerPowerups = new PlayerPowerups();
        ResetGameValues();
        CreateCharacterModel(false, OnCreatedPlayer);
        RecordSelections();

        if (CellManager.Instance.cells is [var first, ..])
            GameData.PlayerCurrentCell = first;
        playerTimer = StartProgress;
        playerDirection = enCellDir.North;
    }

    public void ResetGameValues()
    {
        jumped = false;
        ducked = false;
        inPipe = false;
        inTunnel = false;
        canSpring = true;
        boostMult = 1;
        totalsSaved = false;
        currentPlayerState = PlayerState.Running;
        ResetPlacement();
        playerMovement.tilt = 0;
        playerMovement.targetTilt = 0;
        playerMovement.playerSlide = 0;

        // The last run may have been left in the middle of any of these.
        GameData.RocketPowerupActive = false;
        isDescendingRocket = false;
        EndSlowMotion();
        KRTileLoader.RestoreNames();

        GameData.ReviveAdRewardIndex = 0;
        GameData.reviveAdRewardSequence = KRRemoteConfigData.ReviveAdRewardPowerupSequence;
        InputManager.Instance.ClearSwipeData();
        AudioManager.Instance.StopAll();
        GameData.ResetData();
    }

    /// <summary>The rider's share of a frame of the run.</summary>
    public void OnUpdate()
    {
        if (GameData.DistanceThisRun >= DistanceWithStartingConsumables)
            RunScreens.Current?.OnHideStartingConsumables();
        if (!createdPlayerModels)
            return;

        UpdatePlayer();

        // A broken track ends the run inside the update.
        if (!createdPlayerModels)
            return;

        if (!InRacingMode)
        {
            UpdateSlideAward();
            UpdateJumpAward();
        }

        GameData.PlayerPosition = Rider.Position;
        Animation.CheckRightAnimationPlaying(IsOnGround(), currentPlayerState);
        CheckState();
        if (GameData.GameState == GameState.Playing)
            UpdateRunClocks();
    }

    /// <summary>In a race, adds the rider's pose and what it just did to its ghost.</summary>
    public void RecordGhost(GhostActions action) => RecordGhost((int)action);

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => AddTouchManager();

    private void RecordGhost(int action)
    {
        if (InRacingMode)
            RacingGhostManager.Instance.TakeSnapshot(GameData.racingCurrentLevelTime, Rider.Position, Rider.Rotation, action);
    }

    private static void ScoreObjective(LevelEventData.ObjectiveType objective) =>
        LevelEventMode.Instance.SetCollectedObjectivePoint(objective);

    private void UpdatePlayer()
    {
        if (IsOnGround())
            isDescendingRocket = false;
        else
            CountAirTime();
        if (isInResurrectionMenu)
            return;

        if (!GameData.InCutscene)
            GameAudioController.PlayRiding(!canJumpLand, currentPlayerState);
        if (IsDead)
        {
            SettleOnGround();
            return;
        }

        UpdateCollisions();
        if (!createdPlayerModels || GameData.GameState != GameState.Playing)
            return;

        var before = Rider.Position;
        RunSubSteps();
        CheckInPipe(before);
        CheckInPipe(Rider.Position);
        Animation.UpdateAnimationSpeeds(playerUpdateTimeMultiplier);
        UpdateTutorialSpeed();
        UpdateStumble();
        UpdateResurrection();
    }

    private void CountAirTime()
    {
        GameData.airTimeThisRun += Time.Delta;
        Mission.AddProgressToMission(Mission.Type.AirTime, Time.Delta);
        ScoreObjective(LevelEventData.ObjectiveType.AirTime);

        var achievement = KRAchievementManager.AchievementList[AirTimeAchievement];
        var reachedBefore = timeInAir >= achievement.goal;
        timeInAir += Time.Delta;
        if (!reachedBefore && timeInAir >= achievement.goal)
            KRGameServicesManager.UnlockAchievement(achievement);
    }

    private void UpdateRunClocks()
    {
        RunScreens.Current?.UpdateGliderDisplay(currentPlayerState, gliderTimeRemaining);
        Mission.AddProgressToMission(Mission.Type.RunForSeconds, Time.Delta);
        if (GameData.stuntJumpArea)
            GameData.stuntSectionTime += Time.Delta;
        if (!InRacingMode)
            return;

        // One clock for the race and its recording, from the rider's first step: the time that a ghost keeps is then the
        // time at which its replay reaches the line. The recording runs on past the line, where the race clock stops.
        GameData.racingCurrentLevelTime += Time.Delta;
        if (GameData.raceRunning)
            RacingModeManager.Instance.currentRaceTime = GameData.racingCurrentLevelTime;
        if (++frames % FramesPerGhostSnapshot == 0)
            RecordGhost(RacingGhostManager.PlainSnapshot);
    }
}
