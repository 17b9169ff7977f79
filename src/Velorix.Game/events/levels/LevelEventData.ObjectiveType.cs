namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>What a level measures. More is better, except for the time of a race.</summary>
    public enum ObjectiveType
    {
        AirTime,
        FinishTheRace,
        Grind,
        JumpOverObstacles,
        SlideUnderObstacles,
        ChangeLanes,
        TheFloorIsLava,
        CollectCoins,
        CollectTokens,
        ScorePoints,
    }
}
