namespace Velorix.Engine;

/// <summary>
/// A text asset that is read again each time it is asked for. A data file is parsed once, and its text is not worth
/// keeping: the largest is several megabytes.
/// </summary>
public sealed class TextSource(Func<string> read)
{
    public TextSource(string text)
        : this(() => text)
    {
    }

    public string Read() => read();
}
