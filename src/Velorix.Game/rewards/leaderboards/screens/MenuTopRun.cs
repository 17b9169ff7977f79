namespace Velorix.Game;

/// <summary>The weekly league's own screen, beside the weekly hunt and the awards. It leads on to the other scores.</summary>
public sealed class MenuTopRun : OnDemandMenu<TopRunMenuReference>
{
    public override void InitialiseMenu()
    {
        menuReference.topRunPanel.Init();
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.awardsButton.Clicked += AwardsOnClick;
        menuReference.weeklyButton.Clicked += WeeklyHuntOnClick;
        menuReference.scoresButton.Clicked += Menus.DisplayScoresMenu;
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        menuReference.topRunPanel.Show();
    }

    public override void OnUpdate()
    {
        if (IsPanelShowing())
            menuReference.topRunPanel.OnUpdate();
    }

    private static void AwardsOnClick() => Menus.ReplaceTopMenu(Menus.DisplayMenuAward);

    private static void WeeklyHuntOnClick() => Menus.ReplaceTopMenu(Menus.DisplayWeeklyHuntMenu);
}
