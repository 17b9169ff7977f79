using System.Globalization;
using System.Text.Json;

namespace Velorix.Engine;

/// <summary>
/// A forgiving view of a JSON value: scalars read as text, quoted or bare, and whatever is missing reads as empty.
/// </summary>
public readonly struct Json
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true };

    private readonly JsonElement element;

    private Json(JsonElement element) => this.element = element;

    /// <summary>False for a missing member, an index out of range and a JSON null.</summary>
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>A text, a number or a truth value: what <see cref="Text"/> reads.</summary>
    public bool IsScalar => element.ValueKind is JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False;

    /// <summary>A scalar's text without its quotes; empty for anything else.</summary>
    public string Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString() ?? "",
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => "",
    };

    /// <summary>0 unless the text is a finite number.</summary>
    public double Double =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : 0;

    /// <summary>0 unless the text is a number that a float holds: one beyond its range would read as infinity.</summary>
    public float Float => (float)Double is var value && float.IsFinite(value) ? value : 0;

    /// <summary>A fraction is cut toward zero.</summary>
    public int Int => (int)Double;

    /// <summary>True only for the word "true", in any letter case.</summary>
    public bool Bool => bool.TryParse(Text, out var value) && value;

    /// <summary>The number of an array's items or of an object's members.</summary>
    public int Count => IsArray ? element.GetArrayLength() : IsObject ? element.GetPropertyCount() : 0;

    /// <summary>An array's items, or an object's values, in written order.</summary>
    public IEnumerable<Json> Items =>
        IsArray ? element.EnumerateArray().Select(item => new Json(item)) : Members.Select(member => member.Value);

    /// <summary>An object's members in written order.</summary>
    public IEnumerable<(string Name, Json Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new Json(member.Value))) : [];

    public Json this[string name] => IsObject && element.TryGetProperty(name, out var member) ? new Json(member) : default;

    public Json this[int index] => IsArray && index >= 0 && index < Count ? new Json(element[index]) : default;

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static Json Parse(string text)
    {
        using var document = JsonDocument.Parse(text, Lenient);
        return new Json(document.RootElement.Clone());
    }

    /// <summary>Text that is not JSON gives false and a missing value.</summary>
    public static bool TryParse(string text, out Json json)
    {
        try
        {
            json = Parse(text);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            json = default;
            return false;
        }
    }

    /// <summary>The value as it was written.</summary>
    public override string ToString() => Exists ? element.GetRawText() : "";
}
