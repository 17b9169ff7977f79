namespace Velorix.Content;

/// <summary>One performance of rider and bike, from which each model's clip is cut.</summary>
internal sealed class Motion(string name, float length, Func<float, Stance> stanceAt)
{
    private const float FluttersPerSecond = 2.5f;
    private const float BlinkInterval = 2.3f;
    private const float BlinkStart = 1.85f;
    private const float BlinkLength = 0.16f;
    private const float ShutEyes = 0.1f;

    private readonly RigPose pose = new();
    private float posedAt = float.NaN;

    public Motion(string name, params (float Time, Stance Stance)[] keys)
        : this(name, keys[^1].Time, new Keyframes(keys).At)
    {
    }

    public string Name => name;

    public float Length => length;

    public ClipEnding Ending { get; init; }

    /// <summary>Turns a second. It is rounded to whole turns of the clip, so that loops join.</summary>
    public float WheelSpeed { get; init; } = 3;

    public Stance StanceAt(float time) => stanceAt(time);

    public Motion Mirrored(string mirroredName) =>
        new(mirroredName, length, time => stanceAt(time).Mirrored()) { Ending = Ending, WheelSpeed = WheelSpeed };

    /// <summary>The clip for a model that has the given joints.</summary>
    public Clip ToClip(
        IEnumerable<(RigJoint Joint, PoseChannel Channel)> channels, string? clipName = null, params ValueTrack[] values) =>
        new(clipName ?? name, length)
        {
            Ending = Ending,
            Tracks = [.. channels.Select(Track)],
            Values = values,
        };

    private PoseTrack Track((RigJoint Joint, PoseChannel Channel) track)
    {
        var (joint, channel) = track;
        var restPosition = RigPose.Rest.Position(joint);
        var fromRest = Quaternion.Inverse(RigPose.Rest.Rotation(joint));
        return new PoseTrack(joint.ToString(), channel, channel switch
        {
            PoseChannel.Position => time => PoseAt(time).Position(joint) - restPosition,
            PoseChannel.Rotation => time => Quaternion.Normalize(fromRest * PoseAt(time).Rotation(joint)).ToEuler(),
            _ => time => PoseAt(time).Scale(joint),
        });
    }

    // All the tracks of rider and bike ask for the same moment, so the rig is solved once a frame.
    private RigPose PoseAt(float time)
    {
        if (time == posedAt)
            return pose;

        posedAt = time;
        var stance = stanceAt(time);
        var blink = MathF.Sin(MathF.PI * Maths.Progress(BlinkStart, BlinkStart + BlinkLength, time % BlinkInterval));
        stance.Eyes = Maths.Blend(stance.Eyes, ShutEyes, blink);
        var progress = time / length;
        return pose.Solve(
            stance,
            wheelAngle: 360 * progress * MathF.Round(WheelSpeed * length),
            flutter: MathF.Tau * progress * MathF.Round(FluttersPerSecond * length));
    }
}
