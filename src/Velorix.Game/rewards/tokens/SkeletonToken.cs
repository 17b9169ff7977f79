// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class SkeletonToken : Tokens
{
    public static SkeletonToken Instance { get; } = new();
}
