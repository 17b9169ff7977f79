// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

/// <summary>
/// Reports that no event is running: both lookups give null, which callers must handle, and
/// IsEventAvailable is false.
/// </summary>
public sealed class EventManager : Component
{
    public static EventManager Instance { get; private set; } = null!;

    public T? GetEvent<T>() where T : class => null;

    public float timeSinceLastToken;

    public bool IsEventAvailable => false;

    public CollectionEvent? GetActiveTokenData() => null;
}
