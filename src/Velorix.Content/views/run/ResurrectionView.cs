// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class ResurrectionView
{
    public static MenuResurrection Build() => UnbuiltView.InScene(new MenuResurrection());
}
