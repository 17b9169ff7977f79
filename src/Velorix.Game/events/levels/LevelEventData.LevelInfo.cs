namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>One level: the track segment that is ridden, its objective, and what each of its three stars takes.</summary>
    public sealed record LevelInfo(string segmentName, int segmentId, ObjectiveType objectiveType, float[] starRequirements);
}
