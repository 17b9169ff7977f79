namespace Velorix.Engine;

/// <summary>Names an entry of <see cref="Prefs"/> or of <see cref="PluginPrefs"/>, which share one file.</summary>
internal readonly record struct PrefKey(string Name, bool IsPlugin = false);
