namespace Velorix.Engine;

/// <summary>
/// A text made from a format and one value, made again only when the value changes: for a line that an immediate-mode
/// interface shows every frame.
/// </summary>
public sealed class CachedText<T>(string format, IFormatProvider culture)
{
    private string? text;
    private T? last;

    public string Of(T value)
    {
        if (text is null || !EqualityComparer<T>.Default.Equals(value, last))
            (text, last) = (string.Format(culture, format, value), value);
        return text;
    }
}

/// <summary>A text made from a format and two values, made again only when one of them changes.</summary>
public sealed class CachedText<T1, T2>(string format, IFormatProvider culture)
{
    private string? text;
    private (T1, T2) last;

    public string Of(T1 first, T2 second)
    {
        if (text is null || !EqualityComparer<(T1, T2)>.Default.Equals((first, second), last))
            (text, last) = (string.Format(culture, format, first, second), (first, second));
        return text;
    }
}

/// <summary>A text made from a format and three values, made again only when one of them changes.</summary>
public sealed class CachedText<T1, T2, T3>(string format, IFormatProvider culture)
{
    private string? text;
    private (T1, T2, T3) last;

    public string Of(T1 first, T2 second, T3 third)
    {
        if (text is null || !EqualityComparer<(T1, T2, T3)>.Default.Equals((first, second, third), last))
            (text, last) = (string.Format(culture, format, first, second, third), (first, second, third));
        return text;
    }
}
