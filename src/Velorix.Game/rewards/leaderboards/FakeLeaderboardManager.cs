namespace Velorix.Game;

/// <summary>Makes two believable leaderboards on the device: the all-time list around the player, and a weekly league.</summary>
public sealed partial class FakeLeaderboardManager : Component
{
    private const string PlayerName = "ME";
    private const int MostNameDraws = 31;

    public Action? highscoreListCreated;

    public static FakeLeaderboardManager Instance { get; private set; } = null!;

    /// <summary>
    /// A made-up name, if possible one whose index is not yet in <paramref name="usedIds"/>, to which it is added.
    /// </summary>
    public static string GetRandName(List<int> usedIds)
    {
        var tags = FakeGamerTags.tags;
        var id = Rng.Range(0, tags.Count);
        for (var draws = 1; draws < MostNameDraws && usedIds.Contains(id); draws++)
            id = Rng.Range(0, tags.Count);
        usedIds.Add(id);
        return tags[id];
    }

    protected override void OnCreated()
    {
        Instance = this;
        FakeGamerTags.InitTagJSON();
    }

    protected override void OnStart()
    {
        SetHighscoreList();
        SetWeeklyList();
        highscoreListCreated?.Invoke();
        TimeUntilWeeklyScoreboardRefresh = 0;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            SaveData.LastDatePlayed = GameData.DateTimeNow;
    }

    private static Sprite? PortraitOf(int riderId) => SpriteManager.Instance.GetCharPortraitSprite(riderId, 0);
}
