namespace Velorix.Game;

/// <summary>A saved integer.</summary>
public sealed class KRSaveInt(string _key, int _default) : KRSaveValue<int>
{
    protected override int Read() => Prefs.GetInt(_key, _default);

    protected override void Write(int value) => Prefs.SetInt(_key, value);
}
