// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class WheelSpinView
{
    public static WheelSpinMenuReferences Build() => UnbuiltView.OnDemand(panel => new WheelSpinMenuReferences { panel = panel });
}
