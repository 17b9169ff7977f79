// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class LevelSelectView
{
    public static MenuLevelEventLevelSelect Build() => UnbuiltView.InScene(new MenuLevelEventLevelSelect());
}
