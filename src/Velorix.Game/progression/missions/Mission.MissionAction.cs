namespace Velorix.Game;

public static partial class Mission
{
    /// <summary>The steps in a mission's life that analytics hears of, by these names.</summary>
    public enum MissionAction
    {
        Completed,
        Claimed,
        Started,
    }
}
