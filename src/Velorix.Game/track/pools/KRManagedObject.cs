namespace Velorix.Game;

/// <summary>One pooled instance of a source model. Hold it only between getting it and handing it back.</summary>
public sealed class KRManagedObject(Node instance, Node source)
{
    public Node sceneObject { get; } = instance;

    /// <summary>The source model, which is the key of its pool.</summary>
    public Node model { get; } = source;

    /// <summary>Whether the instance is handed out.</summary>
    public bool activeInScene { get; internal set; }
}
