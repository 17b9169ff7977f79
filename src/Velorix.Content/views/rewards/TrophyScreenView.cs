// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class TrophyScreenView
{
    public static MenuTrophyScreen Build() => UnbuiltView.InScene(new MenuTrophyScreen());
}
