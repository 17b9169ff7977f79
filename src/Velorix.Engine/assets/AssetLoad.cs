namespace Velorix.Engine;

/// <summary>An asset on its way. Yield it in a routine or give it a callback.</summary>
public sealed class AssetLoad<T> : IPending where T : class
{
    private Action<AssetLoad<T>>? callbacks;

    internal AssetLoad(string path) => Path = path;

    public string Path { get; }

    public bool IsDone { get; private set; }

    /// <summary>Null until the load is done, and for good if it failed.</summary>
    public T? Asset { get; private set; }

    /// <summary>Calls back when the load is done: at once if it is.</summary>
    public void Then(Action<AssetLoad<T>> callback)
    {
        if (IsDone)
            Log.Guard(callback, this);
        else
            callbacks += callback;
    }

    internal void Finish()
    {
        Log.Guard(() => Asset = Assets.Load<T>(Path));
        IsDone = true;
        Listeners.Raise(callbacks, this);
        callbacks = null;
    }
}
