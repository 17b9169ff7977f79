// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class CowboyPopupView
{
    public static CowboyPopupReference Build() => UnbuiltView.OnDemand(panel => new CowboyPopupReference { panel = panel });
}
