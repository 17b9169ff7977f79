// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class WeeklyHuntManager : Component
{
    public static WeeklyHuntManager Instance { get; } = new();
    public bool CanSpawnTreasureTokens() => false;
}
