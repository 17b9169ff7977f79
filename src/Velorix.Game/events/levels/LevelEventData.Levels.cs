/*
 * Lists the event's levels and pairs each with its saved stars by position. Callers look up a
 * level's rules and its result with the same index, from 0 to GetLevelCount - 1. The total of
 * stars, which PrizeData compares with its thresholds, is summed on demand and cached until a
 * LevelData changes. The remaining methods choose the booster and icons for an objective, or fill
 * in results for developers.
 */
namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>
    /// Each level lists this many thresholds, from the first star to the third. They rise, except
    /// in races, where a lower time is better: 80, 70, 65.
    /// </summary>
    public const int StarsPerLevel = 3;

    // The names are those of the level data, misspelling and all. Lava levels give all stars or none, whatever is listed.
    private static readonly LevelInfo[] levelInfoArray =
    [
        new("QDN Grind Level 001", 10, ObjectiveType.Grind, [10, 12, 15]),
        new("RacingB (EventVersion)", 31, ObjectiveType.FinishTheRace, [80, 70, 65]),
        new("QDN FloorIsLava 002", 28, ObjectiveType.TheFloorIsLava, [1, 2, 3]),
        new("Event-CollectCoins01-Easy", 5, ObjectiveType.CollectCoins, [30, 50, 60]),
        new("Event-AirTime01-Easy", 6, ObjectiveType.AirTime, [6, 10, 14]),
        new("QDN TokenCollection 003", 24, ObjectiveType.CollectTokens, [8, 12, 15]),
        new("QDN SlideObstacles 001", 13, ObjectiveType.SlideUnderObstacles, [6, 9, 12]),
        new("Event-JumpOver01-Easy", 4, ObjectiveType.JumpOverObstacles, [7, 10, 13]),
        new("RacingC (EventVersion)", 32, ObjectiveType.FinishTheRace, [70, 60, 52]),
        new("QDN ScorePoints 002", 21, ObjectiveType.ScorePoints, [3500, 5000, 6400]),
        new("QDN AirTIme Level 001", 9, ObjectiveType.AirTime, [20, 30, 40]),
        new("QDN TokenCollection 001", 14, ObjectiveType.CollectTokens, [12, 17, 21]),
        new("QDN SlideObstacles 002", 16, ObjectiveType.SlideUnderObstacles, [10, 15, 18]),
        new("QDN CollectCoins 001", 19, ObjectiveType.CollectCoins, [100, 180, 240]),
        new("QDN JumpObstacles 001", 12, ObjectiveType.JumpOverObstacles, [11, 17, 22]),
        new("QDN FloorIsLava 001", 26, ObjectiveType.TheFloorIsLava, [11, 22, 33]),
        new("QDN ScorePoints 001", 20, ObjectiveType.ScorePoints, [3000, 5000, 6200]),
        new("QDN Grind Level 002", 15, ObjectiveType.Grind, [26, 34, 40]),
        new("QDN ChangeLane Level 002", 18, ObjectiveType.ChangeLanes, [25, 35, 43]),
        new("RacingDemo (EventVersion)", 33, ObjectiveType.FinishTheRace, [60, 52, 46]),
        new("QDN AirTime Level 002", 22, ObjectiveType.AirTime, [24, 29, 32]),
        new("QDN TokenCollection 002", 17, ObjectiveType.CollectTokens, [11, 16, 19]),
        new("Event-ChangeLane01-Hard", 7, ObjectiveType.ChangeLanes, [25, 32, 40]),
        new("QDN CollectCoins 002", 27, ObjectiveType.CollectCoins, [110, 170, 210]),
        new("QDN ScorePoints 003", 25, ObjectiveType.ScorePoints, [3000, 5000, 6500]),
        new("Event-JumpOver03-Hard", 8, ObjectiveType.JumpOverObstacles, [20, 27, 33]),
        new("QDN SlideObstacles 003", 30, ObjectiveType.SlideUnderObstacles, [8, 13, 17]),
        new("QDN FloorIsLava 003", 29, ObjectiveType.TheFloorIsLava, [11, 22, 33]),
        new("QDN Grind Level 003", 23, ObjectiveType.Grind, [25, 37, 47]),
        new("QDN ChangeLane Level 001", 11, ObjectiveType.ChangeLanes, [26, 31, 35]),
    ];

    /// <summary>
    /// This has to stay below levelInfoArray, as static fields are initialised in the order they
    /// are written and Select would otherwise meet null. The index also names the save entry, so
    /// inserting or reordering levels would hand saved stars to different levels.
    /// </summary>
    private static readonly LevelData[] levelDataArray = [.. levelInfoArray.Select((_, index) => new LevelData(index))];

    /// <summary>
    /// Null means that the total has to be counted again, which keeps it apart from a true total of
    /// 0.
    /// </summary>
    private static int? starsCount;

    public static int GetLevelCount => levelInfoArray.Length;

    /// <summary>
    /// An index outside the list throws, here and in GetLevelDataForIndex.
    /// </summary>
    public static LevelInfo GetLevelInfoForIndex(int index) => levelInfoArray[index];

    public static LevelData GetLevelDataForIndex(int index) => levelDataArray[index];

    /// <summary>
    /// The first call sums all levels and later ones reuse the result. Raising a level from 1 star
    /// to 3 clears it, so the next call counts the 2 new stars.
    /// </summary>
    public static int GetTotalCollectedStars() => starsCount ??= levelDataArray.Sum(level => level.StarsEarned);

    /// <summary>
    /// Races, sliding, changing lanes and collecting tokens have no arm of their own and get the
    /// shield.
    /// </summary>
    public static AssociatedBooster GetAssociatedBoosterForObjectiveType(ObjectiveType objective) => objective switch
    {
        ObjectiveType.AirTime or ObjectiveType.Grind or ObjectiveType.JumpOverObstacles or ObjectiveType.TheFloorIsLava =>
            AssociatedBooster.DoubleJump,
        ObjectiveType.CollectCoins => AssociatedBooster.Magnet,
        ObjectiveType.ScorePoints => AssociatedBooster.ScoreDoubler,
        _ => AssociatedBooster.Shield,
    };

    public static Sprite? GetObjectiveIcon(ObjectiveType objective) => LevelEventSprites.Instance.IconOf(objective);

    public static Sprite GetBoosterIcon(AssociatedBooster booster) => LevelEventSprites.Instance.IconOf(booster);

    /// <summary>For developers.</summary>
    public static void CompleteAllLevels() => CompleteLevels(GetLevelCount);

    /// <summary>For developers.</summary>
    public static void CompleteHalfLevels() => CompleteLevels(GetLevelCount / 2);

    /// <summary>
    /// Half of the 30 levels is 15: levels 0 to 14 get 3 stars each, 45 in all, and the progress
    /// becomes 15. Later levels keep the stars they had.
    /// </summary>
    private static void CompleteLevels(int count)
    {
        foreach (var level in levelDataArray.Take(count))
            level.StarsEarned = StarsPerLevel;
        SaveData.LevelEventProgress = count;
    }

    /// <summary>
    /// LevelData calls this from its setter, so stars have to be written through StarsEarned for
    /// the total to stay right.
    /// </summary>
    private static void ForgetStarsCount() => starsCount = null;
}
