namespace Velorix.Game;

/// <summary>Keeps a pool of instances for each source model, so that a run reuses them rather than cloning.</summary>
public sealed class PoolingManager : Component
{
    private readonly Dictionary<Node, List<KRManagedObject>> managedObjectPools = [];
    private readonly Dictionary<Node, int> warmed = [];

    public static PoolingManager Instance { get; private set; } = null!;

    public static KRManagedObject Create(Node _model, Vector3 _position = default) =>
        Create(_model, _position, Quaternion.Identity);

    public static KRManagedObject Create(Node _model, Vector3 _position, Quaternion _rotation)
    {
        var pooled = Instance.FreeInstanceOf(_model);
        pooled.activeInScene = true;
        pooled.sceneObject.Position = _position;
        pooled.sceneObject.Rotation = _rotation;
        pooled.sceneObject.Active = true;
        return pooled;
    }

    public static KRManagedObject CreateRandom(Node[] _models) => Create(_models.Random());

    /// <summary>Makes sure that the model's pool holds so many instances, and keeps them when pools are trimmed.</summary>
    public static void Warm(Node? model, int count = 1)
    {
        if (model is null)
            return;
        var pool = Instance.PoolOf(model);
        while (pool.Count < count)
            Instance.AddInstanceOf(model, pool);
        Instance.warmed[model] = Math.Max(count, Instance.warmed.GetValueOrDefault(model));
    }

    public static void Recycle(KRManagedObject? _obj)
    {
        if (_obj is null)
            return;
        _obj.activeInScene = false;
        _obj.sceneObject.Active = false;
    }

    /// <summary>Destroys a node that never came from a pool.</summary>
    public static void Recycle(Node? _obj) => _obj?.Destroy();

    /// <summary>Destroys the newest instances of every larger pool, handed out or not, past those it was warmed with.</summary>
    public static void NukeAllPastMaxSize(int _maxSize)
    {
        foreach (var (model, pool) in Instance.managedObjectPools)
        {
            var kept = Math.Max(_maxSize, Instance.warmed.GetValueOrDefault(model));
            for (var i = pool.Count - 1; i >= kept; i--)
            {
                pool[i].sceneObject.Destroy();
                pool.RemoveAt(i);
            }
        }
    }

    protected override void OnCreated() => Instance = this;

    private List<KRManagedObject> PoolOf(Node model)
    {
        if (!managedObjectPools.TryGetValue(model, out var pool))
            managedObjectPools[model] = pool = [];
        return pool;
    }

    private KRManagedObject FreeInstanceOf(Node model)
    {
        var pool = PoolOf(model);
        foreach (var pooled in pool)
        {
            if (!pooled.activeInScene)
                return pooled;
        }

        return AddInstanceOf(model, pool);
    }

    private KRManagedObject AddInstanceOf(Node model, List<KRManagedObject> pool)
    {
        var instance = model.Clone();
        instance.Active = false;
        pool.Add(new KRManagedObject(Node.AddChild(instance), model));
        return pool[^1];
    }
}
