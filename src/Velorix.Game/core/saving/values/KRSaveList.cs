using System.Text;

namespace Velorix.Game;

/// <summary>A saved list. A change to its elements is stored only when the value is assigned again.</summary>
public sealed class KRSaveList<T>(string _key) : KRSaveValue<List<T>>
{
    private readonly StringBuilder _builder = new();

    protected override List<T> Read() => [.. CommaList.Split<T>(Prefs.GetString(_key))];

    protected override void Write(List<T> value) => Prefs.SetString(_key, CommaList.Join(_builder, value));
}
