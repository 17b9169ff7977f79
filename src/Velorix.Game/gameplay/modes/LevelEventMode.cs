using static Velorix.Game.LevelEventData;

namespace Velorix.Game;

/// <summary>One level of the level event: a hand-built track with an end tile, ridden for up to three stars.</summary>
public sealed partial class LevelEventMode : GameModeBase
{
    /// <summary>How far into the end tile the finish lies.</summary>
    private const float FinishProgress = 0.5f;

    /// <summary>The metres of the end tile that are ridden, rounded up so that the run is never shorter than the level.</summary>
    private const int FinishDistance = 13;

    /// <summary>Whether each of these objectives has been scored since the level was chosen.</summary>
    private static readonly Dictionary<ObjectiveType, (Func<bool> Get, Action<bool> Set)> FirstScoreFlags = new()
    {
        [ObjectiveType.AirTime] = (() => SaveData.LevelEventCollectAirTime, value => SaveData.LevelEventCollectAirTime = value),
        [ObjectiveType.Grind] = (() => SaveData.LevelEventCollectGrind, value => SaveData.LevelEventCollectGrind = value),
        [ObjectiveType.JumpOverObstacles] =
            (() => SaveData.LevelEventCollectJump, value => SaveData.LevelEventCollectJump = value),
        [ObjectiveType.SlideUnderObstacles] =
            (() => SaveData.LevelEventCollectSlide, value => SaveData.LevelEventCollectSlide = value),
        [ObjectiveType.ChangeLanes] =
            (() => SaveData.LevelEventCollectLaneChange, value => SaveData.LevelEventCollectLaneChange = value),
        [ObjectiveType.CollectCoins] = (() => SaveData.LevelEventCollectCoins, value => SaveData.LevelEventCollectCoins = value),
        [ObjectiveType.CollectTokens] =
            (() => SaveData.LevelEventCollectTokens, value => SaveData.LevelEventCollectTokens = value),
    };

    private bool levelAborted;
    private bool hasCrashed;

    public LevelEventMode() => Instance = this;

    public static LevelEventMode Instance { get; private set; } = null!;

    public override GameMode ModeType => GameMode.LevelEvent;

    public int LevelIndex { get; private set; }

    public LevelInfo CurrentLevelInfo => GetLevelInfoForIndex(LevelIndex);

    public bool hasFinished { get; private set; }

    /// <summary>Whether the level that ended last earned a star.</summary>
    public bool levelCompleted { get; private set; }

    public bool IsRace => Objective == ObjectiveType.FinishTheRace;

    public bool IsLava => Objective == ObjectiveType.TheFloorIsLava;

    public ObjectiveType Objective => CurrentLevelInfo.objectiveType;

    public void SetLevelInfo(int _levelIndex)
    {
        LevelIndex = _levelIndex;
        segmentDistance = UnknownDistance;
        foreach (var flag in FirstScoreFlags.Values)
            flag.Set(false);
    }

    public override IEnumerator ISwitchToThisMode()
    {
        Atmosphere.Bend = BaseMode.WorldBend;
        GameData.CurrentSubTheme = enCellSubTheme.Rirove;
        RunScreens.Current?.DisplayLevelEventLevelSelectMenu();
        yield return Wait.Frame;
    }

    public override bool SwitchToThisMode() => true;

    public override bool SwitchFromThisMode() => true;

    public override void StartGame()
    {
        hasFinished = levelAborted = hasCrashed = false;
        LayTrack();
        GameData.ResetData();
        RunScreens.Current?.OnLevelEventLevelStarted();
        if (GameData.isLavaActive)
            GameAudioController.PlayLavaLevelMusic();
        else
            GameAudioController.PlayMainMusic();
        segmentDistance = UnknownDistance;
        base.StartGame();

        // Speed is kept for long in a race, so the time must not depend on how the last run or race left it.
        if (IsRace)
            RacingModeManager.Instance.ResetRacingVars();
        LogLevel("Started");
    }

    public override void OnUpdate()
    {
        if (hasFinished || !GamePlayer.Instance.createdPlayerModels)
            return;

        GameData.levelEventLevelTimer += Time.Delta;
        var onEndTile = GameData.PlayerCurrentCell is { } cell && IsEndTile(cell.cellType);
        if (onEndTile && GamePlayer.Instance.playerTimer > FinishProgress)
            CrossFinish();
    }

    public override void EndGame(bool _createCells)
    {
        GameData.GameState = GameState.Death;
        RecordResult();
        GameData.SavedNumberOfRuns++;
        base.EndGame(_createCells);

        var player = GamePlayer.Instance;
        player.currentPlayerState = PlayerState.Dead;
        player.CleanupPlayerObjects();
        player.SaveSaveData();
        RunScreens.Current?.OnLevelEventLevelEnded();
    }

    /// <summary>Ends the level after the rider's death, with whatever was earned up to then.</summary>
    public void LevelFailed()
    {
        hasCrashed = true;
        EndGame(false);
        hasFinished = true;
    }

    /// <summary>Marks the level as given up, so that ending it saves nothing.</summary>
    public void SetLevelAborted() => hasFinished = levelAborted = true;

    /// <summary>The run calls this whenever a measure grows, in any mode.</summary>
    public void SetCollectedObjectivePoint(ObjectiveType _objType)
    {
        if (GameModeManager.CurrentModeType != GameMode.LevelEvent || _objType != Objective)
            return;
        if (!FirstScoreFlags.TryGetValue(_objType, out var flag) || flag.Get())
            return;

        flag.Set(true);
        RunScreens.Current?.OnLevelEventObjectiveScored(_objType);
    }

    private static bool IsEndTile(enCellType type) => type is enCellType.LevelEventEnd or enCellType.RacingFinishLine;

    private void LayTrack()
    {
        CellManager.Instance.DestroyAllCells();
        GameData.CurrentSubTheme = enCellSubTheme.Rirove;
        if (!IsLava && !IsRace)
            GameData.TileSpawnList.Add(KRTile.StraightEmpty);
        ZNSegmentManager.AddSpecificSegment(CurrentLevelInfo.segmentName);
        CellManager.Instance.CreateCells();
    }

    private void CrossFinish()
    {
        GameData.AddDistanceToRun(FinishDistance);

        // As after a crash: no power-up, speed or one-run goal may carry over into the next run.
        GamePlayer.ResetOneRunGoals();
        GamePlayer.Instance.ResetSaveData();

        EndGame(false);
        RunScreens.Current?.DisplayLevelEventLevelCompleteMenu();
        hasFinished = true;
    }

    private void RecordResult()
    {
        var stars = GetLevelStars();
        levelCompleted = stars > 0;
        if (levelAborted || !levelCompleted)
        {
            LogLevel(levelAborted ? "Aborted" : "Failed");
            return;
        }

        var level = GetLevelDataForIndex(LevelIndex);
        if (level.StarsEarned < stars)
            level.StarsEarned = stars;
        if (LevelIndex >= SaveData.LevelEventProgress)
            SaveData.LevelEventProgress = LevelIndex + 1;
        SaveData.SaveAll();
        LogLevel("Completed", new KRAnalyticsParameter("value", stars));
    }

    private void LogLevel(string action, params ReadOnlySpan<KRAnalyticsParameter> more) => KRFirebaseManager.Analytics.LogEvent(
        "EventLevel", [new KRAnalyticsParameter("action", action), new KRAnalyticsParameter("ID", LevelIndex + 1), .. more]);
}
