// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuTopBar : Component
{
    public static MenuTopBar Instance { get; private set; } = null!;

    public void SetCoins(int _amount, bool _animate)
    {
    }
}
