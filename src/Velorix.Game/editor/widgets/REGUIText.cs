using System.Globalization;

namespace Velorix.Game;

/// <summary>
/// How the editor's fields show numbers and read them back: with a point whatever the machine's language, and only finite
/// values, since a level file with "NaN" in it is refused by the game.
/// </summary>
public static class REGUIText
{
    public static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"1,5" does not read: a comma is never a decimal point here.</summary>
    public static bool TryParseFloat(string text, out float value) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// A field's name as its label: followed by a colon, unless the name already ends in one, as several inspectors'
    /// names do.
    /// </summary>
    public static string Caption(string name) => name.EndsWith(':') ? name : name + ":";

    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
