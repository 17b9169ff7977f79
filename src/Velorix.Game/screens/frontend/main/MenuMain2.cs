// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuMain2 : IMenu
{
    public void DestroyMenuCharacter()
    {
    }
}
