namespace Velorix.Game;

/// <summary>All that a run asks of its screens, so that the same rider and modes can play under another set of menus.</summary>
public interface IRunScreens
{
    /// <summary>Whether the head-up display shows both of its buy windows, which forbids putting on a helmet.</summary>
    bool BothBuyWindowsOpen { get; }

    /// <summary>The share of the stunt's swipes done so far, 0 to 1; the stunt camera zooms by it.</summary>
    float StuntCameraBlend { get; }

    /// <summary>The mode that the game goes back to when the track of a run cannot be built.</summary>
    GameMode FallbackMode { get; }

    // The course of a run.
    void DestroyMenuCharacter();

    void ResetPlay();

    void OnHideStartingConsumables();

    void OpenResurrectionMenu();

    void SendToDeathMenu();

    void ClearToMainMenu();

    /// <summary>Racing has been switched to and its track built: the way into a race.</summary>
    void DisplayRacingSearchingMenu();

    /// <summary>A race on the track of this id is over, and the rider has gone.</summary>
    void OnRaceFinished(int _trackId);

    /// <summary>Holds all input of the screens until the routine ends, as a way out that waits for a switch of modes does.</summary>
    void HoldInputDuring(Routine _routine);

    /// <summary>Queues a message box with an OK button.</summary>
    void ShowMessage(string _title, string _message);

    // The level event.

    /// <summary>The level event has been switched to: the way into its levels.</summary>
    void DisplayLevelEventLevelSelectMenu();

    /// <summary>A level of the level event starts, which its result screen has yet to tally.</summary>
    void OnLevelEventLevelStarted();

    /// <summary>A level of the level event has ended: its head-up display goes, and nothing is shown in its place yet.</summary>
    void OnLevelEventLevelEnded();

    /// <summary>The rider has reached the end of the level: its result screen.</summary>
    void DisplayLevelEventLevelCompleteMenu();

    /// <summary>The level's objective has been scored for the first time since the level was chosen.</summary>
    void OnLevelEventObjectiveScored(LevelEventData.ObjectiveType _objective);

    // The glider's meter and the prompts.
    void UpdateGliderDisplay(PlayerState _currentState, float _timeRemaining);

    void TapGlider(PlayerState _currentState);

    void ShowGliderDisplay();

    void HideGliderMeter();

    void ShowTapGlider();

    void HideTapGlider();

    void ShowTiltGlider();

    void HiderTiltGlider();

    void ShowDeathRocketTilt();

    void HideDeathRocketTilt();

    // Pickups and notifications.

    /// <summary>The score multiplier has changed: a score doubler was picked up or has run out.</summary>
    void UpdateMultiplier();
    void OnPowerupPickup(PowerUpType _type, Vector3 _powerupWorldPos);

    void StartHelmetTimer(float _duration);

    void StopHelmetTimer();

    /// <summary>Sets the count on the helmet widget while the tutorial, and not the saved stock, decides it.</summary>
    void SetTutorialHelmets(int _amount);

    void UpdateMonthlyEventWindow();

    void SendNotification(string _title, string _message, NotifSpriteType _spriteType);

    void SendLetterNotification();

    // The leaderboard bubble.
    void StartLeaderboardRun();

    void UpdateOwnLeaderboardScore();

    // Stunt sections.
    void ShowStuntPanel();

    void HideStuntPanel();

    void ShowStuntFinishedPanel();

    void StuntJumpStarted();

    void StuntSwiped(Swipe.SwipeDirection _swipeDir);

    void UpdateStuntMultiplierText();

    void StuntJumpFinished(bool _successful);

    void ResetStuntCameraFov();
}
