/*
 * Runs the daily menu in two settings: normally with its navigation, and at the end of a level
 * with a single claim or continue button. InitialiseMenu wires the buttons, Show chooses which are
 * visible and redraws the calendar, and OnUpdate keeps the countdown current. Each claim ends in
 * OnClickClaimDailyReward, which calls DailyLoginCalendar, redraws the days and starts one delayed
 * close.
 */
namespace Velorix.Game;

/// <summary>Today's word with its prize, and the seven-day login calendar.</summary>
public sealed partial class MenuDailyWord : OnDemandMenu<DailyWordMenuReference>
{
    private static readonly Wait CloseDelay = Wait.RealSeconds(1.3f);

    /// <summary>
    /// Show reads this to choose the buttons, so set it before showing the menu.
    /// </summary>
    public bool isEndOfLevelFlow;

    /// <summary>
    /// Stays set after a claim until the next Show, so further claims do not start a second close.
    /// </summary>
    private Routine? closing;

    public static bool DailyLoginToClaim => DailyLoginCalendar.DailyLoginToClaim;

    private DailyLoginRewardGraphic[] Days => [.. menuReference.dailyLoginRewardPanels, menuReference.finalRewardPanel];

    public override void InitialiseMenu()
    {
        var view = menuReference;
        DailyTaskManager.Instance.playButtonRewardTransform = view.playButton.Node;
        view.closeButton.Clicked += OnBackButtonPressed;
        view.missionButton.Clicked += MissionsOnClick;
        view.careerButton.Clicked += CareerOnClick;
        view.playButton.Clicked += PlayOnClick;
        view.claimButton.Clicked += ClaimOnClick;
        view.continueButton.Clicked += ContinueOnClick;
        foreach (var day in Days)
            day.claimButton.Clicked += () => OnClickClaimDailyReward(day.icon);
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuDailyWord");
        // A close left over from the last showing would otherwise shut the menu just reopened.
        closing?.Stop();
        closing = null;
        SetDailyLoginPanels();

        var (view, word) = (menuReference, DailyTaskManager.Instance);
        // A claimed word is empty, so its 0 collected letters equal its length of 0 and
        // WordComplete is true; hence the second test.
        var somethingWaits = DailyLoginToClaim || (word.WordComplete && !word.WordClaimed);
        view.normalNavigationHolder.Active = !isEndOfLevelFlow;
        view.claimButton.Node.Active = isEndOfLevelFlow && somethingWaits;
        view.continueButton.Node.Active = isEndOfLevelFlow && !somethingWaits;
        base.Show(_animate: true);
    }

    public override void OnUpdate()
    {
        if (!IsLoaded)
            return;

        // With 5:07:30 left the label reads 05hrs 07mins, and with 0:07:30 it reads 07mins 30secs.
        var untilMidnight = DailyEventManager.Instance.TimeTillMidnight;
        if (untilMidnight.TotalHours >= 1)
            menuReference.wordTimerText.Format($"{(int)untilMidnight.TotalHours:00}hrs {untilMidnight.Minutes:00}mins");
        else
            menuReference.wordTimerText.Format($"{untilMidnight.Minutes:00}mins {untilMidnight.Seconds:00}secs");
    }

    private static void PlayOnClick()
    {
        GameAudioController.PlayMenuForward();
        Menus.LeaveMenusAndPlay();
    }

    private static void MissionsOnClick() => Menus.ReplaceTopMenu(() => Menus.DisplayMissionsMenu());

    private static void CareerOnClick() => Menus.ReplaceTopMenu(Menus.DisplayMissionMapMenu);

    private void ContinueOnClick() => Menus.CloseMenu(this);

    private void ClaimOnClick()
    {
        // Does nothing for an unfinished or already claimed word, as when only the login prize
        // brought up the button.
        DailyTaskManager.Instance.ClaimWordReward();
        menuReference.dailyWordElement.Refresh();
        OnClickClaimDailyReward(Days.IndexOrLast(DailyLoginCalendar.NextDay).icon);
    }

    private void OnClickClaimDailyReward(Image _orgin)
    {
        DailyLoginCalendar.Claim(_orgin);
        SetDailyLoginPanels();
        menuReference.claimButton.Node.Active = false;
        closing ??= StartRoutine(CloseSoon());
    }

    // A prize may have put a card or an unlock screen in front by now, or be loading one.
    private IEnumerator CloseSoon()
    {
        yield return CloseDelay;
        yield return Wait.Until(() => !Menus.IsCovered);
        ContinueOnClick();
    }

    private void SetDailyLoginPanels()
    {
        // Has to come before NextDay is read, as a restart changes it.
        DailyLoginCalendar.RestartIfFinished();
        var next = DailyLoginCalendar.NextDay;
        foreach (var (index, day) in Days.Index())
        {
            // With next at 3, days 0 to 2 are claimed, 4 to 6 are locked, and 3 is active if its
            // prize is due, otherwise locked.
            var idle = index < next ? DailyLoginRewardGraphic.PanelState.Claimed : DailyLoginRewardGraphic.PanelState.Locked;
            day.SetState(index == next && DailyLoginToClaim ? DailyLoginRewardGraphic.PanelState.Active : idle);
        }

        var view = menuReference;
        var (prize, caption) = FinalPrize(isClaimed: next >= Days.Length);
        Node[] groups = [view.finalRewardClaimed, view.finalRewardCharacter, view.finalRewardBike, view.finalRewardGeneral];
        foreach (var group in groups)
            group.Active = group == prize;
        view.finalRewardText.Text = caption;
    }

    /// <summary>
    /// Shows the character first, then the bike, and coins once both are unlocked.
    /// </summary>
    private (Node Picture, string Caption) FinalPrize(bool isClaimed)
    {
        if (isClaimed)
            return (menuReference.finalRewardClaimed, "");
        if (!CharacterData.Require(DravCharacterBikeIds.Robot).IsUnlocked(0))
            return (menuReference.finalRewardCharacter, "Get Roboy!");
        return BikeData.Require(DravCharacterBikeIds.DravRobotBike).IsUnlocked
            ? (menuReference.finalRewardGeneral, "Get Coins!")
            : (menuReference.finalRewardBike, "Get Bolt!");
    }
}
