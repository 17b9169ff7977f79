// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class MainMenuView
{
    public static MenuMain2 Build() => UnbuiltView.InScene(new MenuMain2());
}
