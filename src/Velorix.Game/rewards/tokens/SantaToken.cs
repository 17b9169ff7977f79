// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class SantaToken : Tokens
{
    public static SantaToken Instance { get; } = new();
}
