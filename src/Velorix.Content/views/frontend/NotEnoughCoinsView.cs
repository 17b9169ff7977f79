// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class NotEnoughCoinsView
{
    public static MenuNotEnoughCoins Build() => UnbuiltView.InScene(new MenuNotEnoughCoins());
}
