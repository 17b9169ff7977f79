// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class SkeletonPopupView
{
    public static SkeletonPopupReference Build() => UnbuiltView.OnDemand(panel => new SkeletonPopupReference { panel = panel });
}
