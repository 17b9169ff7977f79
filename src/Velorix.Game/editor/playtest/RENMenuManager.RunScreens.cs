namespace Velorix.Game;

// What the run asks of its screens, relayed to the play-test's head-up display. The play-test has no stunt panel, no
// leaderboard bubble and no pickup animations.
public sealed partial class RENMenuManager : IRunScreens
{
    public bool BothBuyWindowsOpen => reMenuPlay.buyBoostWindow && reMenuPlay.buyBlastWindow;

    public float StuntCameraBlend => 0;

    /// <summary>A track that cannot be built sends the play-test back to its own main menu, in its own mode.</summary>
    public GameMode FallbackMode => GameModeManager.CurrentModeType;

    // The menu's rider is the run's, so there is nothing apart to take away.
    public void DestroyMenuCharacter()
    {
    }

    public void ResetPlay() => reMenuPlay.Reset();

    public void OnHideStartingConsumables() => reMenuPlay.ShowPause();

    public void OpenResurrectionMenu() => DisplayResurrectionMenu();

    public void SendToDeathMenu()
    {
        reMenuPlay.HidePauseButton();
        DisplayLevelEndMenu();
    }

    public void ClearToMainMenu() => ClearToMainMenu(true);

    // The play-test leaves a race from its own screens, which wait for nothing.
    public void HoldInputDuring(Routine _routine)
    {
    }

    public void ShowMessage(string _title, string _message) => REMsgBox.Show(_title, _message);

    // The play-test never enters the level event.
    public void DisplayLevelEventLevelSelectMenu()
    {
    }

    public void OnLevelEventLevelStarted()
    {
    }

    public void OnLevelEventLevelEnded()
    {
    }

    public void DisplayLevelEventLevelCompleteMenu()
    {
    }

    public void OnLevelEventObjectiveScored(LevelEventData.ObjectiveType _objective)
    {
    }

    // A racing play-test starts its races from its own main menu, to which a lost race has already gone back.
    public void DisplayRacingSearchingMenu()
    {
    }

    // A play-test keeps no track times and offers no ghost: it shows what the race was like.
    public void OnRaceFinished(int _trackId) => DisplayRacingStatsMenu();

    public void UpdateMultiplier() => reMenuPlay.UpdateMultiplier();

    public void UpdateCoinDisplay() => reMenuPlay.UpdateCoinDisplay();

    public void UpdateGliderDisplay(PlayerState _currentState, float _timeRemaining) =>
        reMenuPlay.UpdateGliderBar(_currentState, _timeRemaining);

    public void TapGlider(PlayerState _currentState) => reMenuPlay.TapGlider(_currentState);

    public void ShowGliderDisplay() => reMenuPlay.ShowGliderMeter();

    public void HideGliderMeter() => reMenuPlay.HideGliderMeter();

    public void ShowTapGlider() => reMenuPlay.ShowHillTutorial();

    public void HideTapGlider() => reMenuPlay.HideHillTutorial();

    public void ShowTiltGlider() => reMenuPlay.ShowGliderTutorial();

    public void HiderTiltGlider() => reMenuPlay.HideGliderTutorial();

    public void ShowDeathRocketTilt() => reMenuPlay.ShowDeathRocketTilt();

    public void HideDeathRocketTilt() => reMenuPlay.HideDeathRocketTilt();

    public void OnPowerupPickup(PowerUpType _type, Vector3 _powerupWorldPos)
    {
    }

    public void StartHelmetTimer(float _duration)
    {
    }

    public void StopHelmetTimer()
    {
    }

    public void SetTutorialHelmets(int _amount)
    {
    }

    public void UpdateMonthlyEventWindow() => reMenuPlay.UpdateMonthlyEventWindow();

    public void SendNotification(string _title, string _message, NotifSpriteType _spriteType) =>
        reMenuPlay.ShowNotification(_title, _message, _spriteType);

    public void SendLetterNotification() => reMenuPlay.DisplayLetterNotification();

    public void StartLeaderboardRun()
    {
    }

    public void UpdateOwnLeaderboardScore()
    {
    }

    public void ShowStuntPanel()
    {
    }

    public void HideStuntPanel()
    {
    }

    public void ShowStuntFinishedPanel()
    {
    }

    public void StuntJumpStarted()
    {
    }

    public void StuntSwiped(Swipe.SwipeDirection _swipeDir)
    {
    }

    public void UpdateStuntMultiplierText()
    {
    }

    public void StuntJumpFinished(bool _successful)
    {
    }

    public void ResetStuntCameraFov()
    {
    }
}
