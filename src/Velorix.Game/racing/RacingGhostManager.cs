// PENDING: waits for racing.
namespace Velorix.Game;

/// <summary>Records the player's ride in a race and holds the two opponents.</summary>
public sealed class RacingGhostManager : Component
{
    public GhostData? ghostOne;
    public GhostData? ghostTwo;

    public static RacingGhostManager Instance { get; private set; } = null!;

    public void TakeSnapshot(float _currentDelta, Vector3 _position, Quaternion _rotation, int _action)
    {
    }

    protected override void OnCreated() => Instance = this;
}
