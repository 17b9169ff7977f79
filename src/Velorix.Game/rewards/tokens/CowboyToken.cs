// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class CowboyToken : Tokens
{
    public static CowboyToken Instance { get; } = new();
}
