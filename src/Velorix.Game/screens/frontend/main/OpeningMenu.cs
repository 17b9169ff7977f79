namespace Velorix.Game;

/// <summary>A menu that the game can start into. It carries on the preloader's cover, and fills the rest of its bar.</summary>
public abstract class OpeningMenu : IMenu
{
    public required Node preloader;
    public required Image loadingBar;

    /// <summary>Shown on the way to a race.</summary>
    public required Node fadeOut;

    protected bool animating;

    public bool PreloaderShowing => preloader.Active;

    /// <summary>The fade on the way to a race has done its work once the menu is gone, and must not cover it on return.</summary>
    public override void Hide()
    {
        base.Hide();
        fadeOut.Active = false;
    }

    protected static void LogHomeClick(string button) =>
        KRFirebaseManager.Analytics.LogEvent("HomeIconClicks", "Clicked", button);

    protected static void LogOnboarding(string step) => KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", step);

    /// <summary>The lessons are written for the two starter riders.</summary>
    protected static void SelectStarterRider()
    {
        if (SaveData.CharacterSelected is DravCharacterBikeIds.DravBoy or DravCharacterBikeIds.DravGirl)
            return;
        var ownsBoy = CharacterData.Require(DravCharacterBikeIds.DravBoy).IsUnlocked();
        SaveData.CharacterSelected = ownsBoy ? DravCharacterBikeIds.DravBoy : DravCharacterBikeIds.DravGirl;
        SaveData.CharacterCostumeSelected = 0;
    }

    protected IEnumerator FillLoadingBar(float duration)
    {
        for (var elapsed = 0f; elapsed < duration && IsPanelShowing();)
        {
            elapsed += Time.Delta;
            loadingBar.FillAmount = Maths.Blend(0.5f, 1, elapsed / duration);
            yield return Wait.EndOfFrame;
        }
    }

    protected void EndLoading()
    {
        preloader.Active = false;
        KRFirebaseManager.Analytics.LogEvent("GameOpen", "LoadingScreenEnd", "LoadingScreenEnd");
    }

    protected void LeaveForRace()
    {
        fadeOut.Active = true;
        LogHomeClick("RacingModeButton");
        LeaveForMode(GameMode.Racing);
    }

    protected void LeaveForMode(GameMode mode)
    {
        GameData.CanUpdateGameEventSpawnTime = false;
        StartExit(AnimatedHide(() => GameModeManager.Instance.SwitchModes(mode)));
        GameAudioController.PlayMenuForward();
    }

    protected IEnumerator AnimatedHide(Action? _finishAction)
    {
        animating = true;
        SlideOut();
        yield return TweenPosTimeYield;

        // Cleared first, because the action may show this menu again.
        animating = false;
        _finishAction?.Invoke();
    }

    protected virtual void SlideOut()
    {
    }
}
