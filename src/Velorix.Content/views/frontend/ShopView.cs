// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class ShopView
{
    public static ShopMenuReference Build() => UnbuiltView.OnDemand(panel => new ShopMenuReference { panel = panel });
}
