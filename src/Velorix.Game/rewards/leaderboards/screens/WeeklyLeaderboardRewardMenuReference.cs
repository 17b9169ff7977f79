/*
 * Passes the reward menu its holder node and two buttons, and does nothing itself.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuWeeklyLeaderboardReward"/>.</summary>
public sealed class WeeklyLeaderboardRewardMenuReference : IMenuReference
{
    public required Node holder;
    public required Button getResultsButton;
    public required Button closeButton;
}
