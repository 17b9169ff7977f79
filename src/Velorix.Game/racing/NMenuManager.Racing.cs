namespace Velorix.Game;

public sealed partial class NMenuManager
{
    public required MenuRacingPlay menuRacingPlay;
    public required MenuRacingSearching menuRacingSearching;
    public required MenuRacingUsername menuRacingUsername;
    public required MenuRacingComplete menuRacingComplete;
    public required MenuRacingLockedPopup racingLockedPopup;
    public required MenuRacingNewModePopup racingNewModePopup;

    public void DisplayRacingPlayMenu() => PushMenu(menuRacingPlay);

    /// <summary>
    /// Opens the lobby on the main menu alone, so that a race after a race does not pile up its screens. The results load
    /// meanwhile, behind the lobby, so that they show when the race's end asks for them rather than behind a cover of
    /// their own.
    /// </summary>
    public void DisplayRacingSearchingMenu()
    {
        ClearToMainMenu(_showMainMenu: false);
        PushAsyncMenu(menuRacingSearching);
        Warm(menuRacingComplete);
    }

    public void DisplayRacingUsernamePopup() => PushAsyncMenuNoHide(menuRacingUsername);

    public void DisplayRacingCompleteMenu(bool _isDNF)
    {
        menuRacingComplete.isDNF = _isDNF;
        PushAsyncMenu(menuRacingComplete);
    }

    /// <summary>The results of a finished race on the track of this id.</summary>
    /// <remarks>The prize is owed in the frame of the finish, so that the results pay it even if the game ends before they show.</remarks>
    public void DisplayRaceResults(int _trackId)
    {
        var prize = RacingModeManager.Instance.RacePrizeAmount;
        UnpaidEarnings.Owe(prize > 0 ? Payout.Coins(prize) : Payout.Gems(-prize));
        menuRacingComplete.cachedRacingID = _trackId;
        menuRacingComplete.prizeClaimed = false;
        DisplayRacingCompleteMenu(false);
    }

    public void DisplayRacingLockedPopup() => PushAsyncMenuNoHide(racingLockedPopup);

    public void DisplayRacingNewModePopup() => PushAsyncMenu(racingNewModePopup);

    /// <summary>Puts the announcement of racing on the stack, to show when the menus in front of it have gone.</summary>
    public void StackRacingNewModePopup() => StackMenu(racingNewModePopup, _show: false);
}
