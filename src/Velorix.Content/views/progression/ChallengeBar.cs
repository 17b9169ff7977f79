namespace Velorix.Content;

/// <summary>The bar that the top run, the weekly hunt and the awards share: close, and a tab for each.</summary>
internal sealed class ChallengeBar
{
    public ChallengeBar(Func<ChallengeBar, Button> currentTab)
    {
        currentTab(this).Interactable = false;
        Root = Kit.BottomBar(Close, TopRun, Hunt, Awards);
    }

    public RectNode Root { get; }

    public Button Close { get; } = Kit.BarClose();

    public Button TopRun { get; } = Kit.TabButton("Top Run", Art.Podium);

    public Button Hunt { get; } = Kit.TabButton("Weekly Hunt", Art.WeeklyToken);

    public Button Awards { get; } = Kit.TabButton("Awards", Art.Awards);
}
