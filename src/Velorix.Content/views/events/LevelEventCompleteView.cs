// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class LevelEventCompleteView
{
    public static MenuLevelEventComplete Build() => UnbuiltView.InScene(new MenuLevelEventComplete());
}
