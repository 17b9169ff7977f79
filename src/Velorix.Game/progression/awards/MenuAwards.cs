namespace Velorix.Game;

/// <summary>The list of awards. After a run it offers to claim them all, and closes once none is left.</summary>
public sealed class MenuAwards : OnDemandMenu<AwardsMenuReference>
{
    private static readonly Vector3 OffScreen = 7 * rightOffset;

    public bool isEndOfLevelFlow;

    private bool isAnimating;

    public override void InitialiseMenu()
    {
        var view = menuReference;
        AwardManager.Instance.SetupAwardPanels(view.baseAwardPanel);
        AwardManager.Instance.AwardCollected += OnAwardCollected;
        view.closeButton.Clicked += OnBackButtonPressed;
        view.topRunButton.Clicked += () => SwitchTo(NMenuManager.Instance.DisplayTopRunMenu);
        view.weeklyButton.Clicked += () => SwitchTo(NMenuManager.Instance.DisplayWeeklyHuntMenu);
        view.claimAllButton.Clicked += () => ClaimAll(doubled: false);
        view.claimAllVideoButton.Clicked += ClaimAllVideoOnClick;
    }

    public override void Show(bool _animate)
    {
        var view = menuReference;
        view.mainPanel.LocalPosition = _animate ? OffScreen : Vector3.Zero;
        view.backgroundImage.Alpha = 1;
        view.endOfLevelNavigationHolder.Active = isEndOfLevelFlow;
        view.normalNavigationHolder.Active = showPlusButtons = !isEndOfLevelFlow;
        AwardManager.Instance.UpdatePanelData();
        AwardManager.Instance.SortPanels();
        GameData.AwardReadyToCollect = false;
        KRFirebaseManager.Analytics.LogPageView("MenuAwards");
        base.Show(_animate: true);

        if (!_animate)
            return;
        view.awardScroll.VerticalPosition = 1;
        StartRoutine(ISlideIn());
    }

    public override void OnBackButtonPressed() => Leave(() => NMenuManager.Instance.CloseMenu(this));

    public override void CurrencyClick(ShopNavigation _navigation) => Leave(() => NMenuManager.Instance.DisplayShopMenu(_navigation));

    private void SwitchTo(Action displayMenu)
    {
        if (isAnimating)
            return;
        NMenuManager.Instance.PopMenu(_showNextMenu: false);
        displayMenu();
    }

    private void ClaimAllVideoOnClick()
    {
        if (!isAnimating)
            KRAdMobManager.Rewarded.Show("AwardsClaimAll", () => ClaimAll(doubled: true), () => KRMsgBox.ShowAdFailedMessage());
    }

    private void ClaimAll(bool doubled)
    {
        GameAudioController.PlayClaimButton();
        menuReference.endOfLevelNavigationHolder.Active = false;
        AwardManager.Instance.ClaimAll(doubled);
    }

    // Gems that are still in the air when the panel goes are paid then.
    private void OnAwardCollected()
    {
        if (IsPanelShowing() && isEndOfLevelFlow && !AwardManager.Instance.HasUnclaimedAward)
            OnBackButtonPressed();
    }

    private void Leave(Action next)
    {
        if (isAnimating)
            return;
        GameAudioController.PlayMenuBack();
        StartExit(ISlideOut(next));
    }

    private IEnumerator ISlideIn()
    {
        isAnimating = true;
        KRIEnumUtility.Instance.TweenPosition(menuReference.mainPanel, TweenPosTime, Vector3.Zero);
        yield return TweenPosTimeYield;
        yield return Wait.EndOfFrame;
        isAnimating = false;
    }

    private IEnumerator ISlideOut(Action next)
    {
        isAnimating = true;
        KRIEnumUtility.Instance.TweenPosition(menuReference.mainPanel, TweenPosTime, OffScreen);
        AnimateHideTopBar();
        yield return GameConstants.waitZeroPointOneSeconds;
        KRIEnumUtility.Instance.FadeAlpha(menuReference.backgroundImage, TweenPosTime, 0);
        yield return TweenPosTimeYield;
        isAnimating = false;
        next();
    }
}
