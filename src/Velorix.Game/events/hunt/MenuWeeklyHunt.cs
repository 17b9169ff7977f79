namespace Velorix.Game;

/// <summary>The treasure hunt's menu: this week's tokens, and the prize of each hunt week of the month.</summary>
public sealed class MenuWeeklyHunt : OnDemandMenu<WeeklyHuntMenuReference>
{
    private static WeeklyHuntManager Hunt => WeeklyHuntManager.Instance;

    public override void InitialiseMenu()
    {
        Hunt.GetWeek();
        foreach (var (index, tab) in menuReference.tabs.Index())
            tab.tabButton.Clicked += () => ChangeWeekPanel(index + 1);

        menuReference.tokenProgressSlider.Max = WeeklyHuntManager.TokensPerWeek;
        menuReference.claimButton.Clicked += ClaimReward;
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.topRunButton.Clicked += () => Menus.ReplaceTopMenu(Menus.DisplayTopRunMenu);
        menuReference.awardsButton.Clicked += () => Menus.ReplaceTopMenu(Menus.DisplayMenuAward);
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuTreasureHunt");
        base.Show(_animate: true);
        Hunt.GetWeek();
        menuReference.tokenProgressText.Text = $"{Hunt.GetTokens()}/{WeeklyHuntManager.TokensPerWeek}";
        menuReference.tokenProgressSlider.Value = Hunt.GetTokens();
        ChangeWeekPanel(Hunt.CurrentWeek);
        foreach (var (index, tab) in menuReference.tabs.Index())
            tab.SetPanelStatus(index + 1);
    }

    public override void OnUpdate()
    {
        if (IsPanelShowing())
            menuReference.timeLeftText.ShowTimeLeft(Hunt.TimeLeft());
    }

    private static void BringToFront(Node node) => node.SiblingIndex = node.Parent?.Children.Count - 1 ?? 0;

    private void ClaimReward()
    {
        Hunt.ClaimReward();
        ChangeWeekPanel(Hunt.CurrentWeek);
    }

    private void ChangeWeekPanel(int week)
    {
        if (menuReference.tabs.ElementAtOrDefault(week - 1) is not { } tab)
            return;

        BringToFront(menuReference.tabDimmer);
        BringToFront(tab.Node);
        if (WeeklyHuntManager.GetPrize(SaveData.RewardSet, week) is { } prize)
        {
            menuReference.rewardImage.Sprite = menuReference.SpriteOf(prize.Kind);
            menuReference.rewardAmount.Text = $"x{prize.Amount:N0}";
        }

        SetRewardPanel(week);
    }

    private void SetRewardPanel(int week)
    {
        var (isEnded, isUpcoming) = (week < Hunt.CurrentWeek, week > Hunt.CurrentWeek);
        var claimed = Hunt.IsRewardClaimedForWeek(week);
        var view = menuReference;
        view.endedOverlay.Active = isEnded;
        view.currentUnderlay.Active = !isEnded;
        view.hiddenReward.Active = isUpcoming;
        view.rewardImage.Node.Active = view.claimButton.Node.Active = !isUpcoming;
        view.claimButton.Interactable = week == Hunt.CurrentWeek && !claimed && Hunt.GetTokens() >= WeeklyHuntManager.TokensPerWeek;
        view.claimButtonText.Text = claimed ? "Claimed" : isEnded ? "Missed" : "Claim";
    }
}
