namespace Velorix.Game;

/// <summary>The game's table of remotely configurable values, as the facade sees it.</summary>
public abstract class KRRemoteConfigDataBase : Component
{
    /// <summary>The remote key of each entry id.</summary>
    public abstract IReadOnlyDictionary<int, string> ConfigKeys { get; }

    /// <summary>The built-in default of each remote key.</summary>
    public abstract IReadOnlyDictionary<string, object> ConfigDefaults { get; }

    /// <summary>Drops whatever was cached from earlier values.</summary>
    public abstract void ReloadData();
}
