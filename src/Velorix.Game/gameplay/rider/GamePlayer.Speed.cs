/*
 * Turns riding time into speed, and speed into progress, score and spawn chances. UpdateRunSpeed
 * advances the clocks, has UpdateBaseSpeed choose a speed for the mode, refreshes the chances,
 * then lets SpeedInState bend the speed for rockets, the helicopter and hills before adding to
 * playerTimer and the score. UpdateDistance reads playerTimer: at 1 or more, EnterNextCell moves
 * the rider one cell north, counts the distance and updates the stunt area, or ends the run when
 * no tile is there. The award methods separately count seconds ridden without ducking or jumping.
 */
namespace Velorix.Game;

// The run's speed in cells a second, and the distance, score and chances that grow with it.
public sealed partial class GamePlayer
{
    /// <summary>The speed of event levels and of the flight off a stunt ramp.</summary>
    public const float SteadySpeed = 0.4f;

    /// <summary>
    /// Divides the progress through the cell while the rider stumbles: a speed of 0.4 moves it on
    /// by about 0.31 cells a second. The score still counts the full speed.
    /// </summary>
    public const float StumbleSlowdown = 1.3f;
    public const int DistancePerCell = 25;
    public const float SecondsToTopSpeed = 240;

    private const float ScorePerCell = 100;
    private const float BoostEasing = 0.3f;
    private const float HillBaseSpeed = 0.5f;
    private const float TopHillMult = 2;
    private const float RocketBaseSpeed = 0.4f;
    private const float helicopterSpeed = 8;

    /// <summary>The helicopter puts the rider down this far into the climb to top speed.</summary>
    private const float SecondsSkippedByHelicopter = 60;

    private const string StuntSegmentName = "Stunt Test";
    private const string StuntFinishTileName = "Stunt Area Finish";

    // The seconds of riding since each seasonal token was last picked up, over all runs.
    public static float timeSincePreset;
    public static float timeSincePumpkin;
    public static float timeSinceBadge;

    /// <summary>The seconds that drive the speed up. A resurrection keeps them.</summary>
    public float timeRunning;

    /// <summary>
    /// Eased towards the rocket's or helicopter's factor and back towards 1 afterwards, so the
    /// speed has no sudden jump when a boost starts or ends.
    /// </summary>
    public float boostMult = 1;

    private float hillMult = 1;
    private float rocketSpeed = 10;
    private float slideTime;
    private float jumpTime;

    /// <summary>
    /// A null tile or segment compares as false, so callers need no check of their own.
    /// </summary>
    public static bool IsStuntTile(KRTile? tile) => StuntSegmentName.Equals(tile?.Segment, StringComparison.OrdinalIgnoreCase);

    /// <summary>Ends the dealing of the segments that are flown over.</summary>
    internal static void StopSpecialTiles()
    {
        GameData.SpawnFlightTiles = false;
        GameData.SpawnFlightTiles2 = false;
        GameData.SpawnBoostTiles = false;
    }

    /// <summary>
    /// Zero up to 60 seconds, then it starts at about 53 (60 * 70 / 180 + 30) and reaches its cap
    /// of 100 at 180 seconds.
    /// </summary>
    private static float SeasonalChance(float secondsSinceLast) =>
        secondsSinceLast > 60 ? Math.Clamp(secondsSinceLast * 70 / 180 + 30, 30, 100) : 0;

    private static void AddDistanceToRun(float _distance) => GameData.AddDistanceToRun((int)_distance);

    /// <summary>
    /// Pays out one second at a time and carries the fraction over: 0.99 plus a frame of 0.02 gives
    /// one point and leaves 0.01.
    /// </summary>
    private static void CountAwardSeconds(ref float seconds, AwardTypes award)
    {
        seconds += Time.Delta;
        if (seconds <= 1)
            return;

        seconds--;
        AwardManager.Instance.AddProgressToAwards(award, 1);
    }

