// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class DailyWordView
{
    public static DailyWordMenuReference Build() => UnbuiltView.OnDemand(panel => new DailyWordMenuReference { panel = panel });
}
