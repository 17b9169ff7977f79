// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

/// <summary>The kinds of pickup.</summary>
public enum PowerUpType
{
    Magnet,
}
