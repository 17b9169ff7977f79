namespace Velorix.Engine;

/// <summary>
/// Sets a node's own local position and rotation, running straight from key to key, rather than moving it from its rest
/// pose; for clips made at run time from recorded poses.
/// </summary>
/// <remarks>A key at a time that already has one is skipped. Rotations are renormalised between keys.</remarks>
public sealed class OwnPoseTrack(string target)
{
    private readonly List<float> times = [];
    private readonly List<Vector3> positions = [];
    private readonly List<Quaternion> rotations = [];

    /// <summary>The descendant that it moves, or with an empty name the player's own node.</summary>
    public string Target { get; } = target;

    public int KeyCount => times.Count;

    /// <summary>The time of the last key.</summary>
    public float Length => times.Count == 0 ? 0 : times[^1];

    /// <summary>Adds a key in its place by time; false if there is one at that time already, which stays.</summary>
    public bool AddKey(float time, Vector3 position, Quaternion rotation)
    {
        var index = times.BinarySearch(time);
        if (index >= 0)
            return false;

        index = ~index;
        times.Insert(index, time);
        positions.Insert(index, position);
        rotations.Insert(index, rotation);
        return true;
    }

    /// <summary>Poses the node as at the time. Without keys it is left where it is.</summary>
    public void Apply(Node node, float time)
    {
        if (times.Count == 0)
            return;

        var found = times.BinarySearch(time);
        var next = found >= 0 ? found : ~found;
        if (found >= 0 || next == 0 || next == times.Count)
        {
            var key = Math.Min(next, times.Count - 1);
            node.SetLocalPose(positions[key], rotations[key], node.LocalScale);
            return;
        }

        var from = next - 1;
        var t = (time - times[from]) / (times[next] - times[from]);

        // The blend is renormalised, so the model never shrinks between two keys.
        var rotation = Quaternion.Lerp(rotations[from], rotations[next], t);
        node.SetLocalPose(Vector3.Lerp(positions[from], positions[next], t), rotation, node.LocalScale);
    }
}
