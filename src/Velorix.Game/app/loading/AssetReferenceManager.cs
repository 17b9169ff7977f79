namespace Velorix.Game;

/// <summary>Loads the menus and models that are not part of a scene, and makes instances of them.</summary>
public sealed class AssetReferenceManager : Component
{
    private readonly List<ManagedObjectPool> objectPools = new(15);

    public static AssetReferenceManager Instance =>
        field ??= Stage.Keep(new Node(nameof(AssetReferenceManager))).Add(new AssetReferenceManager());

    /// <summary>Hands over a new instance: at once if the asset is loaded, else on a later frame.</summary>
    public void CreateAsset(AssetReference _reference, Action<Node>? _onCompleteAction, Action? _onFailed = null)
    {
        var pool = PoolOf(_reference);
        if (pool is null)
            objectPools.Add(pool = new ManagedObjectPool(_reference));
        pool.InstantiateAsset(_onCompleteAction, _onFailed);
    }

    public void DestroyAsset(Node? _toDestroy, bool _andReleaseReference)
    {
        if (_toDestroy.Exists())
            Destroy(objectPools.Find(pool => pool.PoolContains(_toDestroy)), _toDestroy, _andReleaseReference);
    }

    public void DestroyAsset(AssetReference? _reference, Node? _toDestroy, bool _andReleaseReference)
    {
        if (_toDestroy is not null)
            Destroy(_reference is null ? null : PoolOf(_reference), _toDestroy, _andReleaseReference);
    }

    /// <summary>Destroys every instance and releases every asset.</summary>
    public void NuclearAnnihilation()
    {
        foreach (var pool in objectPools.ToArray())
            pool.NukeAll();
        objectPools.Clear();
    }

    private ManagedObjectPool? PoolOf(AssetReference reference) => objectPools.Find(pool => pool.Serves(reference));

    private void Destroy(ManagedObjectPool? pool, Node instance, bool andRelease)
    {
        if (pool is null)
            instance.Destroy();
        else if (pool.DestroyAsset(instance, andRelease))
            objectPools.Remove(pool);
    }
}
