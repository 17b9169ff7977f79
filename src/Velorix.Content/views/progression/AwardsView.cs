// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class AwardsView
{
    public static AwardsMenuReference Build() => UnbuiltView.OnDemand(panel => new AwardsMenuReference { panel = panel });
}
