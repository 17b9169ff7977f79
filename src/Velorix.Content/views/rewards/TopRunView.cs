// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class TopRunView
{
    public static TopRunMenuReference Build() => UnbuiltView.OnDemand(panel => new TopRunMenuReference { panel = panel });
}
