using System.Globalization;

namespace Velorix.Game;

/// <summary>Reads and writes floats in the game's number format, whatever the machine's is.</summary>
public static class FloatExtensions
{
    /// <summary>A comma separates groups of digits, so "1,5" is 15.</summary>
    /// <exception cref="FormatException">The text is not a number.</exception>
    public static float FloatForeignCharacterParse(this string textToParse) => float.Parse(textToParse, TextCulture.British);

    /// <summary>The form in which floats go into files and requests: at most 7 digits.</summary>
    public static string ToStoredText(this float value) => value.ToString("G7", TextCulture.British);

    /// <summary>
    /// The value in a form of the invariant culture, such as "F2", but never as a negative zero ("-0.00"), which reads as
    /// zero: a value too small to show is shown, and kept, as the zero it reads as.
    /// </summary>
    public static string ToText(this float value, string? format)
    {
        var text = value.ToString(format, CultureInfo.InvariantCulture);
        return text.StartsWith('-') && !text.AsSpan(1).ContainsAnyInRange('1', '9') ? text[1..] : text;
    }

    /// <summary>Reads a comma-separated list that must hold at least <paramref name="count"/> numbers.</summary>
    internal static float[] ParseComponents(string text, int count)
    {
        var values = Array.ConvertAll(text.Split(','), FloatForeignCharacterParse);
        return values.Length >= count ? values : throw new FormatException($"\"{text}\" has fewer than {count} numbers.");
    }
}
