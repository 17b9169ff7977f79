// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class HudView
{
    public static MenuPlay Build() => UnbuiltView.InScene(new MenuPlay());
}
