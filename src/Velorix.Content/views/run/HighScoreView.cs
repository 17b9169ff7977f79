// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class HighScoreView
{
    public static HighscoreMenuReference Build() => UnbuiltView.OnDemand(panel => new HighscoreMenuReference { panel = panel });
}
