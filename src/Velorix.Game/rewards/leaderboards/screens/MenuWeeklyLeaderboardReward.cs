namespace Velorix.Game;

/// <summary>Tells the player that a week of the league is over, and leads to its trophy.</summary>
public sealed class MenuWeeklyLeaderboardReward : OnDemandMenu<WeeklyLeaderboardRewardMenuReference>
{
    private static readonly Vector3 offscreenStartPos = new(Screen.Width, 0, 0);

    private bool isAnimating;
    private Vector3 origHolderPos;

    public override void InitialiseMenu()
    {
        menuReference.getResultsButton.Clicked += GetResultsOnClick;
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        origHolderPos = menuReference.holder.LocalPosition;
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuWeeklyLeaderboardReward");
        base.Show(_animate: true);
        if (!_animate)
            return;
        menuReference.holder.LocalPosition = origHolderPos + offscreenStartPos;
        StartRoutine(Slide(origHolderPos));
    }

    public override void OnBackButtonPressed()
    {
        if (isAnimating || !IsPanelShowing())
            return;
        GameAudioController.PlayMenuBack();
        FakeLeaderboardManager.Instance.MarkResultSeen();
        SlideOut(() => NMenuManager.Instance.PopMenu());
    }

    private void GetResultsOnClick()
    {
        if (isAnimating)
            return;

        // The menu below is not shown in between, or it could open a popup of its own over the trophy.
        SlideOut(() => Menus.ReplaceTopMenu(Menus.DisplayMenuTrophyScreen));
    }

    private void SlideOut(Action finish) => StartExit(Slide(origHolderPos + offscreenStartPos, finish));

    private IEnumerator Slide(Vector3 position, Action? finish = null)
    {
        isAnimating = true;
        KRIEnumUtility.Instance.TweenPosition(menuReference.holder, TweenPosTime, position);
        yield return TweenPosTimeYield;
        finish?.Invoke();
        isAnimating = false;
    }
}
