namespace Velorix.Engine;

/// <summary>Everything found by path: models, views, sounds, pictures, texts. A path always yields the same object.</summary>
/// <remarks>
/// A model or view is an off-stage <see cref="Node"/>, to be cloned and never changed. Paths may be made known from several
/// threads at once, and an asset is built once, by whichever thread first asks for it.
/// </remarks>
public static class Assets
{
    private static readonly Dictionary<string, Entry> entries = [];

    /// <summary>Makes a path known. The asset is built on first use.</summary>
    public static void Register<T>(string path, Func<T> build) where T : class
    {
        bool added;
        lock (entries)
            added = entries.TryAdd(path, new Entry(typeof(T), new Lazy<object>(build)));
        if (!added)
            throw new ArgumentException($"Two assets are registered as \"{path}\".", nameof(path));
    }

    /// <summary>The paths of all assets of a kind.</summary>
    public static IEnumerable<string> PathsOf<T>() =>
        entries.Where(entry => entry.Value.Type.IsAssignableTo(typeof(T))).Select(entry => entry.Key);

    /// <summary>The asset, or null when there is none of that kind at the path.</summary>
    public static T? Load<T>(string path) where T : class
    {
        Entry? entry;
        lock (entries)
            entry = entries.GetValueOrDefault(path);
        return entry?.Asset.Value as T;
    }

    /// <summary>Like <see cref="Load{T}"/>, for an asset whose absence is a fault in the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Loads on a later frame. A missing asset, or one that cannot be built, ends the load without a result.</summary>
    public static AssetLoad<T> LoadLater<T>(string path) where T : class
    {
        var load = new AssetLoad<T>(path);
        MainThread.Post(load.Finish);
        return load;
    }

    private sealed record Entry(Type Type, Lazy<object> Asset);
}
