using System.Globalization;
using System.Text.Json;

namespace Velorix.Engine;

/// <summary>The text of a preference file: a JSON object with one section for each kind of entry.</summary>
internal static class PrefsFormat
{
    /// <summary>What of a file does not read: a whole section, or the entry of one under a key.</summary>
    public readonly record struct Loss(string Section, PrefKey? Key = null);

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
    /// Reads the entries. A section that is missing or not an object, and an entry of one that does not read as its kind,
    /// are left out and named in <paramref name="lost"/>, and the rest is read.
    /// </summary>
    /// <exception cref="JsonException">The bytes are not a preference file: not JSON, or no section of one.</exception>
    public static Dictionary<PrefKey, PrefValue> Read(byte[] bytes, List<Loss> lost)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        var root = MembersOf(document.RootElement, out _) ?? [];
        var entries = new Dictionary<PrefKey, PrefValue>();
        var sectionsRead = 0;
        foreach (var section in Sections)
        {
            // A section with a name in it that does not read is damaged as a whole: what that name stood for is not known,
            // so its value could not be taken from another file.
            var element = root.LastOrDefault(member => member.Name == section.Name).Value;
            if (MembersOf(element, out var allNamed) is not { } entriesOf || !allNamed)
            {
                lost.Add(new Loss(section.Name));
                continue;
            }

            sectionsRead++;
            foreach (var (name, entry) in entriesOf)
            {
                var key = new PrefKey(name, section.IsPlugin);
                if (ReadValue(entry, section.Kind) is { } value)
                    entries[key] = value;
                else
                    lost.Add(new Loss(section.Name, key));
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

    // Only the form that the file is written in reads, and a float as a bare number too.
    private static PrefValue? ReadValue(JsonElement value, PrefKind kind) => (kind, value.ValueKind) switch
    {
        (PrefKind.Integer, JsonValueKind.Number) => value.TryGetInt32(out var integer) ? PrefValue.Of(integer) : null,
        (PrefKind.Float, JsonValueKind.Number) => ReadFloat(value.GetRawText()),
        (PrefKind.Float, JsonValueKind.String) => Unescaped(value.GetString) is { } text ? ReadFloat(text) : null,
        (PrefKind.Text, JsonValueKind.String) => Unescaped(value.GetString) is { } text ? PrefValue.Of(text) : null,
        _ => null,
    };

    // Null for a text whose escapes leave half a character in it.
    private static string? Unescaped(Func<string?> text)
    {
        try
        {
            return text();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // An object's members, less those whose names do not read, as allNamed tells; null for anything but an object.
    private static List<(string Name, JsonElement Value)>? MembersOf(JsonElement element, out bool allNamed)
    {
        allNamed = true;
        if (element.ValueKind != JsonValueKind.Object)
            return null;
        var members = new List<(string, JsonElement)>();
        foreach (var member in element.EnumerateObject())
        {
            if (Unescaped(() => member.Name) is { } name)
                members.Add((name, member.Value));
            else
                allNamed = false;
        }

        return members;
    }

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
