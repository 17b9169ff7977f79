/*
 * Runs the prize wheel's screen around the wheel's busy state. A normal spin goes from SpinClick
 * through a rewarded video to SpinWheelClick, while a rigged showing goes there straight from a
 * swipe. SetRiggedPrize has to come before Show, which copies the flag to the wheel and to
 * canSpin. During a spin, the back button, currency and helmet clicks are ignored.
 */
namespace Velorix.Game;

/// <summary>The prize wheel's screen. A spin costs a video; a rigged showing gives one free spin, for a swipe.</summary>
public sealed class MenuWheelSpin : OnDemandMenu<WheelSpinMenuReferences>
{
    private const string Placement = "PrizeWheel";

    /// <summary>
    /// True only in a rigged showing whose free spin is still unused.
    /// </summary>
    private bool canSpin;
    private bool riggedPrize;

    private PrizeWheel Wheel => menuReference.prizeWheel;

    public override void InitialiseMenu()
    {
        InputManager.Instance.TouchSwipe += OnSwipe;
        menuReference.jackpotInfoOpen.Clicked += () => menuReference.jackpotInfoPanel.Active = !Wheel.IsBusy;
        menuReference.jackpotInfoClose.Clicked += () => menuReference.jackpotInfoPanel.Active = false;
        menuReference.closeButton.Clicked += CloseClick;
        menuReference.spinButton.Clicked += SpinClick;
    }

    /// <summary>Applies to the next showing, and ends when that is closed.</summary>
    public void SetRiggedPrize(bool _rigged) => riggedPrize = _rigged;

    public override void Show(bool _animate)
    {
        canSpin = riggedPrize;
        Wheel.SetRiggedPrize(riggedPrize);
        // A rigged showing has no spin button, which leaves the swipe as the way to start.
        menuReference.spinButton.Node.Active = !riggedPrize;
        menuReference.closeButton.Node.Active = true;
        menuReference.jackpotInfoPanel.Active = false;
        KRFirebaseManager.Analytics.LogPageView("MenuWheelspin");
        base.Show(_animate: true);
    }

    public override void OnBackButtonPressed()
    {
        if (!IsPanelShowing() || Wheel.IsBusy)
            return;
        // Back closes the jackpot information first, and the menu only on a further press.
        if (menuReference.jackpotInfoPanel.Active)
            menuReference.jackpotInfoPanel.Active = false;
        else
            CloseClick();
    }

    public override void CurrencyClick(ShopNavigation _navigation)
    {
        if (!Wheel.IsBusy)
            base.CurrencyClick(_navigation);
    }

    public override void HelmetClick()
    {
        if (!Wheel.IsBusy)
            base.HelmetClick();
    }

    // The game may have been closed during a spin.
    protected override void OnStart() => PrizeWheel.PayOwedPrize();

    private void OnSwipe(InputManager sender, Swipe.SwipeDirection direction)
    {
        // The swipe handler stays subscribed after InitialiseMenu, so swipes made while the menu
        // is not showing have to be filtered out here.
        if (canSpin && IsPanelShowing())
            SpinWheelClick();
    }

    private void SpinClick()
    {
        // Both buttons go before the video is requested, so a second click can't ask for another;
        // NoVideoAvailablePrizeWheel brings them back.
        ShowButtons(false);
        KRAdMobManager.Rewarded.Show(Placement, VideoWatchedPrizeWheel, NoVideoAvailablePrizeWheel);
    }

    private void VideoWatchedPrizeWheel()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", Placement);
        SpinWheelClick();
    }

    private void NoVideoAvailablePrizeWheel()
    {
        ShowButtons(true);
        KRMsgBox.ShowAdFailedMessage();
    }

    private void SpinWheelClick()
    {
        // Cleared before the spin, so another swipe can't start a second free one.
        canSpin = false;
        ShowButtons(false);
        Wheel.SpinButtonClick();
        // Comes after the spin has been started, because the routine waits for the wheel to be
        // idle and would end at once on one not yet busy.
        StartRoutine(WaitToResetTopBar());
    }

    private IEnumerator WaitToResetTopBar()
    {
        yield return Wait.Until(() => !Wheel.IsBusy);
        // Only the close button returns: the spin button stays hidden until the next Show.
        menuReference.closeButton.Node.Active = true;
    }

    private void ShowButtons(bool shown) => menuReference.spinButton.Node.Active = menuReference.closeButton.Node.Active = shown;

    private void CloseClick()
    {
        // Ends the rigging here, since Show leaves the flag set and the next showing would be
        // rigged too.
        SetRiggedPrize(false);
        NMenuManager.Instance.PopMenu();
        // After the pop, TopMenu is the menu underneath, or null if there is none.
        NMenuManager.Instance.TopMenu?.ReShowTopBar();
        NMenuManager.Instance.TopMenu?.CheckShowBanner();
    }
}
