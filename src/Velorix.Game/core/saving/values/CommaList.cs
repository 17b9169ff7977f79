using System.Text;

namespace Velorix.Game;

/// <summary>The stored form of arrays and lists: the elements' texts between commas, which are not escaped.</summary>
internal static class CommaList
{
    /// <summary>Stands for an empty element, so that a list of one is not mistaken for an empty list.</summary>
    private const string Blank = " ";

    public static string Join<T>(StringBuilder builder, IEnumerable<T> elements) =>
        builder.Clear().AppendJoin(',', elements.Select(TextOf).Select(text => text is [_, ..] ? text : Blank)).ToString();

    /// <summary>Empty when any element does not parse: what is left of a damaged list would sit at the wrong indexes.</summary>
    public static T[] Split<T>(string text)
    {
        try
        {
            return text.Length == 0 ? [] : Array.ConvertAll(text.Split(','), ObjectConverter<T>);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            return [];
        }
    }

    private static T ObjectConverter<T>(string _input) => (T)Convert.ChangeType(_input, typeof(T), TextCulture.British);

    private static string? TextOf<T>(T element) =>
        element is float number ? number.ToStoredText() : Convert.ToString(element, TextCulture.British);
}
