namespace Velorix.Content;

/// <summary>One of the few looks that text may have.</summary>
public sealed record TypeStyle(Font Font, float Size, Color Color, bool Outlined)
{
    private const float OutlineWidth = 0.085f;
    private const float ShadowDrop = 0.075f;

    /// <summary>Huge and slanted: a score, a countdown, a cheer.</summary>
    public static TypeStyle Display => new(Typefaces.Display, 128, Color.White, Outlined: true);

    public static TypeStyle Title => new(Typefaces.Display, 72, Color.White, Outlined: true);

    public static TypeStyle Heading => new(Typefaces.Heavy, 52, Color.White, Outlined: true);

    public static TypeStyle Strong => new(Typefaces.Heavy, 40, Color.White, Outlined: true);

    /// <summary>For tags, badges and the numbers on bars.</summary>
    public static TypeStyle Small => new(Typefaces.Heavy, 32, Color.White, Outlined: true);

    public static TypeStyle Subheading => new(Typefaces.Heavy, 44, Color.White, Outlined: false);

    public static TypeStyle Body => new(Typefaces.Body, 40, Color.White, Outlined: false);

    public static TypeStyle Caption => new(Typefaces.Body, 32, Theme.Mist, Outlined: false);

    public static TextEffects OutlineIn(Color edge) => new(edge, OutlineWidth, edge, new Vector2(0, -ShadowDrop));
}