    private static void AbandonBrokenTrack()
    {
        var (title, text) = RacingMode.LostTrackMessage();
        GameModeManager.CurrentMode.EndGame(false);
        GameData.GameState = GameState.MainMenu;
        RunScreens.Current?.ClearToMainMenu();
        GameModeManager.Instance.SwitchModes(RunScreens.Current?.FallbackMode ?? GameMode.Base);
        RunScreens.Current?.ShowMessage(title, text);
    }

    /// <summary>
    /// Compares the new tile with the stored flag to find the moments of entry and exit. The panel
    /// and multiplier are set up only on entry, while the finish tile is checked on each stunt
    /// tile.
    /// </summary>
    private static void ApplyStuntArea(KRTile tile)
    {
        var inArea = IsStuntTile(tile);
        if (inArea)
        {
            GameData.CanUpdateGameEventSpawnTime = true;
            if (!GameData.stuntJumpArea)
            {
                GameData.stuntMultiplier = 0;
                RunScreens.Current?.ShowStuntPanel();
            }

            if (tile.Name.Equals(StuntFinishTileName, StringComparison.OrdinalIgnoreCase))
                RunScreens.Current?.ShowStuntFinishedPanel();
        }
        else if (GameData.stuntJumpArea)
        {
            RunScreens.Current?.HideStuntPanel();
            ZNSegmentManager.currentGameEventType = GameEventType.None;
        }

        // Must stay last: the tests above need the flag of the previous tile to notice a change.
        GameData.stuntJumpArea = inArea;
    }

    private void UpdateRunSpeed(float _dTime)
    {
        DropStaleActions();
        if (GameData.GameState == GameState.Pause || GameData.InCutscene)
            return;

        // The clocks stand still in the tutorial and in races, so neither brings the speed-up or
        // the timed chances closer.
        if (SaveData.CompletedTutorial && !InRacingMode)
        {
            timeRunning += _dTime;
            timeSincePreset += _dTime;
            timeSincePumpkin += _dTime;
            timeSinceBadge += _dTime;
        }

        UpdateBaseSpeed(_dTime);
        UpdateSpawnChances();
        // Taken before the rider's state changes the speed, so rockets, hills and the tutorial
        // factor do not reach it.
        GameData.PlayerSpawnSpeed = GameData.PlayerRunSpeed;
        // Outside races UpdateBaseSpeed has just overwritten the last result, so these factors do
        // not pile up from frame to frame.
        var speed = GameData.PlayerRunSpeed = SpeedInState(GameData.PlayerRunSpeed, _dTime) * tutorialMult;
        if (IsDead)
            return;

        playerTimer += _dTime * (stumble > 0 ? speed / StumbleSlowdown : speed);
        GameData.AddScoreToRun(_dTime * ScorePerCell * speed * GameData.ScoreMultiplier);
    }

    /// <summary>
    /// The order sets the priority: a race, then testing, then the steady speed, then the climb
    /// with time. At 120 seconds the climb uses a blend fraction of 0.5.
    /// </summary>
    private void UpdateBaseSpeed(float dt)
    {
        var (min, max) = (GameConstants.MinSpeed, GameConstants.MaxSpeed);
        if (IsRacing())
            RacingModeManager.Instance.UpdatePlayerRunningSpeed(dt);
        else if (REMain.IsInTestingMode && !REMain.IsIncrementingSpeed)
            GameData.PlayerRunSpeed = REMain.TestingSpeed;
        else if (GameModeManager.currentGameMode == GameMode.LevelEvent || (GameData.stuntJumpArea && !IsOnGround()))
            GameData.PlayerRunSpeed = SteadySpeed;
        else
            GameData.PlayerRunSpeed = Maths.Blend(min, max, timeRunning / SecondsToTopSpeed);
    }

