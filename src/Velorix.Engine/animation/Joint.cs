namespace Velorix.Engine;

/// <summary>A node that clips move: its rest pose, what the current clip wants of it, and where a fade started.</summary>
/// <remarks>Only the channels that some played clip has named are ever written, so code can own the others.</remarks>
internal sealed class Joint(Node node) : IOwned
{
    private readonly Pose rest = Pose.Of(node);
    private Pose wanted = Pose.Of(node);
    private Pose fadeStart;
    private int channels;

    public Node Node => node;

    public void Claim(PoseChannel channel) => channels |= 1 << (int)channel;

    public void BeginFade() => fadeStart = Pose.Of(node);

    public void Want(PoseChannel channel, Vector3 value) => wanted = channel switch
    {
        PoseChannel.Position => wanted with { Position = rest.Position + value },
        PoseChannel.Rotation => wanted with { Rotation = rest.Rotation * Quaternion.Euler(value) },
        _ => wanted with { Scale = rest.Scale * value },
    };

    /// <summary>Poses the node, <paramref name="weight"/> of the way from where the fade started.</summary>
    public void Apply(float weight)
    {
        var fading = weight < 1;
        if (Has(PoseChannel.Position))
            node.LocalPosition = fading ? Vector3.Lerp(fadeStart.Position, wanted.Position, weight) : wanted.Position;
        if (Has(PoseChannel.Rotation))
            node.LocalRotation = fading ? Quaternion.Slerp(fadeStart.Rotation, wanted.Rotation, weight) : wanted.Rotation;
        if (Has(PoseChannel.Scale))
            node.LocalScale = fading ? Vector3.Lerp(fadeStart.Scale, wanted.Scale, weight) : wanted.Scale;
        wanted = rest;
    }

    private bool Has(PoseChannel channel) => (channels & (1 << (int)channel)) != 0;

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
    }
}
