// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class LevelEventPopupView
{
    public static MenuLevelEventPopup Build() => UnbuiltView.InScene(new MenuLevelEventPopup());
}
