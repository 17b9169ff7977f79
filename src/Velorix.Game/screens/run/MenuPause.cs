/*
 * Pauses a run and offers the ways out of the pause. Show puts the game in its pause state,
 * silences the sounds and brings in the missions panel, sliding it if asked to. Resuming, opening
 * the settings and quitting all leave through AnimatedHide, which slides the panel out and then
 * calls the action that changes menus. The isAnimating flag is shared by both slides and the input
 * handlers, so a press during a slide starts no second exit. OnStart has to run before Show,
 * because it records the resting position that the slides are measured from.
 */
namespace Velorix.Game;

/// <summary>Holds a run, shows the missions, and leads back to the run, to the settings or out to the main menu.</summary>
public sealed class MenuPause : IMenu, INavigationBarClose, INavigationBarLeft, INavigationBarRight, INavigationBarPlay
{
    private static readonly Vector3 offScreenOffset = 7 * leftOffset;

    public required Button iconCloseButton;
    public required PanelMission missionPanel;
    public required NavigationBar navigationBar;

    private bool isAnimating;
    private Vector3 origMissionsPos;

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuPause");
        base.Show(_animate: true);
        GameData.GameState = GameState.Pause;
        AudioManager.Instance.PauseAll();
        CellManager.Instance.PauseObstacleAudio(true);
        if (_animate)
            StartRoutine(AnimatedShow());
        else
            missionPanel.panel.LocalPosition = origMissionsPos;
        missionPanel.Show();
    }

    public override void Hide()
    {
        missionPanel.Hide();
        base.Hide();
        navigationBar.ResetSelection();
    }

    // A pause that a revive's video brought about, by taking the focus, ends by itself.
    public override void OnUpdate()
    {
        // The flag is taken down only once the pause has settled. OnBackButtonPressed ignores
        // calls during a slide, so clearing it earlier would use up the signal and leave the run
        // paused.
        if (!GameData.WatchingVid || !IsPanelShowing() || isAnimating)
            return;
        GameData.WatchingVid = false;
        OnBackButtonPressed();
    }

    public override void OnBackButtonPressed()
    {
        if (isAnimating)
            return;

        GameAudioController.PlayMenuBack();
        StartExit(AnimatedHide(() =>
        {
            Menus.PopMenu();
            Menus.SetPlayResumeCountdown();
        }));
    }

    public void OnClickCloseButton() => OnBackButtonPressed();

    public void OnClickPlayButton() => OnBackButtonPressed();

    public void OnClickLeftButton()
    {
        if (isAnimating)
            navigationBar.ResetSelection();
        else
            KRMsgBox.Show("Main Menu", "Are you sure you want to go back to the menu?", KRMsgBoxType.YesNo, OnQuitAnswered);
    }

    public void OnClickRightButton()
    {
        if (isAnimating)
        {
            navigationBar.ResetSelection();
            return;
        }

        StartExit(AnimatedHide(() =>
        {
            Menus.DisplaySettingsMenu();
            GameAudioController.PlayMenuForward();
        }));
    }

    protected override void OnStart()
    {
        iconCloseButton.Clicked += OnBackButtonPressed;
        missionPanel.Init();
        // Read once, before a slide has moved the panel; a later reading could take a position
        // halfway through a slide for the resting place.
        origMissionsPos = missionPanel.panel.LocalPosition;
    }

    internal static void EndRun()
    {
        // The run's paused sounds would otherwise keep their voices until the next run.
        AudioManager.Instance.StopAll();
        LevelEventMode.Instance.SetLevelAborted();
        GamePlayer.Instance.KillPlayer(_forceDeath: true, _hitObject: null, _instantKill: false);

        var isTryoutDay = DailyEventManager.Instance.GetEventForCurrentDay() is TryoutThursdays;
        if (isTryoutDay && TryoutThursdays.TriedCharacter && !TryoutThursdays.ShownFinishedOnDeath)
            TryoutThursdays.ShownFinishedOnDeath = true;
        Menus.EndGame();
    }

    internal static void LeaveToMenus()
    {
        // One reading of the mode decides both steps, so a level event gets its level select menu
        // and other modes get the main menu, never both.
        var inLevelEvent = GameModeManager.CurrentModeType == GameMode.LevelEvent;
        Menus.ClearToMainMenu(_showMainMenu: !inLevelEvent);
        if (inLevelEvent)
            Menus.DisplayLevelEventLevelSelectMenu();
    }

    private void OnQuitAnswered(KRMsgBoxResponse response)
    {
        if (response == KRMsgBoxResponse.Yes)
        {
            EndRun();
            // Comes before StartExit, so that it stops earlier routines and not the slide whose
            // end calls LeaveToMenus.
            StopRoutines();
            StartExit(AnimatedHide(LeaveToMenus));
        }

        navigationBar.ResetSelection();
    }

    private IEnumerator AnimatedShow()
    {
        isAnimating = true;
        missionPanel.panel.LocalPosition = origMissionsPos + offScreenOffset;
        KRIEnumUtility.Instance.TweenPosition(missionPanel.panel, TweenPosTime, origMissionsPos);
        yield return TweenPosTimeYield;
        yield return Wait.Frame;
        yield return Wait.Frame;
        isAnimating = false;
    }

    private IEnumerator AnimatedHide(Action _finishAction)
    {
        isAnimating = true;
        KRIEnumUtility.Instance.TweenPosition(missionPanel.panel, TweenPosTime, origMissionsPos + offScreenOffset);
        yield return TweenPosTimeYield;
        // Lowered before the action runs. Show without animation does not touch the flag, so a
        // menu brought back that way would ignore its buttons if it were still up.
        isAnimating = false;
        _finishAction();
    }
}
