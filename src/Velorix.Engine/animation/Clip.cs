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

    public ClipEvent[] Events { get; init; } = [];
}
