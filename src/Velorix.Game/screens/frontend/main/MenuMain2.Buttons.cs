/*
 * Handles the home screen's permanent buttons. BindButtons connects them, RefreshButtons decides
 * which are visible, and most clicks end in LeaveFor, which slides the menu out and then opens the
 * next one. The shared animating flag is the lock: while it is set, a click that would leave is
 * dropped. Starting a run or a race also has to wait until no switch of game mode is under way.
 */
namespace Velorix.Game;

// The buttons that are there all year.
public sealed partial class MenuMain2
{
    public required Button tapToPlay;
    public required Button goButton;
    public required Button settings;
    public required Button charactersButton;
    public required Button shopButton;
    public required Button awardsButton;
    public required Button prizeWheelButton;
    public required Button dailyEventButton;
    public required Button friendsButton;
    public required Button racingButton;

    /// <summary>Beside the racing button; without that, <see cref="altMissionsButton"/> takes its place.</summary>
    public required Button missionsButton;

    public required Button altMissionsButton;

    /// <summary>
    /// Not part of the button's visibility: a player without access still sees the racing button,
    /// and is told on clicking it that the mode is locked.
    /// </summary>
    private static bool HasRunsForRacing => RacingMode.IsUnlocked;

    private static bool IsRacingOn => KRRemoteConfigData.RaceModeActive;

    public void TapToPlayOnClick()
    {
        if (animating || GameModeManager.isSwitchingModes)
            return;
        // The game is told to start before the menu slides out, and nothing is opened afterwards,
        // hence the null.
        Menus.PlayGame();
        StartExit(AnimatedHide(null));
        GameAudioController.PlayMenuBongoTry();
    }

    public void SettingsButtonOnClick() => LeaveFor(Menus.DisplaySettingsMenu, "SettingsButton");

    public void MissionsButtonOnClick() => LeaveFor(() => Menus.DisplayMissionsMenu(), "MissionsButton");

    public void DailyEventOnClick() => LeaveFor(Menus.DisplayDailyEventPopup, "DailyEventButton");

    public void FriendsButtonOnClick() => LeaveFor(Menus.DisplayTopRunMenu, "FriendsButton");

    public void AwardsOnClick() => LeaveFor(Menus.DisplayMenuAward);

    public void PrizeWheelOnClick() => LeaveFor(Menus.DisplayPrizeWheel);

    public void CharactersButtonOnClick()
    {
        // LeaveFor drops the click while the menu is moving, so this tests the same flag first;
        // otherwise a dropped click would still be logged and change the rider.
        if (!animating && !SaveData.CompletedOnboarding)
        {
            LogOnboarding("CharacterSelect");
            SelectStarterRider();
        }

        LeaveFor(WithoutRunModels(() => Menus.DisplayCharacterSelect(SaveData.CharacterSelected)), "CharactersButton");
    }

    public void ShopButtonOnClick()
    {
        // Logged here on the same condition that LeaveFor applies, so a dropped click leaves no
        // event.
        if (!animating)
            KRFirebaseManager.Analytics.LogEvent("ShopButton", "ClickedHome", "");
        LeaveFor(WithoutRunModels(() => Menus.DisplayShopMenu(ShopNavigation.Neither)), "ShopButton");
    }

    public void RacingModeOnClick()
    {
        if (GameModeManager.isSwitchingModes)
            return;

        // The order decides which message is seen: a locked player who is also offline hears about
        // the lock. Both messages can appear while the menu is moving, as they do not leave it.
        if (!HasRunsForRacing)
            Menus.DisplayRacingLockedPopup();
        else if (!GameData.IsOnline)
            KRMsgBox.Show("Connection Required", "You must be online to play Race mode, check connection and try again");
        else if (!animating)
            LeaveForRace();
    }

    /// <summary>
    /// Wraps the opening instead of acting at once. The model is destroyed when the returned action
    /// runs, after the slide, so it does not vanish while the home screen is still in view.
    /// </summary>
    private static Action WithoutRunModels(Action open) => () =>
    {
        GamePlayer.Instance.DestroyCharacterModel();
        open();
    };

    /// <summary>
    /// Meant to run once for each menu: a second call would add every handler again, and one click
    /// would then act twice.
    /// </summary>
    private void BindButtons()
    {
        tapToPlay.Clicked += TapToPlayOnClick;
        goButton.Clicked += TapToPlayOnClick;
        settings.Clicked += SettingsButtonOnClick;
        charactersButton.Clicked += CharactersButtonOnClick;
        shopButton.Clicked += ShopButtonOnClick;
        awardsButton.Clicked += AwardsOnClick;
        prizeWheelButton.Clicked += PrizeWheelOnClick;
        dailyEventButton.Clicked += DailyEventOnClick;
        friendsButton.Clicked += FriendsButtonOnClick;
        racingButton.Clicked += RacingModeOnClick;
        missionsButton.Clicked += MissionsButtonOnClick;
        altMissionsButton.Clicked += MissionsButtonOnClick;
        BindEventButtons();
    }

    private void RefreshButtons()
    {
        // Exactly one of the two missions buttons is on. Online with racing switched on shows the
        // pair; offline, or with racing off, shows the alternative alone.
        var offersRacing = GameData.IsOnline && IsRacingOn;
        racingButton.Node.Active = missionsButton.Node.Active = offersRacing;
        altMissionsButton.Node.Active = !offersRacing;
        awardsButton.Node.Active = !InLessons;
        newCharDropdown.Active = false;
        // False keeps a refresh from opening the hub by itself.
        SetEventHubButton(_tryShowEventFinished: false);
    }

    /// <summary>Slides out and then opens a menu. A button with a name logs it, and has a sound.</summary>
    private void LeaveFor(Action open, string? buttonName = null)
    {
        if (animating)
            return;
        // StartExit comes before the log and the sound, so both belong to clicks that were
        // accepted.
        StartExit(AnimatedHide(open));
        if (buttonName is null)
            return;
        LogHomeClick(buttonName);
        GameAudioController.PlayMenuForward();
    }
}
