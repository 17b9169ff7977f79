/*
 * Each public method stores what a menu has to know on that menu, then sends it to one of the push
 * routes of the menu stack. PushMenu hides the menu in front and PushMenuNoHide leaves it visible,
 * while the PushAsync pair first loads an on-demand view that is not there yet. State set before
 * the push is ready when the menu's Show runs; work that needs a loaded view goes into the
 * completion callback instead. Several methods end by warming neighbouring menus, so that a later
 * move to one of them can skip the cover.
 */
namespace Velorix.Game;

// One way to open each menu.
public sealed partial class NMenuManager
{
    /// <summary>The scene's first main menu is the opening screen; every later one is the full menu.</summary>
    public void DisplayMainMenu()
    {
        // The choice is made before the flag is raised, so the first call gets menuMain and later
        // calls get menuMain2, until ResetData lowers the flag again.
        IMenu menu = shownMainMenu ? menuMain2 : menuMain;
        shownMainMenu = true;
        PushMenu(menu);
    }

    public void DisplayPauseMenu()
    {
        // A barred request is dropped, not kept for later.
        if (!IsPauseBarred)
            PushMenu(menuPause);
    }

    public void DisplayPlayMenu() => PushMenu(menuPlay);

    public void OpenResurrectionMenu() => PushMenu(menuResurrection);

    public void DisplayCharacterSelect(int _charID) => DisplaySelection(_charID, characterSelectMenu.ShowCharacters);

    public void DisplayBikeSelect(int _bikeID) => DisplaySelection(_bikeID, characterSelectMenu.ShowBikes);

    /// <summary>
    /// Leaves coinsNeeded as the last caller set it; the overload below stores a new amount.
    /// </summary>
    public void DisplayNotEnoughCoinsMenu() => PushMenuNoHide(menuNotEnoughCoins);

    public void DisplayNotEnoughCoinsMenu(int _coinsNeeded, bool _hide)
    {
        // Stored before the push, because the push calls Show at once. If this menu is already in
        // front, the push does nothing and only the amount changes.
        menuNotEnoughCoins.coinsNeeded = _coinsNeeded;
        if (_hide)
            PushMenu(menuNotEnoughCoins);
        else
            PushMenuNoHide(menuNotEnoughCoins);
    }

    /// <summary>
    /// Pops whichever menu is in front, so it has to be called while the coins menu is on top. The
    /// menu beneath is shown again without animation.
    /// </summary>
    public void HideNotEnoughCoinsMenu() => PopMenu(_showNextMenu: true, _animateShow: false);

    public void DisplaySettingsMenu() => PushAsyncMenu(menuSettings);

    public void DisplayDeveloperOptionMenu() => PushAsyncMenu(menuDeveloperOption);

    public void DisplayDailyTaskMenu()
    {
        // The end-of-run chain sets this flag to true on the same menu object, so opening the menu
        // by hand has to set it back.
        dailyWordMenu.isEndOfLevelFlow = false;
        PushAsyncMenu(dailyWordMenu);
        // Comes after the push so that the requested menu starts loading first. Warm skips menus
        // that are loaded, already loading or not on demand, which makes repeated calls harmless.
        Warm(missionsMapMenu, missionsMenu);
    }

    public void DisplayMissionsMenu(
        MenuMissions.MissionBottomNavigation _overrideBottomNav = MenuMissions.MissionBottomNavigation.NormalMenu)
    {
        // Written at each opening, since the end-of-run chain leaves Claim here; a call without an
        // argument therefore restores NormalMenu.
        missionsMenu.bottomNavSetup = _overrideBottomNav;
        PushAsyncMenu(missionsMenu);
        Warm(dailyWordMenu, missionsMapMenu);
    }

    public void DisplayMissionMapMenu()
    {
        PushAsyncMenu(missionsMapMenu);
        Warm(missionsMenu, dailyWordMenu);
    }

    public void DisplayWeeklyHuntMenu()
    {
        PushAsyncMenu(weeklyHuntMenu);
        Warm(topRunMenu, awardsMenu);
    }

    public void DisplayTopRunMenu()
    {
        PushAsyncMenu(topRunMenu);
        Warm(weeklyHuntMenu, awardsMenu);
    }

    public void DisplayMenuAward()
    {
        // Undoes the true that the end-of-run chain may have left on this shared menu object.
        awardsMenu.isEndOfLevelFlow = false;
        PushAsyncMenu(awardsMenu);
        Warm(weeklyHuntMenu, topRunMenu);
    }

    public void DisplayScoresMenu() => PushAsyncMenu(scoresMenu);

    /// <summary>The shop opens at its top, whichever counter was tapped.</summary>
    public void DisplayShopMenu(ShopNavigation _navigation) => PushAsyncMenu(shopMenu);

