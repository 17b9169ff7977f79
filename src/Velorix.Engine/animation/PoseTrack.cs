namespace Velorix.Engine;

/// <summary>Moves the descendant named <paramref name="Target"/>, or with an empty name the player's own node.</summary>
/// <param name="Sample">The channel's value at a time in seconds.</param>
public sealed record PoseTrack(string Target, PoseChannel Channel, Func<float, Vector3> Sample)
{
    /// <summary>A track that eases through its keys.</summary>
    public static PoseTrack Smooth(string target, PoseChannel channel, params (float Time, Vector3 Value)[] keys) =>
        Keyed(target, channel, keys, Curve.Smooth);

    /// <summary>A track that runs straight from key to key, as a steady spin must.</summary>
    public static PoseTrack Linear(string target, PoseChannel channel, params (float Time, Vector3 Value)[] keys) =>
        Keyed(target, channel, keys, Curve.Linear);

    private static PoseTrack Keyed(
        string target, PoseChannel channel, (float Time, Vector3 Value)[] keys, Func<(float, float)[], Curve> through)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return new PoseTrack(target, channel, time => new Vector3(x.At(time), y.At(time), z.At(time)));

        Curve Axis(int axis) => through(Array.ConvertAll(keys, key => (key.Time, key.Value[axis])));
    }
}
