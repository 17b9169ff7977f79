/*
 * Defines the thirty missions, ten types at three difficulties, and words their descriptions.
 * Define builds the Data objects once and Find hands out those same objects, so a mission's
 * progress lives in the table and outlasts its time in a slot.
 */
namespace Velorix.Game;

public static partial class Mission
{
    /// <summary>
    /// Must match the number of goals in each row and of Difficulty values, as ids are spaced by
    /// it.
    /// </summary>
    private const int DifficultyCount = 3;

    // In type order. Each pair is the goal and the experience it earns: easy, medium, hard.
    private static readonly Data[][] missionList =
    [
        Define(Type.RunDistance, (100, 25), (200, 50), (300, 75)),
        Define(Type.Jump, (20, 25), (30, 40), (50, 60)),
        Define(Type.CollectCoins, (50, 25), (100, 50), (150, 75)),
        Define(Type.RunForSeconds, (30, 25), (60, 50), (90, 75)),
        Define(Type.PickupWithMagnets, (50, 25), (75, 40), (100, 50)),
        Define(Type.Slide, (20, 25), (30, 40), (50, 60)),
        Define(Type.ChangeLanes, (30, 25), (50, 40), (100, 80)),
        Define(Type.CollectPowerups, (1, 25), (2, 50), (3, 75)),
        Define(Type.GrindForSeconds, (5, 25), (10, 50), (20, 100)),
        Define(Type.AirTime, (5, 25), (10, 50), (20, 100)),
    ];

    /// <summary>
    /// A goal of 1 reads as 1 powerup, a goal of 2 as 2 powerups.
    /// </summary>
    public static string GetNameForMission(Data _mission) => _mission.missionType switch
    {
        Type.RunDistance => $"Run for {_mission.goal} metres",
        Type.Jump => $"Jump {_mission.goal} times",
        Type.CollectCoins => $"Collect {_mission.goal} coins",
        Type.RunForSeconds => $"Run for {_mission.goal} seconds",
        Type.PickupWithMagnets => $"Pick up {_mission.goal} coins with magnets",
        Type.Slide => $"Slide {_mission.goal} times",
        Type.ChangeLanes => $"Change lanes {_mission.goal} times",
        Type.CollectPowerups => $"Collect {_mission.goal} powerup{(_mission.goal == 1 ? "" : "s")}",
        Type.GrindForSeconds => $"Grind for {_mission.goal} seconds",
        Type.AirTime => $"Spend {_mission.goal} seconds flying through the air",
        _ => "Unknown Mission",
    };

    /// <summary>
    /// Ids run from 1 in table order: medium Jump is 3 * 1 + 1 + 1 = 5. They name the saved
    /// completion and the analytics value, so reordering Type or inserting into it would hand old
    /// completions to other missions.
    /// </summary>
    private static Data[] Define(Type type, params (float Goal, int Xp)[] difficulties) =>
    [
        .. difficulties.Select((row, index) =>
            new Data(DifficultyCount * (int)type + index + 1, type, (Difficulty)index, row.Goal, row.Xp)),
    ];

    // A damaged save can hold a number that names no type or difficulty; it reads as the first.
    private static Data Find(Type type, Difficulty difficulty) =>
        missionList[Enum.IsDefined(type) ? (int)type : 0][Enum.IsDefined(difficulty) ? (int)difficulty : 0];
}
