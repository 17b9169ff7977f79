namespace Velorix.Game;

/// <summary>The run's driver: it holds the game modes and steps the track and the rider in every frame of a run.</summary>
public sealed class GameModeManager : Component
{
    public const string FadeInClip = "MenuFadeIn";
    public const string FadeOutClip = "MenuFadeOut";

    /// <summary>Brings the fade down at once, over a screen that the player has just left.</summary>
    public const string CoverClip = "MenuCover";

    private const int PooledCoins = 200;
    private const int December = 12;
    private const int SnowRider = 22;
    private const int SnowBike = 20;
    private const float AdvertBlockerGrace = 5;

    private static readonly Dictionary<GameMode, GameModeBase> avaliableGameModes = [];

    public static bool isSwitchingModes;

    /// <summary>The full-screen fade, with its clips <see cref="FadeInClip"/>, <see cref="FadeOutClip"/>, <see cref="CoverClip"/>.</summary>
    public required ClipPlayer racingFadeOut;
    public required Camera mainCam;

    public static GameModeManager Instance { get; private set; } = null!;

    /// <summary>
    /// The mode that the game is in, which outlives the scene. Only the driver sets it: it chooses one as it is made and
    /// started, changes it in a switch alone, and hands the editor back its own when a play-test ends.
    /// </summary>
    public static GameMode currentGameMode { get; private set; }

    public static GameMode CurrentModeType => currentGameMode;

    public static GameModeBase CurrentMode => avaliableGameModes[currentGameMode];

    public static bool IsSwitchingModes => isSwitchingModes;

    public void SwitchModes(GameMode _newMode)
    {
        if (isSwitchingModes)
        {
            Log.Error("Mode switch called when one is already running.");
            return;
        }

        Log.Info(_newMode == currentGameMode ? "Current mode switch" : "New mode switch");
        if (avaliableGameModes.ContainsKey(currentGameMode) && avaliableGameModes.ContainsKey(_newMode))
            StartRoutine(ISwitchModes(_newMode));
    }

    /// <summary>Leaves the main scene for that of a mini-game.</summary>
    public void LaunchEventScene(string _sceneName)
    {
        AssetReferenceManager.Instance.NuclearAnnihilation();
        Scenes.Load(_sceneName);
    }

    protected override void OnCreated()
    {
        Instance = this;

        // A switch dies with the scene that it ran in.
        isSwitchingModes = false;
        BuildModeTable();
        if (GameConstants.RETesting)
        {
            SaveData.CompletedOnboarding = true;
            SaveData.CompletedTutorial = true;
            currentGameMode = GameMode.Editor;
            return;
        }

        if (LoadGame.timesInPreloader == 1)
            PluginListener.InitiateListeners();
        if (!SaveData.CompletedOnboarding && SaveData.SavedNumberOfRuns > 1)
            SaveData.CompletedOnboarding = true;

        // Only the onboarding mode can finish the tutorial, so a player who is past that mode would never get out of it.
        if (SaveData.CompletedOnboarding)
            SaveData.CompletedTutorial = true;
        currentGameMode = SaveData.CompletedOnboarding ? GameMode.Base : GameMode.OnboardingBase;
    }

    protected override void OnStart()
    {
        LevelEventData.Create(true);
        KRFirebaseManager.Analytics.LogEvent("GameOpen", "LoadingScreenStart", "LoadingScreenStart");
        if (GameConstants.RETesting)
            ChoosePlayTestMode();

        KRTileLoader.Load("ServerData_tiles");
        KRSegmentLoader.Load("ServerData_segments");
        Mission.LoadAll();
        CellManager.Instance.Init();
        GameCoinManager.Instance.CreateCoins(PooledCoins);
        GamePlayer.StopSpecialTiles();

        SaveData.NumTimesPlayed++;
        AwardManager.Instance.SetProgressForAwards(
            AwardTypes.UpgradePowerups,
            SaveData.Magnet + SaveData.ScoreDoubler + SaveData.DoubleJump + SaveData.Glider + SaveData.RocketPowerup);
        SnowMaterialEnabler.Instance?.SetActive(
            GameData.DateTimeNow.Month == December ||
            SaveData.CharacterSelected == SnowRider || SaveData.BikeSelected == SnowBike);
        if (!GameConstants.RETesting)
            KRNativeManager.Create();
        CurrentMode.SwitchToThisMode();
    }

    protected override void OnFrame()
    {
        GameData.dateTimeIsDirty = true;
        if (!SaveData.AskedToRate)
            GameData.rateMeShowTimer += Time.Delta;
        if (GameData.GameState != GameState.Playing)
            return;

        CellManager.Instance.OnUpdate();
        CurrentMode.OnUpdate();

        // The mode may have ended the run.
        if (GameData.GameState != GameState.Playing)
            return;

        ZNSegmentManager.Update();
        GameCoinManager.Instance.OnUpdate();
        if (GameData.IsPaused)
            return;

        GameData.timeRunningThisRun += Time.Delta;
        GamePlayer.Instance.OnUpdate();
    }

    // The editor reads the run's range of speeds and its models by the mode, which a play-test that ends in a race would
    // otherwise leave at the race's own.
    protected override void OnDestroyed()
    {
        if (GameConstants.RETesting)
            currentGameMode = GameMode.Editor;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            StartRoutine(ILiftStrayAdvertBlocker());
    }

    private static void ChoosePlayTestMode()
    {
        currentGameMode = REMain.testingRacingMode ? GameMode.Racing : GameMode.Editor;
        if (!REMain.testingRacingMode)
            return;

        GameData.CurrentSubTheme = enCellSubTheme.Racing;
        GameData.PlayerRunSpeed = REMain.racingStartSpeed;
    }

    private static IEnumerator ISwitchModes(GameMode newMode)
    {
        isSwitchingModes = true;
        if (newMode != currentGameMode)
        {
            yield return CurrentMode.ISwitchFromThisMode();
            if (!CurrentMode.SwitchFromThisMode())
            {
                Log.Error("Switching from mode failed!");
                isSwitchingModes = false;
                yield break;
            }

            currentGameMode = newMode;
        }

        yield return CurrentMode.ISwitchToThisMode();
        if (!CurrentMode.SwitchToThisMode())
            Log.Error("Switching to mode failed!");
        isSwitchingModes = false;
    }

    // An advert that the player left through the system may never report that it closed.
    private static IEnumerator ILiftStrayAdvertBlocker()
    {
        yield return Wait.Seconds(AdvertBlockerGrace);
        if (!KRAdMobManager.Interstitial.IsOpen && CrossSceneObjects.Instance.Exists())
            CrossSceneObjects.Instance.advertBlocker.Active = false;
    }

    private void BuildModeTable()
    {
        avaliableGameModes.Clear();
        avaliableGameModes[GameMode.Base] = new BaseMode();
        avaliableGameModes[GameMode.Racing] = new RacingMode(racingFadeOut);
        avaliableGameModes[GameMode.OnboardingBase] = new OnboardingBaseMode(racingFadeOut);
        avaliableGameModes[GameMode.LevelEvent] = new LevelEventMode();
        if (GameConstants.RETesting)
            avaliableGameModes[GameMode.Editor] = new EditorMode();
    }
}
