namespace Velorix.Game;

/// <summary>Markers for the friends whose scores lie ahead. No service supplies friends yet, so its panel stays hidden.</summary>
public sealed class InGameFacebookFriends : Component
{
    private const float SetupDelay = 10;

    /// <summary>Highest score first.</summary>
    public readonly List<FriendData> FriendsData = [];

    public required Node FriendsPanel;

    /// <summary>How many friends this run has passed.</summary>
    private int currentFriend;

    private bool setupFriends => FriendsData.Count > 0;

    public void StartRun()
    {
        currentFriend = 0;
        if (!setupFriends)
            SetupFriends();
        FriendsPanel.Active = false;
        foreach (var friend in FriendsData)
            friend.FacebookProfileImage.Active = false;
    }

    /// <summary>Replaces the friends with those who are known now: none, for want of a service.</summary>
    public void SetupFriends() => ClearFriends();

    public IEnumerator DelayedSetup()
    {
        yield return Wait.Seconds(SetupDelay);
        SetupFriends();
    }

    public void Reset()
    {
        currentFriend = 0;
        SetupFriends();
    }

    public void ClearFriends()
    {
        foreach (var friend in FriendsData)
            friend.Remove();
        FriendsData.Clear();
    }

    protected override void OnStart() => SetupFriends();

    protected override void OnFrame()
    {
        if (GameData.GameState != GameState.Playing)
            return;
        if (currentFriend >= FriendsData.Count)
        {
            FriendsPanel.Active = false;
            return;
        }

        var friend = FriendsData[^(currentFriend + 1)];
        var isAhead = GameData.ScoreThisRun < friend.HighScore;
        friend.FacebookProfileImage.Active = isAhead;
        if (isAhead)
            FriendsPanel.Active = true;
        else
            currentFriend++;
    }

    /// <summary>A friend's marker and best score.</summary>
    public sealed record FriendData(Node FacebookProfileImage, MeshRenderer? FacebookProfileImageMesh, int HighScore)
    {
        public void ImageLoaded(Texture? i)
        {
            if (i is not null && FacebookProfileImageMesh.Exists())
                FacebookProfileImageMesh.Material = new Material { Texture = i, Lit = false, Blend = BlendMode.Alpha };
        }

        public void Remove() => FacebookProfileImage.Destroy();
    }
}
