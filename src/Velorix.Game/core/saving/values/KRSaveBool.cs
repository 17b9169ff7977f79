namespace Velorix.Game;

/// <summary>A saved flag, stored as 1 or 0.</summary>
public sealed class KRSaveBool(string _key, bool _default) : KRSaveValue<bool>
{
    protected override bool Read() => Prefs.GetInt(_key, _default ? 1 : 0) == 1;

    protected override void Write(bool value) => Prefs.SetInt(_key, value ? 1 : 0);
}
