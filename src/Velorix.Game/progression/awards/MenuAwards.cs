/*
 * Shows the award rows that AwardManager builds and handles the ways out of the menu.
 * InitialiseMenu makes the rows and hooks up the buttons, and Show redraws them and slides the
 * panel in. Closing and going to the shop pass through Leave, which slides the panel out before
 * the next step runs. Claims finish later, as gems land, and come back through OnAwardCollected,
 * which closes the menu after a run once nothing is left to claim.
 */
namespace Velorix.Game;

/// <summary>The list of awards. After a run it offers to claim them all, and closes once none is left.</summary>
public sealed class MenuAwards : OnDemandMenu<AwardsMenuReference>
{
    private static readonly Vector3 OffScreen = 7 * rightOffset;

    /// <summary>
    /// Must be set before Show, which picks the navigation buttons by it.
    /// </summary>
    public bool isEndOfLevelFlow;

    /// <summary>
    /// Guards the buttons while the panel slides, so that two exits can't run at once.
    /// </summary>
    private bool isAnimating;

    public override void InitialiseMenu()
    {
        var view = menuReference;
        // Must come before SetupAwardPanels, which does nothing without a template.
        AwardManager.Instance.basePanel = view.baseAwardPanel;
        AwardManager.Instance.SetupAwardPanels(AwardDefinitions.Awards);
        AwardManager.Instance.AwardCollected += OnAwardCollected;
        view.closeButton.Clicked += OnBackButtonPressed;
        view.topRunButton.Clicked += TopRunOnClick;
        view.weeklyButton.Clicked += WeeklyOnClick;
        view.claimAllButton.Clicked += ClaimAllOnClick;
        view.claimAllVideoButton.Clicked += ClaimAllVideoOnClick;
    }

    public override void Show(bool _animate)
    {
        var view = menuReference;
        view.mainPanel.LocalPosition = _animate ? OffScreen : Vector3.Zero;
        // SlideOut fades the background to 0, so it has to be restored for the next opening.
        view.backgroundImage.Alpha = 1;
        view.endOfLevelNavigationHolder.Active = isEndOfLevelFlow;
        view.normalNavigationHolder.Active = showPlusButtons = !isEndOfLevelFlow;
        AwardManager.Instance.UpdatePanelData();
        AwardManager.Instance.SortPanels();
        // Comes after the redraw, because drawing a claimable row sets this flag again.
        GameData.AwardReadyToCollect = false;
        KRFirebaseManager.Analytics.LogPageView("MenuAwards");
        base.Show(_animate: true);

        if (!_animate)
            return;
        view.awardScroll.VerticalPosition = 1;
        StartRoutine(SlideIn());
    }

    public override void OnBackButtonPressed() => Leave(() => Menus.CloseMenu(this));

    public override void CurrencyClick(ShopNavigation _navigation) => Leave(() => Menus.DisplayShopMenu(_navigation));

    private void TopRunOnClick() => SwitchTo(Menus.DisplayTopRunMenu);

    private void WeeklyOnClick() => SwitchTo(Menus.DisplayWeeklyHuntMenu);

    /// <summary>
    /// Swaps menus at once, without the slide that Leave plays.
    /// </summary>
    private void SwitchTo(Action display)
    {
        if (!isAnimating)
            Menus.ReplaceTopMenu(display);
    }

    private void ClaimAllOnClick() => ClaimAll(doubled: false);

    private void ClaimAllVideoWatched() => ClaimAll(doubled: true);

    private void ClaimAllVideoOnClick()
    {
        // The doubled claim runs only from the ad's reward callback; a failed ad shows a message
        // and claims nothing.
        if (!isAnimating)
            KRAdMobManager.Rewarded.Show("AwardsClaimAll", ClaimAllVideoWatched, () => KRMsgBox.ShowAdFailedMessage());
    }

    private void ClaimAll(bool doubled)
    {
        // Played here because the rows play it on a click, and claiming all calls them directly.
        GameAudioController.PlayClaimButton();
        menuReference.endOfLevelNavigationHolder.Active = false;
        AwardManager.Instance.ClaimAll(doubled);
    }

    // Gems that are still in the air when the panel goes are paid then.
    private void OnAwardCollected()
    {
        // An award that has already reached its next tier still counts as unclaimed, so the menu
        // stays open until the whole chain of claims is done.
        if (IsPanelShowing() && isEndOfLevelFlow && !AwardManager.Instance.HasUnclaimedAward)
            OnBackButtonPressed();
    }

    private void Leave(Action next)
    {
        if (isAnimating)
            return;
        GameAudioController.PlayMenuBack();
        StartExit(SlideOut(next));
    }

    private IEnumerator SlideIn()
    {
        isAnimating = true;
        KRIEnumUtility.Instance.TweenPosition(menuReference.mainPanel, TweenPosTime, Vector3.Zero);
        yield return TweenPosTimeYield;
        yield return Wait.EndOfFrame;
        // Must be cleared before the check below, since Leave ignores calls during a slide.
        isAnimating = false;

        // The last gems may have landed on the way to the shop, and after a run there is no close button.
        OnAwardCollected();
    }

    private IEnumerator SlideOut(Action next)
    {
        isAnimating = true;
        KRIEnumUtility.Instance.TweenPosition(menuReference.mainPanel, TweenPosTime, OffScreen);
        AnimateHideTopBar();
        // The fade starts a little after the slide, and the wait that follows it lasts as long as
        // the fade.
        yield return GameConstants.waitZeroPointOneSeconds;
        KRIEnumUtility.Instance.FadeAlpha(menuReference.backgroundImage, TweenPosTime, 0);
        yield return TweenPosTimeYield;
        // Cleared before the next step, so the menu isn't left locked when it is shown again.
        isAnimating = false;
        next();
    }
}