    public void DisplayPrizeWheel() => PushAsyncMenu(menuPrizeWheel);

    public void DisplayBikePurchasePopup(int _charID)
    {
        menuBikePurchasePopup.charID = _charID;
        PushAsyncMenu(menuBikePurchasePopup);
    }

    /// <summary>
    /// SetUp runs as the completion callback, after the popup has been loaded and shown, and the
    /// lambda keeps the character id until then.
    /// </summary>
    public void DisplayVideoUnlockCharacterPopup(bool _hideCurrentMenu, int _characterID) =>
        PushAsyncPopup(menuVideoCharacterUnlock, _hideCurrentMenu, () => menuVideoCharacterUnlock.SetUp(_characterID));

    public void DisplaySantaPopup() => PushAsyncMenu(santaPopup);

    public void DisplaySkeletonPopup() => PushAsyncMenu(skeletonPopup);

    public void DisplayCowboyPopup() => PushAsyncMenu(cowboyPopup);

    public void DisplayDailyEventPopup() => PushAsyncMenu(dailyEvent);

    public void DisplayHelmetPopup() => PushAsyncMenuNoHide(helmetPopup);

    public void DisplayDeleteMenu() => PushAsyncMenuNoHide(deleteMenu);

    public void DisplayEventShopMenu() => PushAsyncMenuNoHide(eventShopMenu);

    public void DisplayMenuMysteryCard()
    {
        MysteryCards.GiveOne();
        // PushAsyncMenu hides only the menu in front, so the shop and the rider selection are
        // hidden by name in case they stand lower. Neither leaves the stack.
        shopMenu.Hide();
        characterSelectMenu.Hide();
        PushAsyncMenu(menuMysteryCard);
    }

    public void DisplayMenuMysteryCardPopup(bool _hidePreviousMenu) => PushAsyncPopup(menuMysteryCardPopup, _hidePreviousMenu);

    /// <summary>
    /// Adds one more entry for the same menu object at each call, as StackMenu does not look for
    /// duplicates. Several cards in a row depend on this.
    /// </summary>
    public void StackMysteryCardMenu(bool _show)
    {
        MysteryCards.GiveOne();
        StackMenu(menuMysteryCard, _show);
    }

    public void DisplayMenuWeeklyLeaderboardReward() => PushAsyncMenu(weeklyLeaderboardReward);

    public void DisplayMenuTrophyScreen() => PushMenu(trophyScreen);

    public void DisplayMenuCardCharacterUnlock(Tokens.TokenType _unlockedCharacterType)
    {
        // The character has to be set first, because PushMenu shows the screen before it returns.
        menuCardCharacterUnlock.SetCharacter(_unlockedCharacterType);
        PushMenu(menuCardCharacterUnlock);
    }

    public void DisplayCharacterUnlock(int _unlockedCharacterType, bool _isBike)
    {
        menuCardCharacterUnlock.SetCharacter(_unlockedCharacterType, _isBike);
        PushMenu(menuCardCharacterUnlock);
    }

    public void DisplayGameServiceMenu() => PushMenu(menuGameServiceSignIn);

    public void DisplayRateMenu() => PushMenu(rateMenu);

    public void DisplayLevelEventPlayMenu() => PushMenu(levelEventHudMenu);

    public void DisplayLevelEventLevelSelectMenu() => PushMenu(levelEventLevelSelectMenu);

    public void DisplayLevelEventLevelCompleteMenu() => PushMenu(levelEventCompleteMenu);

    public void DisplayLevelEventPopup() => PushMenu(levelEventPopup);

    public void DisplayLevelEventPreLevelMenu() => PushMenu(levelEventPreLevelMenu);

    /// <summary>
    /// Opens the selection on one item, with showTab deciding between riders and bikes. The flag is
    /// set before the push so that Show can read it, while the rest waits for the callback, where
    /// menuReference can be used because the view is loaded. There modelId is set before showTab
    /// runs, and the layout is rebuilt last, over what the tab has put in the panel.
    /// </summary>
    private void DisplaySelection(int modelId, Action showTab)
    {
        characterSelectMenu.shouldLoadPrevItem = false;
        PushAsyncMenu(characterSelectMenu, () =>
        {
            MenuCharacterSelect.modelId = modelId;
            showTab();
            Layout.Rebuild(characterSelectMenu.menuReference.panel);
        });
    }

    /// <summary>
    /// Picks the push route from the flag. The two differ when the popup is already in front: the
    /// hiding route still runs whenShown, while the other returns before it.
    /// </summary>
    private void PushAsyncPopup(IMenu popup, bool hideCurrentMenu, Action? whenShown = null)
    {
        if (hideCurrentMenu)
            PushAsyncMenu(popup, whenShown);
        else
            PushAsyncMenuNoHide(popup, whenShown);
    }
}
