namespace Velorix.Engine;

/// <summary>A scene on its way. It is built on a later frame and replaces the current one once that is allowed.</summary>
public sealed class SceneLoad : IPending
{
    private const float BuiltProgress = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>While this is clear, the built scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1; it stops short of 1 while the activation is held.</summary>
    public float Progress => IsDone ? 1 : Roots is null ? 0 : BuiltProgress;

    internal IReadOnlyList<Node>? Roots { get; set; }

    /// <summary>The long clips of the scene's sources, which are made before it comes on stage.</summary>
    internal SoundClip[] Music { get; set; } = [];

    internal bool IsMusicReady => Array.TrueForAll(Music, static clip => clip.IsSettled);
}
