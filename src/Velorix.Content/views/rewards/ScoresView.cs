// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class ScoresView
{
    public static ScoresMenuReference Build() => UnbuiltView.OnDemand(panel => new ScoresMenuReference { panel = panel });
}
