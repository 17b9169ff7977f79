/*
 * Lets the run drive its screens through IRunScreens without knowing which menu does the work.
 * Nearly every member passes its arguments straight on and keeps no state here, so a change in
 * behaviour belongs in the target. Most calls go to menuPlay; level events use their own display,
 * and stunt calls are divided between menuPlay and the StuntPanel instance.
 */
namespace Velorix.Game;

// What the run asks of its screens, nearly all of it relayed to the head-up display.
public sealed partial class NMenuManager : IRunScreens
{
    public bool BothBuyWindowsOpen => menuPlay.BothBuyWindowsOpen;

    /// <summary>
    /// Read afresh from the stunt panel at each access, so the caller gets the current blend.
    /// </summary>
    public float StuntCameraBlend => StuntPanel.Instance.cameraFovLerp;

    public GameMode FallbackMode => GameMode.Base;

    /// <summary>
    /// Addresses menuMain2 whichever main menu is on the stack.
    /// </summary>
    public void DestroyMenuCharacter() => menuMain2.DestroyMenuCharacter();

    public void ShowMessage(string _title, string _message) => KRMsgBox.Show(_title, _message);

    public void OnRaceFinished(int _trackId) => DisplayRaceResults(_trackId);

    public void OnDeathOccurred() => menuPlay.HidePauseButton();

    /// <summary>
    /// The flag is static, so it belongs to no single showing of the completion menu and has to be
    /// lowered at each level start.
    /// </summary>
    public void OnLevelEventLevelStarted() => MenuLevelEventComplete.hasTalliedProgress = false;

    /// <summary>
    /// Pops the menu in front and leaves the one beneath hidden, so whatever comes next has to be
    /// shown by a separate call.
    /// </summary>
    public void OnLevelEventLevelEnded() => PopMenu(_showNextMenu: false, _animateShow: false);

    /// <summary>
    /// Goes to the level event display, which is pushed instead of menuPlay in that mode.
    /// </summary>
    public void OnLevelEventObjectiveScored(LevelEventData.ObjectiveType _objective) =>
        levelEventHudMenu.SetCollectedObjectivePoint(_objective);

    public void ResetPlay() => menuPlay.Reset();

    public void OnHideStartingConsumables() => menuPlay.ShowPause();

    public void UpdateGliderDisplay(PlayerState _currentState, float _timeRemaining) =>
        menuPlay.UpdateGliderDisplay(_currentState, _timeRemaining);

    public void TapGlider(PlayerState _currentState) => menuPlay.TapGlider(_currentState);

    public void ShowGliderDisplay() => menuPlay.ShowGliderMeter();

    public void HideGliderMeter() => menuPlay.HideGliderMeter();

    /// <summary>
    /// The tap hint is what menuPlay calls its hill tutorial; the tilt hint below is its glider
    /// tutorial.
    /// </summary>
    public void ShowTapGlider() => menuPlay.ShowHillTutorial();

    public void HideTapGlider() => menuPlay.HideHillTutorial();

    public void ShowTiltGlider() => menuPlay.ShowGliderTutorial();

    public void HiderTiltGlider() => menuPlay.HideGliderTutorial();

    public void ShowDeathRocketTilt() => menuPlay.ShowDeathRocketTilt();

    public void HideDeathRocketTilt() => menuPlay.HideDeathRocketTilt();

    // The game's head-up display reads the multiplier in every frame.
    public void UpdateMultiplier()
    {
    }

    public void OnPowerupPickup(PowerUpType _type, Vector3 _powerupWorldPos) =>
        menuPlay.OnPowerupPickup(_type, _powerupWorldPos);

    /// <summary>
    /// The three helmet calls reach the helmetPowerup widget through menuPlay, so both must exist
    /// by then.
    /// </summary>
    public void StartHelmetTimer(float _duration) => menuPlay.helmetPowerup.Activate(_duration);

    public void StopHelmetTimer() => menuPlay.helmetPowerup.Deactivate();

    public void SetTutorialHelmets(int _amount) => menuPlay.helmetPowerup.TutorialSet(_amount);

    public void UpdateMonthlyEventWindow() => menuPlay.UpdateMonthlyEventWindow();

    public void SendNotification(string _title, string _message, NotifSpriteType _spriteType) =>
        menuPlay.ShowNotification(_title, _message, _spriteType);

    public void SendLetterNotification() => menuPlay.DisplayLetterNotification();

    public void StartLeaderboardRun() => menuPlay.inGameLeaderboard.StartRun();

    public void UpdateOwnLeaderboardScore() => menuPlay.inGameLeaderboard.UpdateMe();

    /// <summary>
    /// Opening and closing the panel goes through menuPlay, as do the start and finish of a jump;
    /// swipes, multiplier text, the finished panel and the camera go directly to StuntPanel.
    /// </summary>
    public void ShowStuntPanel() => menuPlay.ShowStuntPanel();

    public void HideStuntPanel() => menuPlay.HideStuntPanel();

    public void ShowStuntFinishedPanel() => StuntPanel.Instance.ShowStuntFinishedPanel();

    public void StuntJumpStarted() => menuPlay.StuntJumpStarted();

    public void StuntSwiped(Swipe.SwipeDirection _swipeDir) => StuntPanel.Instance.Swiped(_swipeDir);

    public void UpdateStuntMultiplierText() => StuntPanel.Instance.UpdateMultiplierText();

    public void StuntJumpFinished(bool _successful) => menuPlay.StuntJumpFinished(_successful);

    public void ResetStuntCameraFov() => StuntPanel.Instance.ResetCameraFov();
}
