// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuLevelEventComplete : IMenu
{
    public static bool hasTalliedProgress;
}
