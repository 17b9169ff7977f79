using System.Text.Json;

namespace Velorix.Game;

/// <summary>
/// A saved object, stored as JSON by its public fields. Nothing stored, or nothing readable or sound, gives a new object.
/// </summary>
public sealed class KRSaveClass<T>(string _key, Func<T, bool>? _isSound = null) : KRSaveValue<T> where T : class, new()
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    /// <summary>Where the text of a stored object that did not read is kept, so that writing a new one loses nothing.</summary>
    public string UnreadableKey => $"{_key}.unreadable";

    protected override T Read()
    {
        var text = Prefs.GetString(_key);
        if (text.Length == 0)
            return new T();
        try
        {
            if (JsonSerializer.Deserialize<T>(text, Format) is { } value && _isSound?.Invoke(value) != false)
                return value;
        }
        catch (JsonException)
        {
        }

        Prefs.SetString(UnreadableKey, text);
        Log.Warning($"The saved \"{_key}\" does not read, so it starts afresh; its text is kept as \"{UnreadableKey}\".");
        return new T();
    }

    protected override void Write(T value) => Prefs.SetString(_key, JsonSerializer.Serialize(value, Format));
}
