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
    /// "1,5" does not read: a comma is never a decimal point here. A number is taken only as far as a level file holds it
    /// as typed: a float keeps 7 digits, of which the decimals that the field's form shows take their share, so that a
    /// field of points, shown to two decimals, takes less than 100000 either side of 0, and a field of its own digits less
    /// than 10000000. The number is kept to the digits that a level file stores, so that the editor never holds a value
    /// that its own file would read back as another.
    /// </summary>
    /// <param name="format">The form in which the field shows its values, as <see cref="Show(float, string?)"/> takes it.</param>
    public static bool TryParseFloat(string text, out float value, string? format = null)
    {
        if (!float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !float.IsFinite(value)
            || MathF.Abs(value) >= Largest(format))
            return false;
        value = value.ToStoredText().FloatForeignCharacterParse();
        return true;
    }

    /// <summary>
    /// Why a text that does not read was not taken, for the line under its field: what was typed, why, and the value that
    /// the field keeps, and shows again.
    /// </summary>
    public static string Refusal(string text, string field, string kept, string? format = null)
    {
        var typed = text.Trim();
        var pointed = typed.Replace(',', '.');
        var why = pointed != typed && TryParseFloat(pointed, out _, format)
            ? $"\"{typed}\" is not a number: write {pointed}, with a point"
            : !float.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? $"\"{typed}\" is not a number"
                : float.IsFinite(number)
                    ? $"\"{typed}\" is more than a level file holds: write a number from -{Show(Widest(format), format)} to {Show(Widest(format), format)}"
                    : $"\"{typed}\" is not a number that a level file can hold";
        return $"{why}. {field.TrimEnd(':')} stays {kept}.";
    }

    /// <summary>
    /// A field's name as its label: followed by a colon, unless the name already ends in one, as several inspectors'
    /// names do.
    /// </summary>
    public static string Caption(string name) => name.EndsWith(':') ? name : name + ":";

    /// <summary>
    /// The width of a number field that shows the whole of its text, which may grow as it is typed, and is never narrower
    /// than the field's own width, nor wider than the rest of its row: a longer text scrolls inside it while it is typed,
    /// and the field refuses it when the edit ends, so that no value pushes the controls beside it out of sight.
    /// </summary>
    public static float FieldWidth(string text, float narrowest = NarrowestField) =>
        MathF.Max(narrowest, MathF.Min(Gui.SizeOf(text, Gui.Skin.TextField).X + CaretRoom, Gui.WidthLeft));

    /// <summary>
    /// The text as it stands when it fits the width, else with its middle given up to an ellipsis, so that a long name
    /// ends inside the panel and still shows how it begins and ends: the number of a tile.
    /// </summary>
    public static string FitToWidth(string text, GuiStyle style, float width)
    {
        if (Fits(text, style, width))
            return text;
        for (var kept = text.Length - 1; kept >= 1; kept--)
        {
            var end = kept / 2;
            var shortened = string.Concat(text.AsSpan(0, kept - end).TrimEnd(), Ellipsis, text.AsSpan(text.Length - end).TrimStart());
            if (Fits(shortened, style, width))
                return shortened;
        }

        return Ellipsis;
    }

    /// <summary>Whether the text shows whole in a control of the style and the width.</summary>
    public static bool Fits(string text, GuiStyle style, float width) =>
        Gui.MeasureText(text, style) <= width - 2 * style.Padding.X;

    /// <summary>The style in the editor's smallest type, for a text a little too long for its place.</summary>
    public static GuiStyle Smallest(GuiStyle style) => smallestStyles.TryGetValue(style, out var small)
        ? small
        : smallestStyles[style] = style with { FontSize = RESettings.SmallestFontSize };

    private const string Ellipsis = "\u2026";

    private static readonly Dictionary<GuiStyle, GuiStyle> smallestStyles = new(ReferenceEqualityComparer.Instance);

    // How many digits a stored float keeps ("G7").
    private const int StoredDigits = 7;

    /// <summary>The least size of a number that a field of this form refuses.</summary>
    private static float Largest(string? format) => MathF.Pow(10, StoredDigits - Decimals(format));

    /// <summary>The largest number that a field of this form takes, as it shows it.</summary>
    private static float Widest(string? format) => Largest(format) - MathF.Pow(10, -Decimals(format));

    // The decimals that a form shows at most: those after the point of a custom form such as "0.##", or the count of a
    // standard one such as "F2"; the shortest form shows whole numbers with none.
    private static int Decimals(string? format) => format switch
    {
        null or "" => 0,
        _ when format.IndexOf('.') is var point and >= 0 => format.Length - point - 1,
        _ when int.TryParse(format.AsSpan(1), CultureInfo.InvariantCulture, out var count) => count,
        _ => 0,
    };

    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
