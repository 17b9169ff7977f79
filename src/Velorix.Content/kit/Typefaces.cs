namespace Velorix.Content;

/// <summary>The game's typefaces. A sprite tag in any of them names a picture of <see cref="Art"/>.</summary>
public static class Typefaces
{
    /// <summary>For small text on a desktop, as in the editor.</summary>
    public static Font Plain => field ??= Load("OpenSans-SemiBold");

    public static Font Body => field ??= Load("OpenSans-Bold");

    public static Font Heavy => field ??= Load("OpenSans-ExtraBold");

    public static Font Display => field ??= Load("OpenSans-ExtraBoldItalic");

    public static Stream OpenFile(string name) => typeof(Typefaces).Assembly.GetManifestResourceStream($"fonts/{name}")
        ?? throw new FileNotFoundException($"The typeface {name} is not embedded.");

    private static Font Load(string name)
    {
        using var file = OpenFile(name);
        return new Font(file) { InlineSprites = Art.Find };
    }
}
