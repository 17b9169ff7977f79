// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class MysteryCardView
{
    public static MysteryCardMenuReference Build() => UnbuiltView.OnDemand(panel => new MysteryCardMenuReference { panel = panel });
}
