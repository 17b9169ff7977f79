// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class EventShopView
{
    public static VazudurozuShopMenuReference Build() => UnbuiltView.OnDemand(panel => new VazudurozuShopMenuReference { panel = panel });
}
