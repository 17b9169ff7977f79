// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class DailyEventPopupView
{
    public static DailyEventPopupReference Build() => UnbuiltView.OnDemand(panel => new DailyEventPopupReference { panel = panel });
}
