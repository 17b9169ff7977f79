// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class PauseView
{
    public static MenuPause Build() => UnbuiltView.InScene(new MenuPause());
}
