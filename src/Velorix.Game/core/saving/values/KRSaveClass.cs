using System.Text.Json;

namespace Velorix.Game;

/// <summary>
/// A saved object, stored as JSON by its public fields. Nothing stored, or nothing readable, gives a new object.
/// </summary>
public sealed class KRSaveClass<T>(string _key) : KRSaveValue<T> where T : class, new()
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    protected override T Read()
    {
        try
        {
            var text = Prefs.GetString(_key);
            return text.Length > 0 ? JsonSerializer.Deserialize<T>(text, Format) ?? new T() : new T();
        }
        catch (JsonException)
        {
            return new T();
        }
    }

    protected override void Write(T value) => Prefs.SetString(_key, JsonSerializer.Serialize(value, Format));
}
