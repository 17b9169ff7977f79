namespace Velorix.Game;

public abstract partial class EventLeaderboardData
{
    /// <summary>All rewards of one place.</summary>
    public sealed record LeaderboardRewardArray(LeaderboardReward[] rewards);
}
