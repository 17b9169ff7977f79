/*
 * Draws the player's rank, rewards and progress along a scrolling road, and pays in the experience
 * that claimed missions have saved up. Show draws the current state, slides the menu in and, if
 * experience is pending, starts a burst whose particles each add a share to Mission.CurrentXp.
 * UpdateUI also listens to Mission.OnXpChanged, so the map is redrawn as ranks are gained. Two
 * flags hold input back: animating for the slides, animatingXp for the burst.
 */
namespace Velorix.Game;

/// <summary>The career: the road through the ranks with their rewards. Claimed experience is spent on it when it shows.</summary>
public sealed partial class MenuMissionsMap : CareerMenu<MissionMapMenuReference>
{
    /// <summary>The map opens this far below the first rank with a reward to come.</summary>
    private const float ScrollLead = 150;

    public static MenuMissionsMap Instance { get; private set; } = null!;

    private static int Rank => Mission.currentRank.Value;

    /// <summary>The first rank whose reward is unclaimed; the top rank when all are claimed.</summary>
    private static int NextRewardRank => Enumerable.Range(1, Mission.TopRank)
        .FirstOrDefault(rank => !Mission.GetInfoForLevel(rank).ClaimedReward, Mission.TopRank);

    public override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
        // The event can arrive before the widgets are loaded, which is why UpdateUI first checks
        // IsLoaded.
        Mission.OnXpChanged += UpdateUI;
    }

    public override void InitialiseMenu()
    {
        var view = menuReference;
        // Not wrapped in UnlessAnimating, since OnBackButtonPressed does its own checks and must
        // still be able to close the popup.
        view.closeButton.Clicked += OnBackButtonPressed;
        view.missionsButton.Clicked += UnlessAnimating(MissionsMapOnClick);
        view.dailyButton.Clicked += UnlessAnimating(DailyOnClick);
        view.playButton.Clicked += UnlessAnimating(PlayOnClick);
        view.popupGoButton.Clicked += SkateParkGoOnClick;
        view.popupCloseButton.Clicked += SkateParkCloseOnClick;
        // The index in the array is the rank, for markers and rewards alike.
        foreach (var (rank, item) in view.levelItems.Index())
            item.SetUp(rank);
        foreach (var (rank, item) in view.rewardItems.Index())
            item.SetUp(rank);
        view.skateParkPopup.Active = false;
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuMissionsMap");
        UpdateUI();
        var view = menuReference;
        view.lastScoreText.SetNumber(GameData.WholeScoreThisRun, "N0");
        view.highscoreText.SetNumber(SaveData.BestScore, "N0");
        // The pending amount stands in the top bar until the burst starts, which sets it to zero.
        MenuTopBar.Instance.SetXpAmount(tempEarnedXp);

        base.Show(_animate);
        Enter(_animate);
        // The burst spends the saved experience, so a second one must not start while the first is
        // running.
        if (tempEarnedXp > 0 && !animatingXp)
            StartRoutine(WaitForXpBurst());
        // The bar stays hidden while animatingXp is set; FinishedXpBurst activates it and raises
        // it into place.
        view.bottomNavHolder.Active = !animatingXp;
        ScrollToNextReward();
    }

    public override void OnBackButtonPressed()
    {
        // The popup takes the back key first, even while the map is animating.
        if (menuReference.skateParkPopup.Active)
            SkateParkCloseOnClick();
        else if (!animating && !animatingXp)
            StartExit(AnimatedHide(Menus.ClearToMainMenu));
    }

    public void UpdateUI()
    {
        if (!IsLoaded)
            return;

        // The experience that flies in may raise the rank while the map shows.
        menuReference.scoreMultiplierText.Text = $"x{Rank + 1}";
        foreach (var item in menuReference.levelItems)
            item.UpdateUI();
        foreach (var item in menuReference.rewardItems)
            item.UpdateUI();
        var towardsNextRank = Mission.CurrentXp / Mission.GetInfoForLevel(Rank + 1).xpRequired;
        // At rank 3, bars 0 to 2 are full, bar 3 shows the progress towards rank 4, and the later
        // ones are empty.
        foreach (var (rank, bar) in menuReference.progressSliders.Index())
            bar.FillAmount = rank == Rank ? towardsNextRank : rank < Rank ? 1 : 0;
    }

    public void ShowSkateParkPopup()
    {
        menuReference.skateParkPopup.Active = true;
        MenuTopBar.Instance.SetHolderActive(false);
    }

    protected override void PlaceHolders(float shown)
    {
        // Mirrors the missions menu: this body waits one width to the right and moves left to
        // zero.
        menuReference.animateRightHolder.AnchoredPosition = new Vector2((1 - shown) * menuReference.animateRightHolder.Width, 0);
        PlaceBar(menuReference.animateDownHolder, shown);
    }

    private void ScrollToNextReward()
    {
        var (scroll, items) = (menuReference.mapScroll, menuReference.levelItems);
        // The item positions read below are valid only after the layout has been rebuilt.
        Layout.Rebuild(scroll.Node);
        scroll.StopMovement();
        var target = items[NextRewardRank].RectNode.AnchoredPosition.Y - ScrollLead;
        var (bottom, top) = (scroll.Content.Rect.Y, items[^1].RectNode.AnchoredPosition.Y);
        // The position is a share of the way from bottom to top. With bottom 0, top 3000 and the
        // next reward at 900, the target is 750 and the result 0.25. Near the start of the career
        // the map simply opens at the bottom.
        scroll.VerticalPosition = Rank < 2 || NextRewardRank == 1 ? 0 : Maths.Progress(bottom, top, target);
    }

    private void MissionsMapOnClick() => LeaveForward(() => Menus.ReplaceTopMenu(() => Menus.DisplayMissionsMenu()));

    private void DailyOnClick() => LeaveForward(() => Menus.ReplaceTopMenu(Menus.DisplayDailyTaskMenu));

    private void PlayOnClick() =>
        LeaveForward(KRRemoteConfigData.EndOfLevelPlayStartsNewRun ? () => Menus.LeaveMenusAndPlay() : Menus.ClearToMainMenu);

    /// <summary>
    /// The sound and the next menu wait until the map has slid out, because AnimatedHide calls the
    /// handler at its end.
    /// </summary>
    private void LeaveForward(Action next) => StartExit(AnimatedHide(() =>
    {
        GameAudioController.PlayMenuForward();
        next();
    }));

    private void SkateParkCloseOnClick()
    {
        menuReference.skateParkPopup.Active = false;
        MenuTopBar.Instance.SetHolderActive(true);
    }

    /// <summary>Starts a run at the gate of the skate park, on a track laid anew from there.</summary>
    public static void RideIntoSkatePark()
    {
        GameData.PlayerSpawnSpeed = GameConstants.MinSpeed;
        // Order matters: the old track goes first, and the skate park segment is requested before
        // CreateCells lays the new one.
        CellManager.Instance.DestroyAllCells();
        ZNSegmentManager.TryAddSpecificSegmentOfTheme(enCellSubTheme.SkatePark);
        CellManager.Instance.CreateCells();
        GameData.CurrentSubTheme = enCellSubTheme.SkatePark;

        Menus.LeaveMenusAndPlay(() => GameData.CurrentSubTheme = enCellSubTheme.SkatePark);
    }

    private void SkateParkGoOnClick()
    {
        RideIntoSkatePark();
        SkateParkCloseOnClick();
    }
}
