namespace Velorix.Game;

/// <summary>The tab with the all-time list around the player, which celebrates the places gained by a new best score.</summary>
public sealed partial class PanelHighscore : IPanel
{
    private const float Top = 1;
    private const float Middle = 0.5f;
    private const float Bottom = 0;

    private static readonly Wait ConnectionCheck = Wait.RealSeconds(5);

    public required Node noInternetPanel;
    public required ScrollView scrollView;

    /// <summary>The template of the rows, in the colours of a rival.</summary>
    public required BaseHighscorePanel basePanel;

    /// <summary>The player's row in the celebration, whose colours the one in the list shares.</summary>
    public required BaseHighscorePanel ranksGainedPanel;

    private readonly List<BaseHighscorePanel> highscoreList = [];
    private Routine? waiting;

    private static FakeLeaderboardManager Manager => FakeLeaderboardManager.Instance;

    public override void Init() => Manager.highscoreListCreated += SetUpList;

    public override void Show()
    {
        KRFirebaseManager.Analytics.LogPageView("MenuHighscores");
        base.Show();
        waiting?.Stop();
        if (IsCelebrating)
            return;

        UpdatingScorePanel.Node.Active = false;
        noInternetPanel.Active = !GameData.IsOnline;
        scrollView.VerticalPosition = Top;
        waiting = NMenuManager.Instance.StartRoutine(NoInternetWaiting());
    }

    public void SetUpList()
    {
        var users = Manager.highscoreUsers;
        while (highscoreList.Count < users.Count)
            highscoreList.Add(basePanel.Node.Spawn(basePanel.Node.Parent).Require<BaseHighscorePanel>());
        basePanel.Node.Active = users.Count == 0;

        foreach (var (index, row) in highscoreList.Index())
        {
            row.Node.Active = index < users.Count;
            if (index < users.Count)
                Fill(row, users[index]);
        }
    }

    public BaseHighscorePanel? GetMePanel() =>
        highscoreList.Find(row => row.Node.Active && row.userType == LeaderboardUserType.Me);

    private void Fill(BaseHighscorePanel row, FakeLeaderboardManager.FakeLeaderboardHighscoreUser user)
    {
        var isMe = user.userType == LeaderboardUserType.Me;
        row.userType = user.userType;
        row.nameText.Text = user.name;
        row.profilePic.Sprite = user.countryFlag;
        row.SetStanding(user.position, user.score);
        row.LookLike(isMe ? ranksGainedPanel : basePanel);
        row.meParticles.Node.Active = isMe && !GameData.IsDeviceAPotato;
    }

    /// <summary>A player without a score has the last row; any other stands about the middle.</summary>
    private float PlayersScrollPosition() => highscoreList.FindLast(row => row.Node.Active) == GetMePanel() ? Bottom : Middle;

    // With a connection there is no wait, and the list opens inside the call.
    private IEnumerator NoInternetWaiting()
    {
        while (panel.Active && !GameData.IsOnline)
            yield return ConnectionCheck;
        if (panel.Active)
            OpenList();
    }

    private void OpenList()
    {
        noInternetPanel.Active = false;

        // Rows from before the new best are kept: the celebration starts from them.
        if (!Manager.HighscoresUpdated || highscoreList.Count == 0)
            SetUpList();
        if (Manager.HighscoresUpdated)
            celebration = NMenuManager.Instance.StartRoutine(AnimateUpdatePosition());
        else
            scrollView.VerticalPosition = PlayersScrollPosition();
    }
}
