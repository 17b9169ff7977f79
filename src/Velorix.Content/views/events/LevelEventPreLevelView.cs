// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class LevelEventPreLevelView
{
    public static MenuLevelEventPreLevel Build() => UnbuiltView.InScene(new MenuLevelEventPreLevel());
}
