namespace Velorix.Game;

/// <summary>What happens when a kind of run starts, plays and ends, and when the game enters or leaves it.</summary>
public abstract class GameModeBase
{
    private const int PooledInstancesKept = 3;

    private static readonly TimeSpan poolTrimInterval = TimeSpan.FromSeconds(5);

    private DateTime lastDestroyTime = Clock.Now;

    public abstract GameMode ModeType { get; }

    /// <summary>Once in every frame of a run.</summary>
    public abstract void OnUpdate();

    /// <summary>Enters the mode; false means that it failed.</summary>
    public abstract bool SwitchToThisMode();

    /// <summary>Leaves the mode; false refuses the switch.</summary>
    public abstract bool SwitchFromThisMode();

    public virtual void StartGame()
    {
        ZNSegmentManager.InitValues();
        GameData.HasSeenDeathScreenThisRun = false;
        GameData.CoinsFromRunClaimed = false;
        GameData.EndOfLevelCoinsEarned = 0;
        GameData.JustRun = true;
        GameData.ShowEndOfLevelInter = true;
        GameData.ShowMainInter = true;
        GameData.unableToSwitchPlayerCharacter = true;
        GameData.DistanceThisRun = 0;
        SaveData.RunsDone++;

        RunScreens.Current?.ResetPlay();
        GamePlayer.Instance.CreatePlayer();
        GameData.GameState = GameState.Playing;
        RunScreens.Current?.HideDeathRocketTilt();
        GameData.HelmetTimeRemaining = 0;
    }

    public virtual void EndGame(bool _createCells)
    {
        CellManager.Instance.DestroyAllCells();
        DravEnvironmentManager.Instance.UnloadEnvironment(GameData.CurrentTheme);
        if (GameData.DateTimeNow - lastDestroyTime > poolTrimInterval)
        {
            PoolingManager.NukeAllPastMaxSize(PooledInstancesKept);
            lastDestroyTime = GameData.DateTimeNow;
        }

        ResetData();
        if (_createCells)
            CellManager.Instance.CreateCells();
    }

    public virtual void ResetData()
    {
        // A run left in the middle of a flight deals none of its sky into the track that follows.
        GamePlayer.StopSpecialTiles();
        ZNSegmentManager.ResetData();
        CameraManager.Instance.ResetGameplayCam(false);
    }

    /// <summary>Runs to its end before <see cref="SwitchToThisMode"/>.</summary>
    public virtual IEnumerator ISwitchToThisMode()
    {
        yield return Wait.Frame;
    }

    /// <summary>Runs to its end before <see cref="SwitchFromThisMode"/>.</summary>
    public virtual IEnumerator ISwitchFromThisMode()
    {
        yield return Wait.Frame;
    }
}
