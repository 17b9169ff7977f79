namespace Velorix.Game;

/// <summary>Markers for the friends whose scores lie ahead. No service supplies friends yet, so its panel stays hidden.</summary>
public sealed class InGameFacebookFriends : Component
{
    /// <summary>Highest score first.</summary>
    public readonly List<FriendData> FriendsData = [];

    public required Node FriendsPanel;

    /// <summary>How many friends this run has passed.</summary>
    private int currentFriend;

    public void StartRun()
    {
        currentFriend = 0;
        FriendsPanel.Active = false;
        foreach (var friend in FriendsData)
            friend.FacebookProfileImage.Active = false;
    }

    public void ClearFriends()
    {
        foreach (var friend in FriendsData)
            friend.Remove();
        FriendsData.Clear();
    }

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
