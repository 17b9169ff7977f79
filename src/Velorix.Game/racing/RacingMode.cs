namespace Velorix.Game;

/// <summary>A race against two ghosts: the race track's look, the start with the opponents, the finish and the abort.</summary>
public sealed partial class RacingMode : GameModeBase
{
    /// <summary>How the world curves away in a race.</summary>
    public static readonly Vector2 WorldBend = new(0.5f, -0.4f);

    /// <summary>The rider's progress through the finish tile at which the race is over.</summary>
    private const float FinishLineProgress = 0.5f;

    public const string NoRaceTrackTitle = "No Race Track";

    public const string NoRaceTrackText = "No race track is marked for testing. In the editor, open Segments and tick Test " +
        "beside a segment whose Type is Racing, then press Test again.";

    private static readonly Wait SceneryChangeTime = Wait.Seconds(2);
    private static readonly Wait EndStepTime = Wait.RealSeconds(1);

    public readonly ClipPlayer fadeOutImage;

    /// <summary>The end sequence while it runs: from the finish to the results, during which the race cannot be left.</summary>
    public Routine? racingFadeRoutine;

    /// <summary>Whether the opponents' models exist, or the race has none.</summary>
    public bool createdGhostModels;

    private bool reachedTrack;

    public RacingMode(ClipPlayer _fadeOutImage)
    {
        fadeOutImage = _fadeOutImage;
        Instance = this;
    }

    public static RacingMode Instance { get; private set; } = null!;

    /// <summary>Whether the player has done the runs that unlock racing, or has been given it by a link.</summary>
    public static bool IsUnlocked =>
        SaveData.SavedNumberOfRuns >= KRRemoteConfigData.RaceModeRunsToUnlock || RacingSaveData.racingModeUnlocked.Value;

    /// <summary>Whether racing is switched on for this game and unlocked for this player.</summary>
    public static bool IsAvailable => KRRemoteConfigData.RaceModeActive && IsUnlocked;

    public override GameMode ModeType => GameMode.Racing;

    private static RacingModeManager Race => RacingModeManager.Instance;

    public override void OnUpdate()
    {
        KeepReplaysOnTheClock();

        // Past the finish the rider rides on to the end of the run-off, which is no loss of the track.
        if (racingFadeRoutine is not null)
            return;

        // The rider finds its first cell in its own first step, after this one.
        var cell = GameData.PlayerCurrentCell;
        if (cell is null)
        {
            var trackIsGone = reachedTrack || CellManager.Instance.cells.Count == 0;
            if (trackIsGone && GamePlayer.Instance.createdPlayerModels && !GameModeManager.isSwitchingModes)
                LoseTrack();
            return;
        }

        reachedTrack = true;

        var pastTheLine = cell.tileDefinition?.Name == RacingModeManager.FinishTileName
            && GamePlayer.Instance.playerTimer > FinishLineProgress;
        if (!pastTheLine)
            return;

        KRFirebaseManager.Analytics.LogEvent("Race", "action", "Completed");
        racingFadeRoutine = GameModeManager.Instance.StartRoutine(RacingEndGame());
        KRFirebaseManager.Analytics.LogEvent("Race", "value", $"{Race.playerRacePostition}");
    }

    // The opponents ride on the clock that the rider's ride is recorded on, which the rider's step after this one moves on
    // as the replays move on after it: each ghost then stands where its rider stood at the same time of its own race,
    // however late in its first frames its replay was started.
    private static void KeepReplaysOnTheClock()
    {
        if (Opponents is not var (one, two))
            return;
        one.SetReplayTime(GameData.racingCurrentLevelTime);
        two.SetReplayTime(GameData.racingCurrentLevelTime);
    }

    public override bool SwitchToThisMode()
    {
        Log.Info("RacingMode::To");
        return true;
    }

    public override bool SwitchFromThisMode()
    {
        // However the race was left, nothing of it may stay behind under the menus.
        GameData.raceRunning = false;
        Race.DeactivateAllParticles();
        DestroyGhosts();
        fadeOutImage.Play(GameModeManager.FadeOutClip);
        Log.Info("RacingMode::From");
        return true;
    }

