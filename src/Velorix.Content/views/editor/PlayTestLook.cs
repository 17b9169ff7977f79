/*
 * Gathers the colours and text styles of the play-test into one look, on top of the skin from
 * EditorScene. Build fills it by way of two helpers, Text and Button, which keep the styles of a
 * kind alike. Nothing is cached but the colours: each call of Build makes a new look.
 */
namespace Velorix.Content;

/// <summary>The play-test's screens: the editor's skin, with larger type for what is read over a moving track.</summary>
internal static class PlayTestLook
{
    private static readonly Color Card = Color.Hex(0x172E75, 0.96f);
    /// <summary>
    /// Strip, Edge, Ink and Track share one base colour and differ only in the second argument, so
    /// a new shade has to be set in all four.
    /// </summary>
    private static readonly Color Strip = Color.Hex(0x0A1540, 0.72f);
    private static readonly Color Edge = Color.Hex(0x0A1540);
    private static readonly Color Ink = Color.Hex(0x0A1540, 0.9f);
    private static readonly Color Gold = Color.Hex(0xFFD54A);
    private static readonly Color Go = Color.Hex(0x43B31A);
    private static readonly Color Leave = Color.Hex(0xD9483B);
    private static readonly Color Track = Color.Hex(0x0A1540, 0.8f);
    private static readonly Color Fill = Color.Hex(0x35C3F2);

    /// <summary>
    /// Several names stand for two things here: in "Go = Button(Go)" the left is the look's style
    /// and the right is the colour above.
    /// </summary>
    public static REPlayTestLook Build() => new()
    {
        Skin = EditorScene.Skin(),
        Card = new GuiStyle { Background = Card, Border = Edge, Padding = new Vector2(18, 14) },
        Strip = new GuiStyle { Background = Strip, Padding = new Vector2(12, 8) },
        Title = Text(Typefaces.Heavy, 26, Gold),
        Body = Text(Typefaces.Body, 18, Color.White),
        Figure = Text(Typefaces.Heavy, 24, Color.White),
        Readout = Text(Typefaces.Body, 16, Color.White),
        Countdown = Text(Typefaces.Display, 72, Gold) with { Align = 0.5f },
        Go = Button(Go),
        Leave = Button(Leave),
        BarTrack = new GuiStyle { Background = Track, Border = Edge, Height = 18 },
        BarFill = new GuiStyle { Background = Fill, Height = 18 },
        Shade = new GuiStyle { Background = Color.Hex(0x050A20, 0.55f) },
        Backdrop = new GuiStyle { Background = Color.Hex(0x0E1D52) },
    };

    /// <summary>
    /// The outline is part of each text style, so that letters stand out from whatever is behind
    /// them.
    /// </summary>
    private static GuiStyle Text(Font font, float size, Color colour) =>
        new() { Font = font, FontSize = size, Text = colour, Outline = Ink, Padding = new Vector2(2, 1) };

    /// <summary>
    /// Hover, pressed and border shades all come from the one colour, so a new button needs no
    /// others.
    /// </summary>
    private static GuiStyle Button(Color colour) => new()
    {
        Font = Typefaces.Heavy,
        FontSize = 18,
        Background = colour,
        Hover = colour.Lighter(0.15f),
        Active = colour.Darker(0.2f),
        Border = colour.Darker(0.45f),
        Text = Color.White,
        Outline = Ink,
        Align = 0.5f,
        Padding = new Vector2(10, 8),
    };
}
