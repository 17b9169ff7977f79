namespace Velorix.Game;

/// <summary>A pickup that lies on a cell.</summary>
public sealed class PowerUpObject(KRManagedObject _mesh, PowerUpType _type)
{
    public readonly PowerUpType type = _type;

    /// <summary>Null once released.</summary>
    public KRManagedObject? mesh = _mesh;

    public void Release()
    {
        PoolingManager.Recycle(mesh);
        mesh = null;
    }
}
