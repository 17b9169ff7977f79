namespace Velorix.Engine;

/// <summary>A named motion. It holds no playing state, so models share it.</summary>
public sealed class Clip(string name, float length)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public ClipEnding Ending { get; init; }

    public PoseTrack[] Tracks { get; init; } = [];

    public ValueTrack[] Values { get; init; } = [];

    public OwnPoseTrack[] OwnPoses { get; init; } = [];

    /// <summary>In order of time, whatever order they are given in; those at one time keep theirs.</summary>
    public ClipEvent[] Events
    {
        get;
        init => field = [.. value.OrderBy(clipEvent => clipEvent.Time)];
    } = [];
}
