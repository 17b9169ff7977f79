/*
 * Draws the hunt from WeeklyHuntManager and passes claims back to it. InitialiseMenu wires the
 * buttons, Show refreshes the tokens and tabs and selects the current week, and a tab click
 * selects another through ChangeWeekPanel. That method picks the prize graphic and then one of
 * three panel states, by comparing the chosen week with CurrentWeek.
 */
namespace Velorix.Game;

/// <summary>The treasure hunt's menu: this week's tokens, and the prize of each hunt week of the month.</summary>
public sealed class MenuWeeklyHunt : OnDemandMenu<WeeklyHuntMenuReference>
{
    private static WeeklyHuntManager Hunt => WeeklyHuntManager.Instance;

    public override void InitialiseMenu()
    {
        Hunt.GetWeek();
        // Tabs count from 0 and hunt weeks from 1. Each handler captures its own index, so the
        // third tab opens week 3.
        foreach (var (index, tab) in menuReference.tabs.Index())
            tab.tabButton.Clicked += () => ChangeWeekPanel(index + 1);

        menuReference.tokenProgressSlider.Max = WeeklyHuntManager.TokensPerWeek;
        menuReference.claimButton.Clicked += ClaimReward;
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.topRunButton.Clicked += TopRunOnClick;
        menuReference.awardsButton.Clicked += AwardsOnClick;
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuTreasureHunt");
        base.Show(_animate: true);
        // This has to come before the reads below: a new hunt month clears the token counts, and
        // CurrentWeek decides which count GetTokens returns.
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

    private static void TopRunOnClick() => Menus.ReplaceTopMenu(Menus.DisplayTopRunMenu);

    private static void AwardsOnClick() => Menus.ReplaceTopMenu(Menus.DisplayMenuAward);

    /// <summary>
    /// A node without a parent gets index 0, as the null carries through the subtraction to the
    /// fallback.
    /// </summary>
    private static void BringToFront(Node node) => node.SiblingIndex = node.Parent?.Children.Count - 1 ?? 0;

    private void ClaimReward()
    {
        Hunt.ClaimReward();
        // Redraws the panel, so that the button turns to "Claimed" and stops responding.
        ChangeWeekPanel(Hunt.CurrentWeek);
    }

    private void ChangeWeekPanel(int week)
    {
        // Week 0, before the first hunt, asks for element -1 and finds no tab, so the panel stays
        // as it was.
        if (menuReference.tabs.ElementAtOrDefault(week - 1) is not { } tab)
            return;

        // The order matters: the dimmer goes over all the tabs, then the chosen one goes over the
        // dimmer.
        BringToFront(menuReference.tabDimmer);
        BringToFront(tab.Node);
        if (WeeklyHuntManager.GetPrize(SaveData.RewardSet, week) is { } prize)
            SetRewardGraphic(menuReference.SpriteOf(prize.Kind), prize.Amount);
        SetRewardPanel(week);
    }

    private void SetRewardGraphic(Sprite sprite, int amount)
    {
        menuReference.rewardImage.Sprite = sprite;
        menuReference.rewardAmount.Text = $"x{amount:N0}";
    }

    private void SetRewardPanel(int week)
    {
        // The three states below only switch things on, so whatever the previous week showed has
        // to be switched off first.
        ResetPanel();
        if (week == Hunt.CurrentWeek)
            SetCurrent(Hunt.IsRewardClaimedForWeek(week));
        else if (week < Hunt.CurrentWeek)
            SetEnded(Hunt.IsRewardClaimedForWeek(week));
        else
            SetUpcoming();
    }

    private void ResetPanel()
    {
        var view = menuReference;
        view.hiddenReward.Active = view.endedOverlay.Active = view.currentUnderlay.Active = false;
        view.rewardImage.Node.Active = view.claimButton.Node.Active = view.claimButton.Interactable = false;
    }

    private void SetCurrent(bool claimed)
    {
        var view = menuReference;
        view.rewardImage.Node.Active = view.currentUnderlay.Active = view.claimButton.Node.Active = true;
        // The token check belongs here because WeeklyHuntManager.ClaimReward checks only whether
        // the prize was claimed.
        view.claimButton.Interactable = !claimed && Hunt.GetTokens() >= WeeklyHuntManager.TokensPerWeek;
        view.claimButtonText.Text = claimed ? "Claimed" : "Claim";
    }

    /// <summary>
    /// The button serves as a label here: ResetPanel left it not interactable, so a missed prize
    /// can't be claimed.
    /// </summary>
    private void SetEnded(bool claimed)
    {
        var view = menuReference;
        view.rewardImage.Node.Active = view.endedOverlay.Active = view.claimButton.Node.Active = true;
        view.claimButtonText.Text = claimed ? "Claimed" : "Missed";
    }

    private void SetUpcoming() => menuReference.hiddenReward.Active = menuReference.currentUnderlay.Active = true;
}
