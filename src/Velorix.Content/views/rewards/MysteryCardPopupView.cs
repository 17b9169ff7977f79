// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class MysteryCardPopupView
{
    public static MysteryCardPopupReference Build() => UnbuiltView.OnDemand(panel => new MysteryCardPopupReference { panel = panel });
}
