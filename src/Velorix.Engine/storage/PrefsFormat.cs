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

    public static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>Writes the whole file and flushes the writer.</summary>
    public static void Write(Utf8JsonWriter json, List<KeyValuePair<PrefKey, PrefValue>> entries)
    {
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
        json.Flush();
    }

    /// <summary>
    /// Reads the entries. One whose value does not read as its kind is left out, so that it takes its default, and named
    /// in <paramref name="unread"/>; so is a section that is missing or not an object, named in <paramref name="lost"/>,
    /// and the other sections are read.
    /// </summary>
    /// <exception cref="JsonException">The bytes are not a preference file: not JSON, or no section of one.</exception>
    public static Dictionary<PrefKey, PrefValue> Read(byte[] bytes, List<string> lost, List<string>? unread = null)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        var root = document.RootElement;
        var entries = new Dictionary<PrefKey, PrefValue>();
        var sectionsRead = 0;
        foreach (var section in Sections)
        {
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(section.Name, out var entriesOf)
                || entriesOf.ValueKind != JsonValueKind.Object)
            {
                lost.Add(section.Name);
                continue;
            }

            sectionsRead++;
            foreach (var entry in entriesOf.EnumerateObject())
            {
                if (ReadValue(entry.Value, section.Kind) is { } value)
                    entries[new PrefKey(entry.Name, section.IsPlugin)] = value;
                else
                    unread?.Add($"\"{entry.Name}\" of the {section.Name}");
            }
        }

        return sectionsRead > 0 ? entries : throw new JsonException("It is not a preference file.");
    }

    /// <summary>The name of the section that an entry is written in.</summary>
    public static string SectionOf(PrefKey key, PrefValue value) =>
        Sections.First(section => section.Kind == value.Kind && section.IsPlugin == key.IsPlugin).Name;

    // Floats go in quotes, since JSON has no number for infinity or NaN.
    private static void WriteEntry(Utf8JsonWriter json, string name, PrefValue value)
    {
        switch (value.Kind)
        {
            case PrefKind.Integer:
                json.WriteNumber(name, value.Integer);
                break;
            case PrefKind.Float:
                Span<char> digits = stackalloc char[32];
                value.Float.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
                json.WriteString(name, digits[..length]);
                break;
            default:
                json.WriteString(name, value.Text);
                break;
        }
    }

    private static PrefValue? ReadValue(JsonElement value, PrefKind kind) => kind switch
    {
        PrefKind.Integer => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var integer)
            ? PrefValue.Of(integer)
            : null,
        PrefKind.Float => value.ValueKind is JsonValueKind.String or JsonValueKind.Number ? ReadFloat(value.ToString()) : null,
        _ => PrefValue.Of(value.ToString()),
    };

    private static PrefValue? ReadFloat(string text)
    {
        if (!float.TryParse(text, FloatStyle, CultureInfo.InvariantCulture, out var number))
            return null;

        // Infinity is stored by its name; a number beyond the range of a float would read as it too.
        var beyondRange = float.IsInfinity(number)
            && double.TryParse(text, FloatStyle, CultureInfo.InvariantCulture, out var wide) && double.IsFinite(wide);
        return beyondRange ? null : PrefValue.Of(number);
    }
}
