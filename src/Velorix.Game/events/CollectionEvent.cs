// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public abstract class CollectionEvent : Component
{
    public Node? tokenModel;
    public virtual bool CanSpawn => false;
}
