namespace Velorix.Game;

/// <summary>The stunt memory game, from Friday afternoon to Monday afternoon, and the player's high score in it.</summary>
public sealed class MemoryMatchLeaderboardData() : EventLeaderboardData(EventMinigameType.MemoryMatch, "3")
{
    private static readonly KRSaveFloat highscore = new("MemoryMatchHighscore", 0);

    public static MemoryMatchLeaderboardData Instance => field ??= GetInstance<MemoryMatchLeaderboardData>();

    /// <summary>The data as read, mended where it is damaged; see <see cref="EventLeaderboardData.Mend"/>.</summary>
    public static MemoryMatchLeaderboardData Checked(MemoryMatchLeaderboardData? read, string source) =>
        Mend(read, source, (levels, riders, me) => new MemoryMatchLeaderboardData
        {
            leaderboardData = levels,
            aiCharacterIds = riders,
            meCharacterId = me,
        });

    public static float Highscore
    {
        get => highscore.Value;
        set => highscore.Value = value;
    }

    public override string EventName => "Stunt Mania";

    public static LeaderboardData GetLeaderboardData() => Instance.leaderboardData[0];

    protected override void ClearResults() => Highscore = 0;
}
