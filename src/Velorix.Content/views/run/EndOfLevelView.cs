// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class EndOfLevelView
{
    public static EndOfLevelMenuReference Build() => UnbuiltView.OnDemand(panel => new EndOfLevelMenuReference { panel = panel });
}
