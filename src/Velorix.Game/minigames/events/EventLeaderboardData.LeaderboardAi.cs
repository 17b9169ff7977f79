namespace Velorix.Game;

public abstract partial class EventLeaderboardData
{
    /// <summary>A made-up opponent. The score is a time in seconds downhill, and a count of stunt sequences in memory match.</summary>
    public sealed record LeaderboardAi(string name, float score);
}
