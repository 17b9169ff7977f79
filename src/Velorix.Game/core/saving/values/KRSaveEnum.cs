namespace Velorix.Game;

/// <summary>A saved enumeration value, stored by name. A name that it does not know reads as its lowest value.</summary>
public sealed class KRSaveEnum<T>(string _key, T? _default = null) : KRSaveValue<T> where T : struct, Enum
{
    protected override T Read() =>
        Enum.TryParse<T>(Prefs.GetString(_key, _default?.ToString() ?? ""), out var value) && Enum.IsDefined(value)
            ? value
            : Enum.GetValues<T>().Min();

    protected override void Write(T value) => Prefs.SetString(_key, value.ToString());
}
