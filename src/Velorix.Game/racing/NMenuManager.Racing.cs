namespace Velorix.Game;

public sealed partial class NMenuManager
{
    public required MenuRacingPlay menuRacingPlay;
    public required MenuRacingSearching menuRacingSearching;
    public required MenuRacingUsername menuRacingUsername;
    public required MenuRacingComplete menuRacingComplete;
    public required MenuRacingLockedPopup racingLockedPopup;
    public required MenuRacingNewModePopup racingNewModePopup;

    /// <summary>
    /// Shows the race's head-up display, and loads the results meanwhile, so that they show at the end sequence's moment
    /// rather than behind a cover of their own.
    /// </summary>
    public void DisplayRacingPlayMenu()
    {
        PushMenu(menuRacingPlay);
        Warm(menuRacingComplete);
    }

    /// <summary>Opens the lobby on the main menu alone, so that a race after a race does not pile up its screens.</summary>
    public void DisplayRacingSearchingMenu()
    {
        ClearToMainMenu(_showMainMenu: false);
        PushAsyncMenu(menuRacingSearching);
    }

    public void DisplayRacingUsernamePopup() => PushAsyncMenuNoHide(menuRacingUsername);

    public void DisplayRacingCompleteMenu(bool _isDNF)
    {
        menuRacingComplete.isDNF = _isDNF;
        PushAsyncMenu(menuRacingComplete);
    }

    public void DisplayRacingLockedPopup() => PushAsyncMenuNoHide(racingLockedPopup);

    public void DisplayRacingNewModePopup() => PushAsyncMenu(racingNewModePopup);

    /// <summary>Puts the announcement of racing on the stack, to show when the menus in front of it have gone.</summary>
    public void StackRacingNewModePopup() => StackMenu(racingNewModePopup, _show: false);
}
