namespace Velorix.Game;

/// <summary>The stunt memory game, from Friday afternoon to Monday afternoon, and the player's high score in it.</summary>
public sealed class MemoryMatchLeaderboardData() : EventLeaderboardData(EventMinigameType.MemoryMatch, "3")
{
    private static readonly KRSaveFloat highscore = new("MemoryMatchHighscore", 0);

    public static MemoryMatchLeaderboardData Instance => field ??= GetInstance<MemoryMatchLeaderboardData>();

    public static float Highscore
    {
        get => highscore.Value;
        set => highscore.Value = value;
    }

    public override string EventName => "Stunt Mania";

    public static LeaderboardData GetLeaderboardData() => Instance.leaderboardData[0];

    protected override void ClearResults() => Highscore = 0;
}
