namespace Velorix.Game;

/// <summary>The remote-configuration service. Every callback comes later, on the main thread.</summary>
public interface IRemoteConfigSdk
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone);

    /// <summary>Values fetched within <paramref name="cacheExpiration"/> may be served again.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> onDone);

    void Activate(Action onDone);

    /// <summary>The activated value, else the default, else empty.</summary>
    string GetText(string key);
}
