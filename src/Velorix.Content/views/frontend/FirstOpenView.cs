// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class FirstOpenView
{
    public static MenuMain Build() => UnbuiltView.InScene(new MenuMain());
}
