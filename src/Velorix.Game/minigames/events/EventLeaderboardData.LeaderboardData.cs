namespace Velorix.Game;

public abstract partial class EventLeaderboardData
{
    /// <summary>One level's rewards by place and its opponents, both best first.</summary>
    public sealed record LeaderboardData(LeaderboardRewardArray[] rewardsData, LeaderboardAi[] aiData);
}
