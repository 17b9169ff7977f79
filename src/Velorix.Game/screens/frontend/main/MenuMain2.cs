/*
 * Runs the home screen's entrance and exit, and keeps the rider that stands behind it. Show starts
 * a single entry routine, IShow, which waits for a mode switch to end, loads the rider, refreshes
 * the buttons and goes on to FakeLoading at start-up or to Enter later. Both wait for the rider,
 * call Reveal and only then open popups. IsIdle reads the state they share, the entry routine and
 * the inherited animating flag. OnCreate must come first, because the slides aim at the positions
 * it records.
 */
namespace Velorix.Game;

/// <summary>The home screen: the rider on the street, the way into a run, and a button for every other menu.</summary>
public sealed partial class MenuMain2 : OpeningMenu
{
    /// <summary>The seconds for which the loading screen stays after the main scene has loaded.</summary>
    public const float LoadingTime = 3;

    private const float LowEndLoadingTime = 7;

    private static readonly Vector3 riderPosition = new(0, 0.02f, -5.8f);

    /// <summary>Everything that the lesson about the riders button hides.</summary>
    public required Node baseMenuElements;

    public required Node bottomBarUnderlay;
    public required RectNode leftPanel;
    public required RectNode rightPanel;
    public required RectNode lowerPanel;
    public required Node tapToPlayText;
    public required CallToAction[] badges;

    /// <summary>
    /// Set as soon as loading begins, so a value here does not mean that a rider can be seen;
    /// IsReady tells that.
    /// </summary>
    private StreetRider? menuRider;
    private Routine? entry;
    private Vector3 leftpanelOrigPos;
    private Vector3 rightPanelOrigPos;

    /// <summary>Whether the menu has made its entrance, and waits for the player.</summary>
    public bool IsIdle => IsPanelShowing() && !animating && !PreloaderShowing && entry is not { IsDone: false };

    public bool finishedCreatingCharacter => menuRider is { IsReady: true };

    private static bool InLessons => GameModeManager.CurrentModeType == GameMode.OnboardingBase;

    /// <summary>
    /// Two heights below the resting place at zero: a panel 200 high is hidden at y = -400.
    /// </summary>
    private Vector2 LowerPanelHidden => new(0, -2 * lowerPanel.Height);

    public override void OnCreate()
    {
        base.OnCreate();
        BindButtons();
        BindOffers();
        // Read before SlidePanels moves anything. Read afterwards, the hidden places would be
        // taken for the resting ones.
        leftpanelOrigPos = leftPanel.LocalPosition;
        rightPanelOrigPos = rightPanel.LocalPosition;
        newCharDropdownOrigPos = newCharDropdown.LocalPosition;
        SlidePanels(shown: false, seconds: 0);
    }

    /// <summary>
    /// The panel itself is shown later, by IShow, because a mode switch may still be running.
    /// </summary>
    public override void Show(bool _animate)
    {
        bottomBarUnderlay.Active = !InLessons;
        // Reveal clears this again. Until then the back button and the currency clicks do nothing.
        animating = true;
        GameData.unableToSwitchPlayerCharacter = false;
        // An older entry that still waits would otherwise go on beside the new one and reveal the
        // menu a second time.
        entry?.Stop();
        entry = StartRoutine(IShow(_animate));
    }

    public override void Hide()
    {
        // An entry that still waits would otherwise open its popup over the next menu.
        entry?.Stop();
        awardsButton.Node.Active = false;
        tapToPlay.Interactable = false;
        base.Hide();
    }

    // A claim waits until the menu has made its entrance and opened what it opens on entry.
    public override void OnUpdate() => SetEventHubButton(_tryShowEventFinished: Menus.IsIdleOnMainMenu && !InLessons);

