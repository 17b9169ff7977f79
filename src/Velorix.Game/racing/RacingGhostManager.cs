namespace Velorix.Game;

/// <summary>Records the player's ride in a race, and finds the two opponents of the next one.</summary>
/// <remarks>
/// The four recorder lists always have the same length: a sample goes into all of them or into none.
/// </remarks>
public sealed partial class RacingGhostManager : Component
{
    /// <summary>The action of a sample that only follows the rider.</summary>
    public const int PlainSnapshot = -1;

    /// <summary>Samples nearer than this, squared, to the last one are not kept: 1e-10 as a float.</summary>
    private const float SamePlaceSquared = 9.9999994e-11f;

    /// <summary>From the start of a search until both opponents are ready, or the search has given up.</summary>
    public bool matchmakingComplete;

    public readonly List<int> actionSnapshots = [];
    public readonly List<float> deltaSnapshots = [];
    public readonly List<Vector3> positionSnapshots = [];
    public readonly List<Quaternion> rotationSnapshots = [];

    public GhostData? ghostOne;
    public GhostData? ghostTwo;

    public static RacingGhostManager Instance { get; private set; } = null!;

    /// <summary>Adds a sample, unless the rider has not moved since the last one; its action then goes too.</summary>
    public void TakeSnapshot(float _currentDelta, Vector3 _position, Quaternion _rotation, int _action)
    {
        if (positionSnapshots.Count > 0 && Vector3.DistanceSquared(_position, positionSnapshots[^1]) < SamePlaceSquared)
            return;

        deltaSnapshots.Add(_currentDelta);
        positionSnapshots.Add(_position);
        rotationSnapshots.Add(_rotation);
        actionSnapshots.Add(_action);
    }

    /// <summary>Empties the recorder, which keeps the last race until the next one starts.</summary>
    public void ResetSnapshots()
    {
        actionSnapshots.Clear();
        deltaSnapshots.Clear();
        positionSnapshots.Clear();
        rotationSnapshots.Clear();
    }

    protected override void OnCreated() => Instance = this;
}
