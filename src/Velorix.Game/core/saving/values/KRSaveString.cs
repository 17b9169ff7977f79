/*
 * Stores a text as it is under its key, while the base class caches it.
 */
namespace Velorix.Game;

/// <summary>A saved text.</summary>
public sealed class KRSaveString(string _key, string _default) : KRSaveValue<string>
{
    protected override string Read() => Prefs.GetString(_key, _default);

    protected override void Write(string value) => Prefs.SetString(_key, value);
}
