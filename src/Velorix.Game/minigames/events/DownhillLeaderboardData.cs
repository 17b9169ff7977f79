namespace Velorix.Game;

/// <summary>
/// The downhill time trial, from Tuesday afternoon to Friday morning, and the player's best time on each level.
/// </summary>
public sealed class DownhillLeaderboardData() : EventLeaderboardData(EventMinigameType.DownhillRacing, "4")
{
    public const float NoTime = -1;

    /// <summary>How many levels the hub offers and the summary cycles through.</summary>
    public const int Levels = 3;

    private const int NoLevel = -1;

    /// <summary>The level chosen on the events hub.</summary>
    public static int selectedLevel = NoLevel;

    private static readonly List<KRSaveFloat> highscores = [];
    private static readonly KRSaveInt previousLevel = new("DownhillPreviousLevel", NoLevel);

    public static DownhillLeaderboardData Instance => field ??= Load();

    /// <summary>The level last finished; -1 before the first.</summary>
    public static int PreviousLevel
    {
        get => previousLevel.Value;
        set => previousLevel.Value = value;
    }

    public override string EventName => "Hill Hysteria: TTT!";

    /// <summary>The data as read, mended where it is damaged; see <see cref="EventLeaderboardData.Mend"/>.</summary>
    public static DownhillLeaderboardData Checked(DownhillLeaderboardData? read, string source) =>
        Mend(read, source, (levels, riders, me) => new DownhillLeaderboardData
        {
            leaderboardData = levels,
            aiCharacterIds = riders,
            meCharacterId = me,
        });

    /// <summary>The best time in seconds, or <see cref="NoTime"/>.</summary>
    public static float GetHighscore(int _level) => HighscoreOf(_level).Value;

    public static void SetHighscore(int _level, float _value) => HighscoreOf(_level).Value = _value;

    public static LeaderboardData GetLeaderboardData(int _level) =>
        Instance.leaderboardData[Math.Clamp(_level, 0, Instance.leaderboardData.Length - 1)];

    protected override void ClearResults()
    {
        PreviousLevel = NoLevel;
        foreach (var highscore in highscores)
            highscore.Value = NoTime;
    }

    private static DownhillLeaderboardData Load()
    {
        var data = GetInstance<DownhillLeaderboardData>();
        for (var level = 0; level < data.leaderboardData.Length; level++)
        {
            // No ride could ever beat a stored time of 0.
            if (GetHighscore(level) == 0)
                SetHighscore(level, NoTime);
        }
        return data;
    }

    private static KRSaveFloat HighscoreOf(int level)
    {
        level = Math.Max(level, 0);
        while (highscores.Count <= level)
            highscores.Add(new KRSaveFloat($"DownhillHighscoreLvl{highscores.Count}", NoTime));
        return highscores[level];
    }
}
