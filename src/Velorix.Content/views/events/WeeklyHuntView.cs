// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class WeeklyHuntView
{
    public static WeeklyHuntMenuReference Build() => UnbuiltView.OnDemand(panel => new WeeklyHuntMenuReference { panel = panel });
}