    // The chances are percentages.
    private void UpdateSpawnChances()
    {
        // Grows from 0 at 25 seconds to 15 at 325 and 30 at 625. The modifier is added after the
        // clamp, so the sum may pass 30.
        GameData.MysteryBoxChance = timeRunning > 25
            ? Math.Clamp((timeRunning - 25) * 30 / 600, 0, 30) + GameData.MysteryBoxChanceModifier
            : 0;
        GameData.PresentChance = SeasonalChance(timeSincePreset);
        GameData.PumpkinChance = SeasonalChance(timeSincePumpkin);
        GameData.BadgeChance = SeasonalChance(timeSinceBadge);
    }

    private float SpeedInState(float baseSpeed, float dt)
    {
        // The pattern covers both states before the && applies, so the start cell of a mega ramp
        // rules out either one.
        var downhill = currentPlayerState is PlayerState.OnHill or PlayerState.MegaRamp && !IsOnCell(enCellType.Mega_Ramp_Start);
        hillSpeedParticlesObject?.Active = downhill && currentPlayerState == PlayerState.OnHill;

        var easing = dt * BoostEasing;
        switch (currentPlayerState)
        {
            case PlayerState.DeathRocket or PlayerState.PowerupRocket:
                // A rocket ignores the base speed: with rocketSpeed at its initial 10, it heads
                // for 10 * 0.4 = 4 cells a second.
                boostMult = Maths.Blend(boostMult, rocketSpeed, easing);
                return boostMult * RocketBaseSpeed;
            case PlayerState.BoostHelicopter:
                boostMult = Maths.Blend(boostMult, helicopterSpeed, easing);
                // Moves the run's clock towards 60 seconds from either side, so the base speed
                // after the flight follows from there.
                timeRunning = Maths.Blend(timeRunning, SecondsSkippedByHelicopter, easing);
                return baseSpeed * boostMult;
            default:
                boostMult = Maths.Blend(boostMult, 1, dt);
                // A hill also ignores the base speed, heading from 0.5 to 2 * 0.5 = 1. Leaving it
                // resets the factor, so the next hill builds up afresh.
                hillMult = downhill ? Maths.Blend(hillMult, TopHillMult, easing) : 1;
                return downhill ? hillMult * HillBaseSpeed : baseSpeed * boostMult;
        }
    }

    private void UpdateDistance()
    {
        // Stops after a broken track, or the fallback below could put the rider of an ended run
        // back on the first cell.
        if (playerTimer >= 1 && !EnterNextCell())
            return;

        if (GameData.PlayerCurrentCell is { } cell)
        {
            cell.visited = true;
        }
        else if (CellManager.Instance.cells is [var first, ..])
        {
            GameData.PlayerCurrentCell = first;
            playerDirection = enCellDir.North;
        }
    }

    /// <summary>Returns false when the track is broken and the run has been ended.</summary>
    private bool EnterNextCell()
    {
        AddDistanceToRun(DistancePerCell);
        playerTimer = 0;
        GameData.tilesPassed++;
        // Has to be read before the current cell changes, since it asks about the cell being left.
        var leftHill = IsOnCell(enCellType.Hill_Down);
        GameData.PlayerCurrentCell = GameData.PlayerCurrentCell?.neighbourNorth;

        if (CurrentTile is { } tile)
        {
            // The stunt state is left alone on a mega ramp and on the first downhill cell; a
            // downhill cell that follows another one does update it.
            if (!IsOnCell(enCellType.Mega_Ramp) && (leftHill || !IsOnCell(enCellType.Hill_Down)))
                ApplyStuntArea(tile);
        }
        else if (!GameModeManager.isSwitchingModes)
        {
            ResetSaveData();
            CleanupPlayerObjects();
            AbandonBrokenTrack();
            return false;
        }

        return true;
    }

    private void UpdateSlideAward()
    {
        // Ducking only pauses the count; the fraction gathered so far is kept.
        if (!ducked)
            CountAwardSeconds(ref slideTime, AwardTypes.RunWithoutDucking);
    }

    private void UpdateJumpAward()
    {
        if (!jumped)
            CountAwardSeconds(ref jumpTime, AwardTypes.RunWithoutJumping);
    }
}
