namespace Velorix.Game;

public abstract partial class EventLeaderboardData
{
    /// <summary>One reward of a place.</summary>
    public sealed record LeaderboardReward(EventRewardItem rewardItem, int rewardAmount);
}
