// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class LevelEventHudView
{
    public static MenuLevelEventHUD Build() => UnbuiltView.InScene(new MenuLevelEventHUD());
}
