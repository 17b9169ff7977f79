// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class SantaPopupView
{
    public static SantaPopupReference Build() => UnbuiltView.OnDemand(panel => new SantaPopupReference { panel = panel });
}
