namespace Velorix.Game;

/// <summary>Announces racing, once, when it has become available, and offers to start a race.</summary>
public sealed class MenuRacingNewModePopup : OnDemandMenu<RacingPopupReference>
{
    public override void InitialiseMenu()
    {
        menuReference.goButton.Clicked += GoButtonOnClick;
        menuReference.closeButton.Clicked += CloseButtonOnClick;
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuRacingNewMode");
        KRFirebaseManager.Analytics.LogEvent("RacingModePopup", "value", "show");
    }

    public override void OnBackButtonPressed() => CloseButtonOnClick();

    // The back key and a button in the same moment must not close what lies under the popup.
    public void GoButtonOnClick()
    {
        if (GameModeManager.isSwitchingModes || Menus.TopMenu != this)
            return;
        KRFirebaseManager.Analytics.LogEvent("RacingModePopup", "value", "play");
        Menus.PopMenu(true, true);
        GameModeManager.Instance.SwitchModes(GameMode.Racing);
    }

    public void CloseButtonOnClick()
    {
        if (Menus.TopMenu != this)
            return;
        KRFirebaseManager.Analytics.LogEvent("RacingModePopup", "value", "close");
        Menus.PopMenu(true, true);
    }
}
