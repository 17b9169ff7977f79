namespace Velorix.Engine;

/// <summary>A second store of integers, with keys of its own. It is flushed together with <see cref="Prefs"/>.</summary>
public static class PluginPrefs
{
    public static int GetInt(string key, int fallback = 0) => Prefs.Find(KeyOf(key), PrefKind.Integer)?.Integer ?? fallback;

    public static void SetInt(string key, int value) => Prefs.Set(KeyOf(key), PrefValue.Of(value));

    public static void DeleteAll() => Prefs.RemoveAll(plugin: true);

    private static PrefKey KeyOf(string name) => new(name, IsPlugin: true);
}
