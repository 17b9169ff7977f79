namespace Velorix.Game;

public abstract partial class EventLeaderboardData
{
    /// <summary>A made-up opponent. The score is in seconds downhill, and in stunt sequences in memory match.</summary>
    public sealed record LeaderboardAi(string name, float score);
}
