namespace Velorix.Game;

/// <summary>A saved float. What is stored outside its range, as only damage can be, reads as the default.</summary>
public sealed class KRSaveFloat(string _key, float _default) : KRSaveValue<float>
{
    public float Most { get; init; } = int.MaxValue;

    protected override float Read() => Prefs.GetFloat(_key, _default) is >= 0 and var value && value <= Most ? value : _default;

    protected override void Write(float value) => Prefs.SetFloat(_key, value);
}
