namespace Velorix.Game;

/// <summary>One on-demand asset with its live instances and the requests that wait for it.</summary>
public sealed class ManagedObjectPool(AssetReference reference)
{
    private readonly List<Node> loadedAssets = [];
    private readonly List<(Action<Node>? OnComplete, Action? OnFailed)> onLoadList = [];
    private AssetLoadingStage loadingStage;

    public bool Serves(AssetReference other) => string.Equals(reference.Key, other.Key, StringComparison.OrdinalIgnoreCase);

    public bool PoolContains(Node _toCheck) => loadedAssets.Contains(_toCheck);

    public void InstantiateAsset(Action<Node>? _onCompleteAction, Action? _onFailed)
    {
        if (loadingStage == AssetLoadingStage.Loaded)
        {
            InstantiateNow(_onCompleteAction);
            return;
        }

        onLoadList.Add((_onCompleteAction, _onFailed));
        if (loadingStage == AssetLoadingStage.NotLoaded)
        {
            loadingStage = AssetLoadingStage.Loading;
            reference.Load().Then(AssetLoadingComplete);
        }
    }

    /// <summary>True when that was the last instance and the asset was released.</summary>
    public bool DestroyAsset(Node _toDestroy, bool _andReleaseReference)
    {
        // Instances also go with their scene, and must not keep the asset loaded.
        _toDestroy.Destroy();
        loadedAssets.RemoveAll(instance => !instance.Exists());
        if (!_andReleaseReference || loadedAssets.Count > 0 || onLoadList.Count > 0)
            return false;
        reference.Release();
        return true;
    }

    public void NukeAll()
    {
        foreach (var instance in loadedAssets.ToArray())
            instance.Destroy();
        reference.Release();
    }

    private void InstantiateNow(Action<Node>? _onLoadAction)
    {
        if (reference.Asset?.Spawn() is not { } instance)
            return;
        loadedAssets.Add(instance);
        Log.Guard(_onLoadAction, instance);
    }

    private void AssetLoadingComplete(AssetLoad<Node> _handle)
    {
        if (_handle.Asset is null)
        {
            LoadFailed();
            return;
        }

        loadingStage = AssetLoadingStage.Loaded;
        while (onLoadList.Count > 0)
        {
            var request = onLoadList[0];
            onLoadList.RemoveAt(0);
            InstantiateNow(request.OnComplete);
        }
    }

    // A request that cannot be told of the failure stays, and is served when a later load succeeds.
    private void LoadFailed()
    {
        loadingStage = AssetLoadingStage.NotLoaded;
        Log.Error($"AssetReferenceManager: Failed to load \"{reference.Key}\"");
        var toTell = onLoadList.FindAll(request => request.OnFailed is not null);
        onLoadList.RemoveAll(toTell.Contains);
        foreach (var request in toTell)
            Log.Guard(request.OnFailed);
    }
}
