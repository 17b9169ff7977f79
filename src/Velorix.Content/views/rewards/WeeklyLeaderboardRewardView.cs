// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class WeeklyLeaderboardRewardView
{
    public static WeeklyLeaderboardRewardMenuReference Build() => UnbuiltView.OnDemand(panel => new WeeklyLeaderboardRewardMenuReference { panel = panel });
}
