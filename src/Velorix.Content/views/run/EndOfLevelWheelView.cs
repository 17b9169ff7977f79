// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class EndOfLevelWheelView
{
    public static EndOfLevelRewardsMenuReference Build() => UnbuiltView.OnDemand(panel => new EndOfLevelRewardsMenuReference { panel = panel });
}
