namespace Velorix.Game;

/// <summary>Tells a player who taps the race button too early how many more runs unlock racing.</summary>
public sealed class MenuRacingLockedPopup : OnDemandMenu<RacingPopupReference>
{
    public override void InitialiseMenu()
    {
        menuReference.closeButton.Clicked += CloseButtonOnClick;
        if (menuReference.goButton is { } ok)
            ok.Clicked += CloseButtonOnClick;
    }

    public override void Show(bool _animate)
    {
        var remaining = KRRemoteConfigData.RaceModeRunsToUnlock - SaveData.SavedNumberOfRuns;
        menuReference.unlockCounterText?.Text = $"Racing unlocks in {remaining} runs!";
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuRacingLocked");
    }

    public override void OnBackButtonPressed() => CloseButtonOnClick();

    /// <summary>
    /// The main menu stayed shown under the popup, so it is not shown again; it is the menu in front once more. A second
    /// close in the same moment, by the back key and the button, finds the popup gone and closes nothing else.
    /// </summary>
    public void CloseButtonOnClick()
    {
        if (Menus.TopMenu != this)
            return;
        Menus.PopMenu(false, false);
        Menus.currentMenu = Menus.TopMenu;

        // The popup put its own (empty) top bar up; the main menu's comes back as the player left it.
        Menus.TopMenu?.ReShowTopBar();
    }
}
