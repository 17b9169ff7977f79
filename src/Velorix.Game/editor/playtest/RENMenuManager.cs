namespace Velorix.Game;

/// <summary>
/// The play-test's stack of screens. It routes Escape and P to the screen in front, starts and ends runs through the
/// current game mode, and is where the run finds its screens while a play-test lasts.
/// </summary>
public sealed partial class RENMenuManager : Component, IGuiClient
{
    public required GuiLayer Interface;
    public required REPlayTestLook Look;
    public required REMsgBox messageBox;
    public required REMenuPause reMenuPause;
    public required REMenuPlay reMenuPlay;
    public required REMenuRacingStats reMenuRacingStats;
    public required REMenuMain2 reMenuMain2;
    public required REMenuDeath reMenuDeath;
    public required REMenuResurrection reMenuResurrection;

    /// <summary>The screen shown last. Popping without showing the next leaves the popped one current.</summary>
    public REIMenu? currentMenu;

    public static RENMenuManager Instance { get; private set; } = null!;

    /// <summary>The top is the screen in front.</summary>
    public Stack<REIMenu> MenuStack { get; } = [];

    // Drawn back to front, so that a screen stacked over another covers it.
    private REIMenu[] screens = [];

    public void PushMenu(REIMenu menu)
    {
        if (MenuStack.TryPeek(out var top))
        {
            if (top == menu)
                return;
            top.Hide();
        }

        MenuStack.Push(menu);
        ShowMenu(menu, true);
    }

    public void ShowMenu(REIMenu menu, bool animate)
    {
        if (menu.ShouldPlayMusic)
            GameAudioController.ResumeMusic();
        else
            GameAudioController.PauseMusic();
        currentMenu = menu;
        menu.Show(animate);
    }

    public void PopMenu(bool animateShow) => PopMenu(true, animateShow);

    public void PopMenu(bool _showNextMenu, bool _animateShow)
    {
        if (!MenuStack.TryPop(out var popped))
            return;
        popped.Hide();
        if (!_showNextMenu)
            return;

        // A phone would go to the background here; the editor's play-test has nowhere to go but its main menu.
        if (MenuStack.TryPeek(out var top))
            ShowMenu(top, _animateShow);
        else
            PushMenu(reMenuMain2);
    }

    public void StackMenu(REIMenu menu, bool show)
    {
        MenuStack.Push(menu);
        if (!show)
            return;
        currentMenu = menu;
        menu.Show(true);
    }

    public void ShowMenuTopOfStack()
    {
        currentMenu = MenuStack.Peek();
        currentMenu.Show(true);
    }

    public void HideMenuTopOfStack() => MenuStack.Pop().Hide();

    public void ClearToMainMenu(bool showMainMenu)
    {
        if (!MenuStack.TryPeek(out var top) || top == reMenuMain2)
            return;

        while (MenuStack.TryPop(out var menu))
            menu.Hide();
        if (showMainMenu)
            PushMenu(reMenuMain2);
    }

    public void DisplayMainMenu() => PushMenu(reMenuMain2);

    public void DisplayPlayMenu() => PushMenu(reMenuPlay);

    public void DisplayLevelEndMenu() => PushMenu(reMenuDeath);

    public void DisplayResurrectionMenu() => PushMenu(reMenuResurrection);

    public void DisplayRacingStatsMenu() => PushMenu(reMenuRacingStats);

    public void DisplayPauseMenu()
    {
        if (!reMenuResurrection.IsPanelShowing() && !REMsgBox.IsShowingDialog())
            PushMenu(reMenuPause);
    }

    /// <summary>
    /// Starts a run of the current mode, filmed by the run's camera, whichever screen it starts from; or, for a race of no
    /// race track, says so and starts nothing, which leaves the designer where they were.
    /// </summary>
    /// <returns>Whether the run started.</returns>
    public bool PlayGame()
    {
        if (RacingMode.HasNoTrack)
        {
            REMsgBox.Show(RacingMode.NoRaceTrackTitle, RacingMode.NoRaceTrackText);
            return false;
        }

        LoadGameData();
        GameModeManager.CurrentMode.StartGame();
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.Gameplay, false);
        DisplayPlayMenu();
        return true;
    }

    public void EndGame()
    {
        GameModeManager.CurrentMode.EndGame(true);
        GameData.GameState = GameState.MainMenu;
    }

    public void LoadGameData()
    {
        GameData.LoadSavedData();
        GameData.OptionSoundVolume = SaveData.Sound;
        GameData.OptionMusicVolume = SaveData.Music;
    }

    public void SetPlayResumeCountdown() => reMenuPlay.StartRoutine(reMenuPlay.WaitForPauseResume());

    public void OnGui()
    {
        Gui.Skin = Look.Skin;
        var reacts = !REMsgBox.IsShowingDialog();
        foreach (var screen in screens)
        {
            if (screen.IsPanelShowing())
            {
                Gui.Enabled = reacts;
                screen.OnGui(Look, reacts);
            }
        }

        Gui.Enabled = true;
        messageBox.Draw(Look);
    }

    /// <summary>Leaves the play-test for the editor, which loads the working files again.</summary>
    public static void ReturnToEditor()
    {
        REMain.IsInTestingMode = false;
        GameData.GameState = GameState.MainMenu;
        Scenes.Load(SceneNames.Editor);
    }

    protected override void OnCreated()
    {
        Instance = this;
        RunScreens.Current = this;
        screens = [reMenuMain2, reMenuPlay, reMenuDeath, reMenuRacingStats, reMenuResurrection, reMenuPause];
        DravEnvironmentManager.Instance.Initialise();
        DrawingSettings.DetectDimensions();
    }

    protected override void OnStart()
    {
        // Opened straight from the command line, the play-test has had no editor to set its speed.
        if (REMain.TestingSpeed < GameConstants.MinSpeed)
            REMain.TestingSpeed = GameConstants.MinSpeed;
        Interface.Add(this);
        LoadGameData();
        PushMenu(reMenuMain2);
    }

    protected override void OnFrame()
    {
        // The two keys are one back key: a frame that has both presses it once.
        var back = Input.WasPressed(Key.Escape) || Input.WasPressed(Key.P);
        if (back && !messageBox.TryAnswerWithBackKey() && MenuStack.TryPeek(out var top))
            top.OnBackButtonPressed();
        REMain.AdjustTestingSpeed();
        currentMenu?.OnUpdate();
    }

    protected override void OnDestroyed()
    {
        Interface.Remove(this);
        if (RunScreens.Current == this)
            RunScreens.Current = null;
    }
}
