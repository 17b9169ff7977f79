/*
 * Draws the interface's shaped pictures in fixed coordinates, each on first use. Most go through
 * Round or Square to Once, which stores the sprite under its name and tone and returns the same
 * one afterwards. Ribbon is stored once for each tone, while Pattern keeps a texture in its own
 * backing field. Within a picture the shapes are painted back to front, so their order matters.
 */
using SkiaSharp;

namespace Velorix.Content;

// The shaped pictures. Those in white are meant to be tinted.
public static partial class Skins
{
    internal const float RibbonHeight = 150;
    /// <summary>
    /// The width at each end that is not stretched. Tails and folds end at 90 from either side, so
    /// of the 240 units only the plain 48 in the middle stretch.
    /// </summary>
    internal const float RibbonTail = 96;

    /// <summary>Even, or the sunburst would not be symmetric.</summary>
    private const int Rays = 14;
    private const int PatternPixels = 256;

    /// <summary>Draws nothing; an image without any sprite would be a plain square.</summary>
    public static Sprite Blank => Once(nameof(Blank), null, () => new Sprite(new Texture(1, 1)));

    public static Sprite Disc => Round(nameof(Disc), 128, canvas => canvas.Slab(SKRect.Create(1, 1, 126, 126), 63, Color.White));

    public static Sprite Ring => Round(nameof(Ring), 128, canvas =>
        canvas.Outline(SKRect.Create(1, 1, 126, 126), 63, 14, Color.White));

    public static Sprite Glow => Round(nameof(Glow), 128, canvas =>
    {
        // The five colours fall at 0, 16, 32, 48 and 64 units from the middle. The last is clear
        // and also fills the corners, so no square edge shows.
        using var paint = Brush.Radiant(
            128, Brush.White(1), Brush.White(0.7f), Brush.White(0.3f), Brush.White(0.08f), Brush.White(0));
        canvas.DrawPaint(paint);
    });

    public static Sprite Sunburst => Round(nameof(Sunburst), 256, canvas =>
    {
        using var paint = Brush.Radiant(256, Brush.White(0.95f), Brush.White(0.6f), Brush.White(0.25f), Brush.White(0));
        // Rays and gaps are equally wide: about 12.9 degrees in a pitch of 25.7. Starting a
        // quarter pitch early centres the first ray on the horizontal axis, from -6.4 to 6.4
        // degrees.
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(SKRect.Create(256, 256), (ray - 0.25f) * 360 / Rays, 180f / Rays, useCenter: true, paint);
    });

    public static Sprite Sparkle => Square(nameof(Sparkle), 64, canvas =>
        canvas.Shape("M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z", [Color.White]));

    /// <summary>A slanted streak of light.</summary>
    public static Sprite Shine => Square(nameof(Shine), 128, canvas =>
        canvas.Shape("M50 0H98L48 128H0ZM108 0H126L76 128H58Z", [Color.White]));

    /// <summary>A small triangle that points down.</summary>
    internal static Sprite Caret =>
        Square(nameof(Caret), 64, canvas => canvas.Shape("M10 20H54L32 46Z", [Color.White], Color.White, 6));

    /// <summary>The point under a speech bubble, which overlaps the bubble's lip.</summary>
    internal static Sprite BubbleTail => Square(nameof(BubbleTail), 64, canvas =>
    {
        canvas.Shape("M6 16H58L32 50Z", [Tone.Cream.Lip], Tone.Cream.Edge, EdgeWidth);
        // Paints over the outline along the triangle's top, which would otherwise draw a line
        // between the tail and the bubble.
        canvas.Shape("M0 6H64V16H0Z", [Tone.Cream.Lip]);
        // This point ends at 38 and the one beneath at 50, which leaves a rim of lip colour below
        // the face.
        canvas.Shape("M8 2H56V6L32 38L8 6Z", [Tone.Cream.Face]);
    });

    /// <summary>A faint tile of wheels, chevrons and stars for backdrops.</summary>
    internal static Texture Pattern => field ??= new Sprite(new Vector2(256), canvas =>
    {
        // The shapes all stay clear of the tile's borders, so none is cut where the texture
        // repeats. Here the rim, hub and spokes share the centre 64, 64.
        canvas.Outline(SKRect.Create(24, 24, 80, 80), 40, 12, Color.White);
        canvas.Slab(SKRect.Create(54, 54, 20, 20), 10, Color.White);
        canvas.Shape("M62 34h4v60h-4zM34 62h60v4H34z", [Color.White]);
        canvas.Shape("M204 150l-42 50h26l-8 36 42-52h-26z", [Color.White], Color.White, 3);
        canvas.Shape("M168 44h14l16 20-16 20h-14l16-20zM192 44h14l16 20-16 20h-14l16-20z", [Color.White], Color.White, 1);
        canvas.Shape("M64 168l7 15 17 2-12 12 3 17-15-8-15 8 3-17-12-12 17-2z", [Color.White], Color.White, 3);
    }).ToTexture(PatternPixels, repeats: true);

    /// <summary>A see-through sheet of night blue.</summary>
    internal static Sprite Shade => Once(nameof(Shade), null, () =>
        new Sprite(new Sprite(Vector2.One, canvas => canvas.Clear(Brush.Skia(Theme.Night with { A = 0.78f }))).ToTexture(1)));

    /// <summary>A banner with folded tails, which stretches sideways only.</summary>
    public static Sprite Ribbon(Tone tone) => Once(nameof(Ribbon), tone, () => new Sprite(new(240, RibbonHeight), canvas =>
    {
        var band = new SKRect(52, 2, 188, 124);
        Color[] tails = [tone.Face.Darker(0.08f), tone.Lip];
        canvas.Shape("M90 40H6L30 92L6 144H90ZM150 40H234L210 92L234 144H150Z", tails, tone.Edge, EdgeWidth);
        // The dark folds behind the band. They start at 118, under the band's foot at 124, so no
        // gap opens between them.
        canvas.Shape("M56 118H90V144ZM184 118H150V144Z", [tone.Edge]);
        canvas.Slab(band, 18, tone.Edge);
        canvas.Slab(band.Inset(EdgeWidth), 14, tone.Lip);
        // The face ends 14 above the band's foot and the lip 4 above it, so 10 units of lip show.
        canvas.Slab(band.Inset(EdgeWidth, EdgeWidth, 14), 14, tone.Light, Color.Blend(tone.Light, tone.Face, 0.75f), tone.Face);
        canvas.Slab(band.Inset(12, 10, 68), 9, Brush.White(0.34f), Brush.White(0.06f));
    })
    {
        Name = nameof(Ribbon),
        Border = new Insets(RibbonTail, 0),
    });

    /// <summary>
    /// The name is also the key in the store that all the skins share, so a name used twice without
    /// a tone would return whichever picture was made first.
    /// </summary>
    private static Sprite Round(string name, float side, Action<SKCanvas> paint) =>
        Once(name, null, () => new Sprite(new Vector2(side), paint) { Name = name, IsSymmetric = true });

    private static Sprite Square(string name, float side, Action<SKCanvas> paint) =>
        Once(name, null, () => new Sprite(new Vector2(side), paint) { Name = name });
}
