using System.Text;

namespace Velorix.Game;

/// <summary>A saved array. A change to its elements is stored only when the value is assigned again.</summary>
public sealed class KRSaveArray<T>(string _key) : KRSaveValue<T[]>
{
    private readonly StringBuilder _builder = new();

    protected override T[] Read() => CommaList.Split<T>(Prefs.GetString(_key));

    protected override void Write(T[] value) => Prefs.SetString(_key, CommaList.Join(_builder, value));
}
