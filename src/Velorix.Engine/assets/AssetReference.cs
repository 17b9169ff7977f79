namespace Velorix.Engine;

/// <summary>Names a model or view that is loaded on demand, and holds it while it is loaded.</summary>
public sealed class AssetReference(string key)
{
    private AssetLoad<Node>? load;

    /// <summary>The asset's path, which is also its identity.</summary>
    public string Key { get; } = key;

    /// <summary>The source to clone; null before the load is done, after a failure and after a release.</summary>
    public Node? Asset => load?.Asset;

    /// <summary>Starts the load, unless it is under way or has succeeded.</summary>
    public AssetLoad<Node> Load()
    {
        if (load is null or { IsDone: true, Asset: null })
            load = Assets.LoadLater<Node>(Key);
        return load;
    }

    public void Release() => load = null;

    public override string ToString() => Key;
}
