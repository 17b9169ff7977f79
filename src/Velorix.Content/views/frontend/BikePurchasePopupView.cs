// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class BikePurchasePopupView
{
    public static BikePurchasePopupReference Build() => UnbuiltView.OnDemand(panel => new BikePurchasePopupReference { panel = panel });
}
