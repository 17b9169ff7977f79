using System.Globalization;

namespace Velorix.Game;

/// <summary>
/// How the editor's fields show numbers and read them back: with a point whatever the machine's language, and only finite
/// values, since a level file with "NaN" in it is refused by the game.
/// </summary>
public static class REGUIText
{
    /// <summary>How narrow a number field may be: room for a short value such as "0.5".</summary>
    private const float NarrowestField = 46;

    /// <summary>Past the last letter, for the caret.</summary>
    private const float CaretRoom = 2;

    /// <summary>
    /// The value in the field's own form when it has one, else the shortest text that reads back as the same value. A
    /// value taken from a field holds no more digits than a level file keeps, so that text is what was typed, as far as
    /// those digits go, and what the file will hold.
    /// </summary>
    public static string Show(float value, string? format = null) => value.ToText(format);

    public static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// "1,5" does not read: a comma is never a decimal point here. The number is kept to the digits that a level file
    /// stores, so that the editor never holds a value that its own file would read back as another.
    /// </summary>
    public static bool TryParseFloat(string text, out float value)
    {
        if (!float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !float.IsFinite(value))
            return false;
        value = value.ToStoredText().FloatForeignCharacterParse();
        return true;
    }

    /// <summary>
    /// Why a text that does not read was not taken, for the line under its field: what was typed, why, and the value that
    /// the field keeps, and shows again.
    /// </summary>
    public static string Refusal(string text, string field, string kept)
    {
        var typed = text.Trim();
        var pointed = typed.Replace(',', '.');
        var why = pointed != typed && TryParseFloat(pointed, out _)
            ? $"\"{typed}\" is not a number: write {pointed}, with a point"
            : float.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out _)
                ? $"\"{typed}\" is not a number that a level file can hold"
                : $"\"{typed}\" is not a number";
        return $"{why}. {field.TrimEnd(':')} stays {kept}.";
    }

    /// <summary>
    /// A field's name as its label: followed by a colon, unless the name already ends in one, as several inspectors'
    /// names do.
    /// </summary>
    public static string Caption(string name) => name.EndsWith(':') ? name : name + ":";

    /// <summary>
    /// The width of a number field that shows the whole of its text, which may grow as it is typed, and is never narrower
    /// than the field's own width.
    /// </summary>
    public static float FieldWidth(string text, float narrowest = NarrowestField) =>
        MathF.Max(narrowest, Gui.SizeOf(text, Gui.Skin.TextField).X + CaretRoom);

    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
