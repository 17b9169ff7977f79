namespace Velorix.Game;

/// <summary>A saved float.</summary>
public sealed class KRSaveFloat(string _key, float _default) : KRSaveValue<float>
{
    protected override float Read() => Prefs.GetFloat(_key, _default);

    protected override void Write(float value) => Prefs.SetFloat(_key, value);
}
