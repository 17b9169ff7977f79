// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class HelmetPopupView
{
    public static HelmetPopupReference Build() => UnbuiltView.OnDemand(panel => new HelmetPopupReference { panel = panel });
}
