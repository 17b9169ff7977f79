// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class AssetReferenceManager
{
    public static AssetReferenceManager Instance { get; } = new();

    public void CreateAsset(AssetReference _reference, Action<Node>? _onCompleteAction) =>
        _reference.Load().Then(load => _onCompleteAction?.Invoke(load.Asset!.Spawn()));

    public void DestroyAsset(Node? _toDestroy, bool _andReleaseReference) => _toDestroy?.Destroy();

    public void NuclearAnnihilation()
    {
    }
}
