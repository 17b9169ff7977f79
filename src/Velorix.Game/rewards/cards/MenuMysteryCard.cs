/*
 * Runs the card menu from deal to exit. Show resets the widgets and flags and starts ShowCards,
 * which deals the cards one by one and then lets the player pick. The pick goes to
 * CardButtonOnClick, which draws and pays the prize at once and starts the wait for the continue
 * button. That button, or the back key once it is active, leads through AnimatedHide to the next
 * menu or, when the prize filled a token counter, to the unlock screen.
 */
namespace Velorix.Game;

/// <summary>Opens one mystery card: three are dealt, and the prize is drawn and paid as the player turns one over.</summary>
public sealed partial class MenuMysteryCard : OnDemandMenu<MysteryCardMenuReference>
{
    private const string Placement = "MysteryCardDoubleUp";
    private const float DealInterval = 0.3f;
    private const float TimeBeforeContinue = 1;
    private const float ExitTime = 0.3f;

    /// <summary>The extra tokens that a token prize pays today.</summary>
    public static int TokenMod;

    /// <summary>
    /// True only from the end of the deal until the first pick, so that one showing pays for one
    /// card.
    /// </summary>
    private bool canClick;
    /// <summary>
    /// Set while the exit waits; a second exit or a video cannot start meanwhile.
    /// </summary>
    private bool isAnimating;

    public override void InitialiseMenu()
    {
        foreach (var card in menuReference.cards)
        {
            card.RememberPlace();
            card.button.Clicked += () => CardButtonOnClick(card);
        }

        menuReference.tapToContinue.Clicked += BackButtonOnClick;
        menuReference.doubleReward.Clicked += DoubleRewardOnClick;
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuMysteryCard");
        base.Show(_animate);
        menuReference.chooseACard.Active = true;
        menuReference.youWon.Active = false;
        menuReference.doubleReward.Node.Active = false;
        menuReference.tapToContinue.Node.Active = false;
        unlockedCharacterType = null;
        canClick = false;
        isAnimating = false;

        // Dealt even when asked not to animate: without cards there would be no way out.
        StopRoutines();
        StartRoutine(ShowCards());
    }

    public override void Hide()
    {
        // A deal or a delayed exit still running would otherwise go on changing the hidden menu.
        StopRoutines();
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        // Before the continue button appears the key does nothing, so the deal and the pick cannot
        // be skipped.
        if (IsLoaded && menuReference.tapToContinue.Node.Active)
            BackButtonOnClick();
    }

    private IEnumerator ShowCards()
    {
        foreach (var card in menuReference.cards)
            card.Gather();
        yield return Wait.Seconds(DealInterval);

        foreach (var card in menuReference.cards)
        {
            card.Deal();
            yield return Wait.Seconds(DealInterval);
        }

        canClick = true;
    }

    private void CardButtonOnClick(MysteryCard picked)
    {
        if (!canClick)
            return;
        canClick = false;

        DrawPrize(picked);
        menuReference.chooseACard.Active = false;
        menuReference.youWon.Active = true;
        menuReference.doubleReward.Node.Active = true;
        AwardManager.Instance.AddProgressToAwards(AwardTypes.OpenMysteryCard, 1);
        GameAudioController.PlayCardFlipPop();
        StartRoutine(DelayedExit());

        foreach (var card in menuReference.cards)
            card.cardAnimation.Play(card == picked ? MysteryCard.RotateClip : MysteryCard.HideClip);
        KRIEnumUtility.Instance.TweenPosition(picked.Node, TweenPosTime, menuReference.centerCardPosition);
    }

    private IEnumerator DelayedExit()
    {
        yield return Wait.Seconds(TimeBeforeContinue);
        menuReference.tapToContinue.Node.Active = true;
    }

    private void DoubleRewardOnClick()
    {
        if (!isAnimating)
            KRAdMobManager.Rewarded.Show(Placement, VideoShown, MenuAdverts.ReportFailedVideo);
    }

    private void VideoShown()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", Placement);
        if (KRMsgBox.IsShowingDialog())
            return;

        // The offer is withdrawn before the second payment, so that one card is doubled once.
        menuReference.doubleReward.Node.Active = false;
        menuReference.prizeLoc.Text += " x2";
        PayPrize();
    }

    private void BackButtonOnClick()
    {
        if (!isAnimating && IsPanelShowing())
            StartExit(AnimatedHide());
    }

    private IEnumerator AnimatedHide()
    {
        isAnimating = true;
        yield return Wait.Seconds(ExitTime);
        isAnimating = false;

        // Read before the menu is popped, because a new Show clears the field.
        var unlocked = unlockedCharacterType;
        // With an unlock due, the next menu is held back and the unlock screen is displayed
        // instead.
        NMenuManager.Instance.PopMenu(_showNextMenu: unlocked is null);
        if (unlocked is { } type)
            NMenuManager.Instance.DisplayMenuCardCharacterUnlock(type);
    }
}
