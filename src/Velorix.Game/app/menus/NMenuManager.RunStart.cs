/*
 * Starts and ends runs. PlayGame loads the saved data and then starts a routine that covers the
 * screen with a fade, starts the game mode behind it, waits for the models, pushes the display
 * that suits the mode and uncovers the screen. LeaveMenusAndPlay clears the menus first, and
 * EndGame returns the game state to the main menu.
 */
namespace Velorix.Game;

public sealed partial class NMenuManager
{
    /// <summary>
    /// Each fade lasts 1 / 2 = 0.5 seconds, once to cover and once to uncover.
    /// </summary>
    private const float RunFadesPerSecond = 2;

    /// <summary>A remote frame-rate limit this high, which no device reaches, switches the banner off in runs.</summary>
    internal const int NoBannerFpsLimit = 200;

    public void LoadGameData()
    {
        GameData.LoadSavedData();
        // Copied after LoadSavedData, so the values from SaveData are the ones that stand.
        GameData.OptionSensitivity = SaveData.Sensitivity;
        GameData.OptionSoundVolume = SaveData.Sound;
        GameData.OptionMusicVolume = SaveData.Music;
    }

    public void PlayGame(Action? _onGameModeStarted = null)
    {
        LoadGameData();
        StartRoutine(IPlayGame(_onGameModeStarted));
    }

    /// <summary>Starts a run from any depth of menus, leaving only the main menu under it.</summary>
    public void LeaveMenusAndPlay(Action? onGameModeStarted = null)
    {
        // Clears without showing the main menu, so it does not flash up before the run; when
        // menuMain2 is already in front, nothing is changed.
        ClearToMainMenu(_showMainMenu: false);
        PlayGame(onGameModeStarted);
    }

    public void EndGame()
    {
        GameModeManager.CurrentMode.EndGame(true);
        GameData.GameState = GameState.MainMenu;
        QualityManager.Instance.EndChecksAndApplySettings();
    }

    private IEnumerator IPlayGame(Action? _onGameModeStarted)
    {
        // Made transparent and set as a hit target before it is activated, so no stale colour
        // shows.
        runStartFade.Color = Color.White with { A = 0 };
        runStartFade.HitTarget = true;
        runStartFade.Node.Active = true;
        // Both conditions must hold: a limit of 60 allows the banner outside onboarding, 200 or
        // more does not.
        menuPlay.showBanner = GameModeManager.CurrentModeType != GameMode.OnboardingBase
            && KRRemoteConfigData.FPSLimitToRemoveBanners < NoBannerFpsLimit;
        yield return Tween.Over(1 / RunFadesPerSecond, t => runStartFade.Alpha = t);

        // Runs only once the fade is opaque, so the change of camera and models is hidden.
        GameModeManager.CurrentMode.StartGame();
        _onGameModeStarted?.Invoke();
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.Gameplay, !SaveData.CompletedTutorial);

        // A race creates its rider only once the opponents are there, so the rider of the menus must not be taken for it.
        if (GameModeManager.CurrentMode is RacingMode race)
            yield return Wait.Until(() => race.createdGhostModels);
        yield return Wait.Until(() => GamePlayer.Instance.createdPlayerModels);

        // The argument is evaluated first, so the display is pushed before the event is logged.
        LogRunStarted(runType: ShowHeadUpDisplay());
        yield return Wait.Frame;
        App.NoteLull();
        yield return Wait.Frame;

        yield return Tween.Over(1 / RunFadesPerSecond, t =>
        {
            runStartFade.Alpha = 1 - t;
            // At t = 0.5 the fade still takes hits; beyond that, at less than half opacity, it
            // lets them through.
            runStartFade.HitTarget = t <= 0.5f;
        });
        runStartFade.Node.Active = false;
        QualityManager.Instance.StartChecks(false);
    }

    /// <summary>Returns the name of the run's type.</summary>
    private string ShowHeadUpDisplay()
    {
        if (GameModeManager.CurrentModeType == GameMode.Racing)
        {
            KRFirebaseManager.Analytics.LogEvent("Race", "action", "Started");
            DisplayRacingPlayMenu();
            return "Racing";
        }

        if (GameModeManager.CurrentModeType != GameMode.LevelEvent)
        {
            // Covers each mode other than racing and level events, onboarding included.
            DisplayPlayMenu();
            return "Endless";
        }

        DisplayLevelEventPlayMenu();
        levelEventHudMenu.SetUpProgressStars();
        levelEventPreLevelMenu.DeactivatePreTile();
        // The flag is lowered before use, so one booster serves one run. The player's models exist
        // by now, because the routine has waited for them.
        if (GameData.activateLevelEventBooster)
        {
            GameData.activateLevelEventBooster = false;
            GamePlayer.Instance.ActivateLevelEventBooster();
        }

        return "LevelEvent";
    }

    private static void LogRunStarted(string runType) => KRFirebaseManager.Analytics.LogEvent(
        "RunStarted",
        new KRAnalyticsParameter("Started", $"{GameData.SavedNumberOfRuns}"),
        new KRAnalyticsParameter("Type", runType),
        new KRAnalyticsParameter("Character", SaveData.CharacterSelected),
        new KRAnalyticsParameter("Bike", SaveData.BikeSelected));
}
