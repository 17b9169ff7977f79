namespace Velorix.Game;

public sealed partial class NMenuManager
{
    public required MenuRacingPlay menuRacingPlay;

    public void DisplayRacingPlayMenu() => PushMenu(menuRacingPlay);

    // PENDING: the race search and lobby wait for the race menus; until they come, a race starts as soon as the game has
    // switched to racing and its opponents are found.
    public void DisplayRacingSearchingMenu() => StartRoutine(IStartRaceOnceSwitched());

    // PENDING: the racing popups wait for the race menus.
    public void DisplayRacingLockedPopup()
    {
    }

    public void DisplayRacingNewModePopup()
    {
    }

    public void StackRacingNewModePopup()
    {
    }

    private IEnumerator IStartRaceOnceSwitched()
    {
        yield return Wait.Until(() => !GameModeManager.isSwitchingModes);
        RacingSaveData.LoadTrackSaveData();
        var ghosts = RacingGhostManager.Instance;
        ghosts.SetRaceGhosts();
        yield return Wait.Until(() => ghosts.matchmakingComplete);

        // Without opponents the search has already gone back to the main menu.
        if (GameModeManager.CurrentModeType != GameMode.Racing || ghosts.ghostOne is null || ghosts.ghostTwo is null)
            yield break;
        ghosts.ResetSnapshots();
        LeaveMenusAndPlay();
    }
}
