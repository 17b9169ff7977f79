namespace Velorix.Game;

/// <summary>
/// Tells a player who taps the race button too early how many more runs unlock racing. It is built with the scene, so
/// that the tap shows it at once, and nothing covers the screen while it loads.
/// </summary>
public sealed class MenuRacingLockedPopup : IMenu
{
    public required Button closeButton;
    public required Button okButton;
    public required Label unlockCounterText;

    public override void Show(bool _animate)
    {
        var remaining = KRRemoteConfigData.RaceModeRunsToUnlock - SaveData.SavedNumberOfRuns;
        unlockCounterText.Text = $"Racing unlocks in {remaining} runs!";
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

    protected override void OnStart()
    {
        closeButton.Clicked += CloseButtonOnClick;
        okButton.Clicked += CloseButtonOnClick;
    }
}
