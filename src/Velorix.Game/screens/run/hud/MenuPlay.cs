// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuPlay : IMenu
{
    public bool BothBuyWindowsOpen => false;

    public float StuntCameraBlend => 0;

    public bool BoostWindowsOpen() => false;

    public IEnumerator WaitForPauseResume() => Wait.Until(() => true);

    public void HidePauseButton()
    {
    }

    public void Reset()
    {
    }

    public void ShowPause()
    {
    }

    public void UpdateGliderDisplay(PlayerState _currentState, float _timeRemaining)
    {
    }

    public void TapGlider(PlayerState _currentState)
    {
    }

    public void ShowGliderMeter()
    {
    }

    public void HideGliderMeter()
    {
    }

    public void ShowHillTutorial()
    {
    }

    public void HideHillTutorial()
    {
    }

    public void ShowGliderTutorial()
    {
    }

    public void HideGliderTutorial()
    {
    }

    public void ShowDeathRocketTilt()
    {
    }

    public void HideDeathRocketTilt()
    {
    }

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

    public void UpdateMonthlyEventWindow()
    {
    }

    public void ShowNotification(string _title, string _message, NotifSpriteType _spriteType)
    {
    }

    public void DisplayLetterNotification()
    {
    }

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
