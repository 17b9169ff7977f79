/*
 * Shows the weekly league by pooling rows and hanging each one under the section of its user's
 * tier. Init subscribes UpdateScores to the manager's list event and fills the rows once; Show
 * refills them, restarts the scroll to the player's row and updates the countdown, which OnUpdate
 * then keeps current. The scroll relies on userType and the active state that UpdateScores leaves
 * on the rows.
 */
namespace Velorix.Game;

/// <summary>The weekly league in its five tiers, with the score to beat in each and the time that the week still runs.</summary>
public sealed class PanelTopRun : IPanel
{
    private const float LongestScroll = 1;

    public required TopRunPanel panelModel;
    public required ScrollView scrollView;

    /// <summary>The container of each tier's rows, in the order of <see cref="WeeklyLeaderboardRank"/>.</summary>
    public required RectNode[] sections;

    public required Label proBeatScoreLoc;
    public required Label semiProBeatScoreLoc;
    public required Label rookieBeatScoreLoc;
    public required Label unrankedBeatScoreLoc;
    public required Label timeLeftLoc;
    public required Label lastUpdatedText;

    private readonly List<TopRunPanel> allPanelList = [];
    private Routine? scrolling;

    private static FakeLeaderboardManager Manager => FakeLeaderboardManager.Instance;

    public override void Init()
    {
        Manager.highscoreListCreated += UpdateScores;
        UpdateScores();
    }

    public override void Show()
    {
        base.Show();
        UpdateScores();
        TimeLeft();
        KRFirebaseManager.Analytics.LogPageView("MenuTopRun");
        // Stops a scroll left from an earlier showing, so that two routines never move the same
        // content.
        scrolling?.Stop();
        scrolling = NMenuManager.Instance.StartRoutine(ScrollToSection());
    }

    public override void OnUpdate() => TimeLeft();

    public TopRunPanel? GetMePanel() => allPanelList.Find(row => row.Node.Active && row.userType == LeaderboardUserType.Me);

    private static void WriteScoreToBeat(Label label, int score) => label.Format($"Beat: {score:N0}");

    private void UpdateScores()
    {
        var users = Manager.weeklyUsers;
        // With fewer than two users the rows and labels keep what they last showed.
        if (users.Count < 2)
            return;

        // Rows are reused and never destroyed: with 20 rows and 15 users, none is spawned and the
        // last five are hidden.
        while (allPanelList.Count < users.Count)
            allPanelList.Add(panelModel.Node.Spawn(panelModel.Node.Parent).Require<TopRunPanel>());
        foreach (var (index, row) in allPanelList.Index())
        {
            row.Node.Active = index < users.Count;
            if (index < users.Count)
                Place(row, users[index]);
        }

        WriteScoreToBeat(unrankedBeatScoreLoc, SaveData.LeaderboardRookieReqScore);
        WriteScoreToBeat(rookieBeatScoreLoc, SaveData.LeaderboardSemiProReqScore);
        WriteScoreToBeat(semiProBeatScoreLoc, SaveData.LeaderboardProReqScore);
        WriteScoreToBeat(proBeatScoreLoc, SaveData.LeaderboardLegendaryReqScore);
        lastUpdatedText.Format($"Last Updated {(int)MathF.Round(Manager.TimeUntilWeeklyScoreboardRefresh / 60)} Minute(s) Ago");
    }

    private void Place(TopRunPanel row, FakeLeaderboardManager.FakeLeaderboardWeeklyUser user)
    {
        var section = sections[(int)user.leaderboardRanking];
        row.Node.SetParent(section, keepWorldPose: false);
        // The count already includes this row after SetParent, so it goes last, and rows within a
        // tier keep the order of the users.
        row.Node.SiblingIndex = section.Children.Count - 1;
        row.SetPanelData(user);
    }

    private void TimeLeft() => timeLeftLoc.ShowTimeLeft(GameWeeks.TimeUntil(GameWeeks.Current + 1));

    private IEnumerator ScrollToSection()
    {
        yield return Wait.EndOfFrame;
        if (GetMePanel() is not { } me)
            yield break;

        var content = scrollView.Content;
        var start = content.AnchoredPosition;
        // CentreOn is used only to learn the target: the content jumps there, the position is
        // read, and the next line puts it back.
        scrollView.CentreOn(me.RectNode);
        var target = content.AnchoredPosition;
        content.AnchoredPosition = start;

        for (var time = 0f; time < LongestScroll && Vector2.Distance(content.AnchoredPosition, target) > 1;)
        {
            time += Time.Delta;
            // The blend starts from the current position with a growing factor: at 0.1 s a frame
            // it covers 10% of the remaining distance, then 20% of what is left.
            content.AnchoredPosition = Vector2.Blend(content.AnchoredPosition, target, time);
            yield return Wait.EndOfFrame;
        }
    }
}
