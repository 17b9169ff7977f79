using System.Globalization;
using System.Text.Json;

namespace Velorix.Engine;

/// <summary>The text of a preference file: a JSON object with one section for each kind of entry.</summary>
internal static class PrefsFormat
{
    private static readonly (string Name, PrefKind Kind, bool IsPlugin)[] Sections =
    [
        ("integers", PrefKind.Integer, false),
        ("floats", PrefKind.Float, false),
        ("texts", PrefKind.Text, false),
        ("pluginIntegers", PrefKind.Integer, true),
    ];

    public static void Write(Stream stream, KeyValuePair<PrefKey, PrefValue>[] entries)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var section in Sections)
        {
            json.WriteStartObject(section.Name);
            foreach (var (key, value) in entries)
            {
                if (value.Kind == section.Kind && key.IsPlugin == section.IsPlugin)
                    WriteEntry(json, key.Name, value);
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    /// <exception cref="JsonException">The bytes are not a whole preference file.</exception>
    public static Dictionary<PrefKey, PrefValue> Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        var entries = new Dictionary<PrefKey, PrefValue>();
        try
        {
            foreach (var section in Sections)
            {
                foreach (var entry in document.RootElement.GetProperty(section.Name).EnumerateObject())
                    entries[new PrefKey(entry.Name, section.IsPlugin)] = ReadValue(entry.Value, section.Kind);
            }
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new JsonException("It is not a preference file.", failure);
        }

        return entries;
    }

    // Floats go in quotes, since JSON has no number for infinity or NaN.
    private static void WriteEntry(Utf8JsonWriter json, string name, PrefValue value)
    {
        if (value.Kind == PrefKind.Integer)
            json.WriteNumber(name, value.Integer);
        else
            json.WriteString(
                name, value.Kind == PrefKind.Float ? value.Float.ToString(CultureInfo.InvariantCulture) : value.Text);
    }

    private static PrefValue ReadValue(JsonElement value, PrefKind kind) => kind switch
    {
        PrefKind.Integer => PrefValue.Of(value.GetInt32()),
        PrefKind.Float => PrefValue.Of(float.Parse(value.ToString(), CultureInfo.InvariantCulture)),
        _ => PrefValue.Of(value.ToString()),
    };
}