    public override IEnumerator ISwitchToThisMode()
    {
        // From the results the fade is already down; played again, it would first lift to show them.
        if (!IsScreenCovered)
            fadeOutImage.Play(GameModeManager.FadeInClip);
        GameAudioController.PlayRacingCrowd(false);
        GameAudioController.PrepareRacingMusic();
        yield return SceneryChangeTime;

        Atmosphere.Bend = WorldBend;
        GameData.CurrentSubTheme = enCellSubTheme.Racing;
        CellManager.Instance.RecreateCells();
        RunScreens.Current?.DisplayRacingSearchingMenu();
        fadeOutImage.Play(GameModeManager.FadeOutClip);
        yield return SceneryChangeTime;
    }

    public override void StartGame()
    {
        reachedTrack = false;
        Race.ResetRacingVars();
        if (GameData.startRaceWithNitro)
        {
            Race.nitroCollectedForBoost = Race.nitrosNeededForBoost;
            GameData.startRaceWithNitro = false;
        }

        if (GameData.startRaceModeWithShield)
        {
            Race.ActivateShield(true);
            GameData.startRaceModeWithShield = false;
        }

        if (Opponents is var (one, two))
        {
            createdGhostModels = false;
            var (oneModel, twoModel) = GhostModelsFor(SaveData.CharacterSelected);
            Race.StartRoutine(IWaitForGhosts(one, oneModel, two, twoModel));
        }
        else
        {
            Race.StartRoutine(IStartGame());
        }
    }

    public override void EndGame(bool _createCells)
    {
        if (GameConstants.IsIOS)
            KRNativeUtilsManager.StopVibration("PeddleFast");
        GameData.SavedNumberOfRuns++;
        base.EndGame(_createCells);
    }

    /// <summary>Abandons the race when the game loses focus, since a race cannot be paused. A finished race is left be.</summary>
    public void AbortRun()
    {
        if (racingFadeRoutine is not null)
            return;

        KRFirebaseManager.Analytics.LogEvent("Race", "action", "Aborted");
        RunScreens.Current?.ShowMessage("Disconnected!", "You have been disconnected from the race lobby!");
        LeaveRace();
    }

    /// <summary>
    /// Whether a race is to be ridden of no race track. A race is built from racing segments alone, and a play-test deals
    /// only the segments marked for it: with none of them to deal, the ride would end at the start tiles.
    /// </summary>
    public static bool HasNoTrack =>
        GameModeManager.currentGameMode == GameMode.Racing && ZNSegmentManager.racingSegments.All.Length == 0;

    /// <summary>What the player is told when the track runs out.</summary>
    public static (string Title, string Text) LostTrackMessage() =>
        ("An Error Occurred", "Something went wrong with the level, please try again later");

    private void LoseTrack()
    {
        var (title, text) = LostTrackMessage();
        LeaveRace();
        RunScreens.Current?.ShowMessage(title, text);
    }

    // Takes down everything that the race put up, as if it had never started.
    private void LeaveRace()
    {
        GameData.raceRunning = false;
        GameData.GameState = GameState.MainMenu;
        RetireRider();

        // An unbought shield or a burning nitro must not reach the next race.
        Race.DeactivateAllParticles();
        EndGame(false);
        DestroyGhosts();
        GameModeManager.Instance.SwitchModes(RunScreens.Current?.FallbackMode ?? GameMode.Base);
        RunScreens.Current?.ClearToMainMenu();
    }

    // The rider leaves the track, and all that the race changed in the save is written.
    private static void RetireRider()
    {
        var player = GamePlayer.Instance;
        player.currentPlayerState = PlayerState.Dead;
        player.CleanupPlayerObjects();
        player.SaveSaveData();
        SaveData.SaveAll();
    }

    private IEnumerator RacingEndGame()
    {
        GameAudioController.PlayRacingFinishLine();
        fadeOutImage.Play(GameModeManager.FadeInClip);
        GameData.raceRunning = false;
        yield return EndStepTime;
        yield return EndStepTime;

        Race.SetTrueRacePosition();
        Race.DeactivateAllParticles();
        GameData.GameState = GameState.Death;
        RetireRider();
        var trackId = ZNSegmentManager.currentRacingSegment?.segmentID ?? 0;
        EndGame(false);
        RunScreens.Current?.OnRaceFinished(trackId);
        fadeOutImage.Play(GameModeManager.FadeOutClip);
        GameAudioController.PlayRacingPodiumShow();
        yield return EndStepTime;
        yield return EndStepTime;

        racingFadeRoutine = null;
    }
}
