/*
 * Shows the live missions and, at the end of a run, claims the completed ones. The caller's choice
 * in bottomNavSetup is read by Show, so it must be set before that. A claim replaces each
 * completed mission, lets its row bank and animate the experience, then waits for the rows before
 * it slides the menu out and closes it. Meanwhile OnUpdate keeps the top bar in step with the
 * particles that have landed.
 */
namespace Velorix.Game;

/// <summary>The four live missions. Completed ones are claimed here, and only at the end of a run.</summary>
public sealed class MenuMissions : CareerMenu<MissionsMenuReference>
{
    private static readonly Wait ClosingPause = Wait.Seconds(0.5f);

    public MissionBottomNavigation bottomNavSetup;

    public enum MissionBottomNavigation
    {
        NormalMenu,
        Claim,
    }

    private MissionTabObject[] Rows => menuReference.missionPanel.missionTabs;

    public override void InitialiseMenu()
    {
        var view = menuReference;
        view.missionPanel.Init();
        view.closeButton.Clicked += OnBackButtonPressed;
        view.continueButton.Clicked += OnBackButtonPressed;
        view.dailyButton.Clicked += UnlessAnimating(DailyWordOnClick);
        view.careerButton.Clicked += UnlessAnimating(CareerOnClick);
        view.playButton.Clicked += UnlessAnimating(PlayOnClick);
        view.claimAllButton.Clicked += UnlessAnimating(ClaimAllOnClick);
        view.claimAllVideoButton.Clicked += UnlessAnimating(ClaimAllVideoOnClick);
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuMissions");
        var view = menuReference;
        view.missionPanel.Show();
        ShowPendingXp();

        // One of three navigations stands: the full one outside a run's end, the claim buttons
        // while something is unclaimed, otherwise the continue button.
        var endsRun = bottomNavSetup == MissionBottomNavigation.Claim;
        view.fullMenuNavigationHolder.Active = !endsRun;
        view.claimAllNavigationHolder.Active = endsRun && Mission.HasUnclaimedMission;
        view.continueButton.Node.Active = endsRun && !Mission.HasUnclaimedMission;
        Enter(_animate);
    }

    public override void OnUpdate()
    {
        if (IsLoaded)
            ShowPendingXp();
    }

    public override void OnBackButtonPressed()
    {
        if (!animating)
            base.OnBackButtonPressed();
    }

    protected override void PlaceHolders(float shown)
    {
        // The body waits to the left. With a width of 400, shown 0 gives x = -400, 0.25 gives -300
        // and 1 gives 0.
        menuReference.animateLeftHolder.AnchoredPosition = new Vector2((shown - 1) * menuReference.animateLeftHolder.Width, 0);
        PlaceBar(menuReference.animateDownHolder, shown);
    }

    private static void DailyWordOnClick() => Menus.ReplaceTopMenu(Menus.DisplayDailyTaskMenu);

    private static void PlayOnClick()
    {
        GameAudioController.PlayMenuForward();
        Menus.LeaveMenusAndPlay();
    }

    private void CareerOnClick() => StartExit(AnimatedHide(() => Menus.ReplaceTopMenu(Menus.DisplayMissionMapMenu)));

    private void ClaimAllVideoOnClick() =>
        KRAdMobManager.Rewarded.Show("MissionsClaimAll", ClaimAllVideoFinished, () => KRMsgBox.ShowAdFailedMessage());

    private void ClaimAllVideoFinished() => ClaimAllOnClick(_doubleReward: true);

    private void ClaimAllOnClick() => ClaimAllOnClick(_doubleReward: false);

    private void ClaimAllOnClick(bool _doubleReward)
    {
        GameAudioController.PlayClaimButton();
        foreach (var (slot, row) in Rows.Index())
        {
            var mission = Mission.GetMissionDataForIndex(slot);
            if (!mission.Completed)
                continue;
            Mission.LogMissionAction(Mission.MissionAction.Claimed, mission);
            Mission.GenerateNewMission(slot);
            // The row still holds the finished mission and pays out from that; the one passed here
            // is what slides in afterwards. Both calls use the same slot, so the new mission must
            // be generated first.
            row.AnimateComplete(Mission.GetMissionDataForIndex(slot), _doubleReward);
        }

        menuReference.claimAllNavigationHolder.Active = false;
        StartExit(CloseAfterClaims());
    }

    private IEnumerator CloseAfterClaims()
    {
        // Set before the wait, because AnimatedHide sets it only once the rows are done. Without
        // it the buttons and the back key would work during the claims.
        animating = true;
        yield return Wait.Until(() => !Array.Exists(Rows, row => row.isAnimating));
        yield return ClosingPause;
        yield return AnimatedHide(() => Menus.CloseMenu(this));
    }

    private void ShowPendingXp()
    {
        // The saved total already includes experience still in flight, so that part is taken off.
        // With 100 saved and a doubled claim of 150, the total is 400 and 300 flies: the bar shows
        // 100, then 250, then 400.
        var arrived = MenuMissionsMap.tempEarnedXp;
        foreach (var row in Rows)
            arrived -= row.XpInFlight;
        MenuTopBar.Instance.SetXpAmount(arrived);
    }
}
