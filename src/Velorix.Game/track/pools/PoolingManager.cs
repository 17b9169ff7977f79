namespace Velorix.Game;

/// <summary>Keeps a pool of instances for each source model, so that a run reuses them rather than cloning.</summary>
public sealed class PoolingManager : Component
{
    private readonly Dictionary<Node, List<KRManagedObject>> managedObjectPools = [];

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

    /// <summary>Makes sure that the model's pool is not empty.</summary>
    public static void Warm(Node? model)
    {
        if (model is not null)
            Instance.FreeInstanceOf(model);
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

    /// <summary>Destroys the newest instances of every larger pool, handed out or not.</summary>
    public static void NukeAllPastMaxSize(int _maxSize)
    {
        foreach (var pool in Instance.managedObjectPools.Values)
        {
            for (var i = pool.Count - 1; i >= _maxSize; i--)
            {
                pool[i].sceneObject.Destroy();
                pool.RemoveAt(i);
            }
        }
    }

    protected override void OnCreated() => Instance = this;

    private KRManagedObject FreeInstanceOf(Node model)
    {
        if (!managedObjectPools.TryGetValue(model, out var pool))
            managedObjectPools[model] = pool = [];

        foreach (var pooled in pool)
        {
            if (!pooled.activeInScene)
                return pooled;
        }

        var instance = model.Clone();
        instance.Active = false;
        pool.Add(new KRManagedObject(Node.AddChild(instance), model));
        return pool[^1];
    }
}
