namespace Velorix.Game;

/// <summary>A race opponent's replay: its recorded poses as one clip, with an event for what it did at each sample.</summary>
public sealed class GhostAnimationData
{
    /// <summary>The name under which the replay is given to the opponent's clip player.</summary>
    public const string ClipName = "RacingGhost";

    /// <summary>The action of a sample that only follows the rider.</summary>
    private const int FirstAction = -1;
    private const int LastAction = (int)GhostActions.ActivateNitro;

    // One handler for each action that ghosts store, shared by every replay.
    private static readonly Action<Node>[] knownActions =
        [.. Enumerable.Range(FirstAction, LastAction - FirstAction + 1).Select(ActOut)];

    private Clip transformAnimClip = new(ClipName, 0);

    /// <summary>The opponent's finishing time in seconds.</summary>
    public float opponentTime;

    /// <summary>Builds the replay from the samples, index i of each list belonging to sample i.</summary>
    /// <remarks>
    /// The recorded poses are world poses, so the model that plays the replay must stand at the top of the scene. A second
    /// sample at the same time moves nothing, but its action still plays.
    /// </remarks>
    public void LoadData(
        float _completionTime,
        IReadOnlyList<float> _deltas,
        IReadOnlyList<Vector3> _positions,
        IReadOnlyList<Quaternion> _rotations,
        IReadOnlyList<int> _actions)
    {
        opponentTime = _completionTime;
        var pose = new OwnPoseTrack("");
        var samples = Math.Min(_deltas.Count, Math.Min(_positions.Count, _rotations.Count));
        var events = new List<ClipEvent>(_actions.Count > 0 ? samples : 0);
        for (var i = 0; i < samples; i++)
        {
            pose.AddKey(_deltas[i], _positions[i], _rotations[i]);
            if (i < _actions.Count)
                events.Add(new ClipEvent(_deltas[i], HandlerOf(_actions[i])));
        }

        var length = Math.Max(pose.Length, events.Count > 0 ? events.Max(clipEvent => clipEvent.Time) : 0);
        transformAnimClip = new Clip(ClipName, length) { OwnPoses = [pose], Events = [.. events] };
    }

    public Clip GetClip() => transformAnimClip;

    private static Action<Node> HandlerOf(int action) =>
        action is >= FirstAction and <= LastAction ? knownActions[action - FirstAction] : ActOut(action);

    private static Action<Node> ActOut(int action) => ghost => ghost.Get<GhostActionEvent>()?.AnimateGhost(action);
}