    public override void StartCameraTransition() =>
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuMain, _tutorial: false);

    public override void CurrencyClick(ShopNavigation _navigation)
    {
        if (!animating)
            base.CurrencyClick(_navigation);
    }

    public override void OnBackButtonPressed()
    {
        if (KRMsgBox.IsShowingDialog() || Menus.menuMysteryCardPopup.IsPanelShowing() || PreloaderShowing || animating
            || GameModeManager.isSwitchingModes)
            return;

        // Saved before the question is asked, so the progress is kept whatever the answer.
        SaveData.SaveAll();
        var question = $"{GamePlayer.SelectedRider().name} still needs your help!\nAre you sure you want to quit?";
        KRMsgBox.Show("Are You Sure?", question, KRMsgBoxType.YesNo, answer =>
        {
            if (answer == KRMsgBoxResponse.Yes)
                Menus.QuitGame();
        });
    }

    /// <summary>Puts the selected rider on the street, unless that rider is already there.</summary>
    public void CreateMenuCharacter()
    {
        // Both conditions are needed: after DestroyMenuCharacter the field is null, and the rider
        // loads again even for an unchanged selection.
        if (menuRider is not null && GamePlayer.SelectionIsUnchanged)
            return;

        var riderModel = GamePlayer.SelectedRider().CharacterReference(SaveData.CharacterCostumeSelected);
        GamePlayer.RecordSelections();
        // This also turns away models of the former rider that are still loading, so they cannot
        // appear beside the new one.
        DestroyMenuCharacter();
        var bikeModel = GamePlayer.SelectedBike().BikeReference;
        // The callback holds this local and not the field, so it plays the clips on the very rider
        // that has loaded.
        var models = menuRider = new StreetRider();
        models.Load(riderModel, bikeModel, riderPosition, () => models.Play(RiderClips.Wait, RiderClips.Wait));
    }

    public void DestroyMenuCharacter()
    {
        menuRider?.Release();
        menuRider = null;
    }

    protected override void OnDestroyed() => DestroyMenuCharacter();

    protected override void SlideOut() => SlidePanels(shown: false, TweenPosTime);

    private IEnumerator IShow(bool _animate)
    {
        yield return Wait.Until(() => !GameModeManager.isSwitchingModes);

        baseMenuElements.Active = !InLessons;
        // Set again although Show has done so, because the mode, and with it InLessons, may have
        // changed during the wait.
        bottomBarUnderlay.Active = !InLessons;
        GameData.AwardReadyToCollect = false;
        CreateMenuCharacter();
        MenuTopBar.Instance.SetHighscoreAmount(SaveData.BestScore, GameData.ScoreMultiplier);
        KRFirebaseManager.Analytics.LogPageView("MenuMain");
        RefreshButtons();
        // The base is shown with animation in either case; the caller's wish only decides in Enter
        // whether the panels slide.
        base.Show(_animate: true);
        RefreshEventButtons();
        if (InLessons)
            MenuHighlighter.Instance.mainMenuHighlight.Activate();

        // Read before the next line sets it, so that only the first entry takes the loading path.
        var isStartUp = !MenuMain.shownMenuBefore;
        MenuMain.shownMenuBefore = true;
        yield return isStartUp ? FakeLoading() : Enter(_animate);

        // Hide turns this off. It comes back only after the chosen entrance has run to its end.
        tapToPlay.Interactable = true;
        CheckShowBanner();
    }

    private IEnumerator Enter(bool animate)
    {
        yield return WaitForRider();
        preloader.Active = false;
        Reveal(animate);
        // Comes after Reveal, which clears animating: a popup may start an exit that sets the flag
        // again, and a later Reveal would undo that.
        OpenEntryPopup();
    }

    private IEnumerator FakeLoading()
    {
        preloader.Active = true;
        // The bar follows the clock and not any real loading. If the rider takes longer than these
        // seconds, the cover stays up until it is ready.
        yield return FillLoadingBar(GameData.IsDeviceAPotato ? LowEndLoadingTime : LoadingTime);
        yield return WaitForRider();
        EndLoading();
        Reveal(animate: true);
        updateGamePopup.Active = KRRemoteConfigData.NewUpdateAvailable;
        OpenStartUpPopups();
    }

    /// <summary>
    /// A missing rider counts as done, since the pattern fails only for one that is there and not
    /// ready. The wait therefore also ends if the rider is destroyed meanwhile.
    /// </summary>
    private IEnumerator WaitForRider() => Wait.Until(() => menuRider is not { IsReady: false });

    private void Reveal(bool animate)
    {
        StartCameraTransition();
        // Puts the panels at their hidden places at once, so that the slide starts there even if
        // they were left showing.
        if (animate)
            SlidePanels(shown: false, seconds: 0);
        SlidePanels(shown: true, animate ? TweenPosTime : 0);
        FreeVideoRewardIconUpdate();
        animating = false;
    }

    /// <summary>
    /// Each target is worked out from the recorded resting position and not from the present one,
    /// so slides that are repeated or cut short do not add up to a drift.
    /// </summary>
    private void SlidePanels(bool shown, float seconds)
    {
        var tweens = KRIEnumUtility.Instance;
        tweens.TweenPosition(
            seconds,
            new KRIEnumVector3(leftPanel, shown ? leftpanelOrigPos : leftpanelOrigPos + leftOffset),
            new KRIEnumVector3(rightPanel, shown ? rightPanelOrigPos : rightPanelOrigPos + rightOffset),
            new KRIEnumVector3(newCharDropdown, shown ? newCharDropdownOrigPos : NewCharDropdownHidden));
        tweens.TweenPositionAnchored(lowerPanel, seconds, shown ? Vector2.Zero : LowerPanelHidden);
        tapToPlayText.Active = shown;
    }
}
