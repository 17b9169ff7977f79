// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class RacingModeManager : Component
{
    public float racingBaseSpeed;
    public required Node nitroPickup;

    public static RacingModeManager Instance { get; private set; } = null!;
}
