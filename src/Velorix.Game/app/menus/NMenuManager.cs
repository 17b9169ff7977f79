namespace Velorix.Game;

/// <summary>Owns the stack of menus in the main scene. Every change of screen goes through it.</summary>
public sealed partial class NMenuManager : Component
{
    /// <summary>Game services cannot be used at this system level or below.</summary>
    private const int LastApiLevelWithoutGameServices = 22;

    public required LowPassFilter lowPassFilter;
    public required Image runStartFade;
    public required RectNode uiCanvasRect;
    public required RectNode uiOverlayCanvasRect;
    public required MenuOrderSorter cameraCanvasSorter;
    public required MenuOrderSorter overlayCanvasSorter;
    public required Node uiCanvasCamera;
    public required Node fpsPanel;
    public required Node preloaderPanel;

    /// <summary>Unseen, it takes the touches while a menu is on its way out.</summary>
    public required Node exitBlocker;

    /// <summary>The menu shown last. Popping without showing the next leaves the popped one current.</summary>
    public IMenu? currentMenu;

    private readonly List<Routine> exits = [];
    private bool paused;
    private bool shownMainMenu;
    private bool shownTransPanelThroughFocus;

    public enum PurchaseResult
    {
        HasEnoughGold,
        HasEnoughGems,
        NoCurrency,
    }

    public static NMenuManager Instance { get; private set; } = null!;

    /// <summary>The top is the menu in front. The same menu may stand in it more than once.</summary>
    public Stack<IMenu> MenuStack { get; } = [];

    /// <summary>The top of the stack, if there is one.</summary>
    public IMenu? TopMenu => MenuStack.TryPeekSafe(out var top) ? top : null;

    /// <summary>Whether an advert, a menu's exit, the fade into a run or the cover keeps the player from the menus.</summary>
    public bool IsCovered =>
        CrossSceneObjects.Instance.advertBlocker.Active || exitBlocker.Active ||
        runStartFade.Node.Active || Cover.IsPanelShowing();

    /// <summary>Whether the main menu is in front with nothing over it, so that another menu can open unasked.</summary>
    public bool IsIdleOnMainMenu => TopMenu == menuMain2 && menuMain2.IsIdle && !IsCovered && !KRMsgBox.IsShowingDialog();

    private static MenuTransitionPanel Cover => MenuTransitionPanel.Instance;

    public PurchaseResult CanSpendAmountAndPurchase(int _moneyVal)
    {
        if (SaveData.Coins < _moneyVal)
            return PurchaseResult.NoCurrency;
        SaveData.SubtractCoins(_moneyVal);
        GameAudioController.PlayShopUpgrade();
        return PurchaseResult.HasEnoughGold;
    }

    public PurchaseResult CanSpendGemAmountAndPurchase(int _gemVal)
    {
        if (SaveData.Gems < _gemVal)
            return PurchaseResult.NoCurrency;
        SaveData.SubtractGems(_gemVal);
        GameAudioController.PlayShopUpgrade();
        return PurchaseResult.HasEnoughGems;
    }

    public void QuitGame()
    {
        App.Quit();
        DisplayMainMenu();
    }

    /// <summary>Whether losing focus may open the pause menu. A race cannot be paused, and is abandoned instead.</summary>
    public bool ShouldFocusPause()
    {
        if (IsPauseBarred || menuPlay.BoostWindowsOpen())
            return false;
        if (GameModeManager.CurrentMode is not RacingMode race)
            return true;
        race.AbortRun();
        return false;
    }

    public void ResumeGame()
    {
        if (!GameData.IsPaused)
            return;
        PopMenu();
        SetPlayResumeCountdown();
    }

    public void SetPlayResumeCountdown()
    {
        // A crashed rider has no run to count back into: the crash goes on to its offers at once.
        if (GamePlayer.GamePlayerPlayerState == PlayerState.Dead)
            ResumeCountdown.ResumeRun();
        else if (GameModeManager.CurrentModeType == GameMode.LevelEvent)
            levelEventHudMenu.StartRoutine(levelEventHudMenu.WaitForPauseResume());
        else
            menuPlay.StartRoutine(menuPlay.WaitForPauseResume());
    }

    public void HoldInputDuring(Routine exit)
    {
        exits.Add(exit);
        exitBlocker.Active = true;
    }

    protected override void OnCreated()
    {
        Instance = this;
        RunScreens.Current = this;
        GamePlayer.RepairSelection();
        DrawingSettings.DetectDimensions();
        DravEnvironmentManager.Instance.Initialise();
    }

    protected override void OnDestroyed() => RunScreens.Current = null;

    protected override void OnStart()
    {
        if (Platform.Facts.ApiLevel <= LastApiLevelWithoutGameServices)
            SaveData.GameServicesSignInAvailable = SaveData.GameServicesAskedStatus.DoNotUse;
        QualityManager.Instance.InitialiseSettings();

        MemoryMatchLeaderboardData.Instance.SetUpEventData();
        DownhillLeaderboardData.Instance.SetUpEventData();
        MemoryMatchLeaderboardData.Instance.LoadLatestEventData();
        DownhillLeaderboardData.Instance.LoadLatestEventData();

        LoadGameData();
        DisplayMainMenu();
    }

    protected override void OnFrame()
    {
        // The message box and the gift box are asked last, because asking them answers them.
        if (Input.BackPressed && TopMenu is { } top && !IsCovered
            && !KRMsgBox.TryHideMessageBox() && !VideoFreeRewardDecider.Instance.TryGoBack())
            top.OnBackButtonPressed();
        currentMenu?.OnUpdate();
    }

    protected override void OnLateFrame()
    {
        exits.RemoveAll(static exit => exit.IsDone);

        // A switch of modes goes on after the main menu has slid out, and nothing it left on the screen (the top bar,
        // the shop behind it) may start a run or open a menu until the mode that comes next shows its own screen.
        exitBlocker.Active = exits.Count > 0 || (GameModeManager.isSwitchingModes && TopMenu is OpeningMenu);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (GameModeManager.CurrentModeType == GameMode.OnboardingBase)
            return;

        currentMenu?.OnFocus(focused);
        if (focused)
            OnFocusGained();
        else
            OnFocusLost();
    }

    private bool IsPauseBarred =>
        KRMsgBox.IsShowingDialog() || menuNotEnoughCoins.IsPanelShowing() || menuResurrection.IsPanelShowing();

    private void OnFocusGained()
    {
        if (shownTransPanelThroughFocus)
            Cover.Hide();
        shownTransPanelThroughFocus = false;

        // Not left to the cover: focus can be lost again, in a resumed run, before the cover has gone.
        paused = false;
    }

    private void OnFocusLost()
    {
        SaveData.SaveAll();

        // A cover that is up for a load is lowered by that load, whose queued step must not be replaced.
        if (!Cover.IsPanelShowing())
        {
            Cover.ShowInstant();
            shownTransPanelThroughFocus = true;
        }

        if (GameData.GameState == GameState.Playing && !paused && GamePlayer.Instance.createdPlayerModels && ShouldFocusPause())
        {
            paused = true;
            DisplayPauseMenu();
        }
    }
}
