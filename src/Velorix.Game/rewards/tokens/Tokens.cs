// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public abstract class Tokens
{
    public bool CanReceive => false;
}
