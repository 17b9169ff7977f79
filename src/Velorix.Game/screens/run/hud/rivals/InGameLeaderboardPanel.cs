namespace Velorix.Game;

/// <summary>The bubble that shows the next rival of the weekly league whom the run has not yet beaten.</summary>
public sealed class InGameLeaderboardPanel : Component
{
    private const int SmallestLeague = 3;

    private static readonly Wait betweenPasses = Wait.RealSeconds(2);

    public required RectNode Panel;
    public required Image ProfilePic;
    public required Label ScoreText;

    /// <summary>The league's rows, highest first, as they were when loaded.</summary>
    private readonly List<FriendData> friendsData = [];

    private Routine? slowUpdate;

    /// <summary>How many rows this run has passed.</summary>
    private int currentFriend;

    private static List<FakeLeaderboardManager.FakeLeaderboardWeeklyUser> League => FakeLeaderboardManager.Instance.weeklyUsers;

    private bool setupFriends => friendsData.Count > 0;

    public void StartRun()
    {
        currentFriend = 0;
        if (!setupFriends)
            SetupFriends();
        Panel.Active = false;
        slowUpdate?.Stop();
        slowUpdate = StartRoutine(SlowUpdate());
    }

    /// <summary>After a run that set a new weekly best.</summary>
    public void UpdateMe()
    {
        slowUpdate?.Stop();
        var updateIndex = friendsData.FindIndex(row => row.userType == LeaderboardUserType.Me);
        if (updateIndex >= 0)
            friendsData[updateIndex] = friendsData[updateIndex] with { HighScore = SaveData.WeeklyBestScore };
    }

    public void SetupFriends()
    {
        ClearFriends();
        friendsData.AddRange(League.Select(user => new FriendData(user.previewImage, (int)user.score, user.userType)));
    }

    public void ClearFriends() => friendsData.Clear();

    /// <summary>Starts again from the bottom of the league as it stands now.</summary>
    public void Reset()
    {
        currentFriend = 0;
        SetupFriends();
    }

    private IEnumerator SlowUpdate()
    {
        while (true)
        {
            if (GameData.GameState != GameState.Playing)
            {
                yield return betweenPasses;
                continue;
            }

            if (League.Count < SmallestLeague || !setupFriends)
            {
                yield return GameConstants.waitTwoSeconds;
                SetupFriends();
                continue;
            }

            if (currentFriend >= friendsData.Count)
                yield break;

            var rival = friendsData[^(currentFriend + 1)];
            if (GameData.ScoreThisRun >= rival.HighScore)
                yield return PassRival();
            else if (ShowRival(rival))
                yield return IMenu.TweenPosTimeYield;
            yield return betweenPasses;
        }
    }

    private IEnumerator PassRival()
    {
        yield return Tween.Scale(Panel, IMenu.TweenPosTime, Vector3.Zero);
        Panel.Active = false;
        currentFriend++;
    }

    /// <summary>Returns whether the bubble had to pop in.</summary>
    private bool ShowRival(FriendData rival)
    {
        ProfilePic.Sprite = rival.profileTex;
        ScoreText.SetNumber(rival.HighScore, "N0");
        if (Panel.Active)
            return false;

        Panel.Active = true;
        Tween.Grow(Panel, IMenu.TweenPosTime);
        return true;
    }

    private sealed record FriendData(Sprite? profileTex, int HighScore, LeaderboardUserType userType);
}
