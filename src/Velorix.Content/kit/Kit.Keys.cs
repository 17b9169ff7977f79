namespace Velorix.Content;

// Keys of the keyboard, drawn beside the gestures that they stand for.
public static partial class Kit
{
    private const float KeySize = 92;
    private const float WideKeyWidth = 280;

    /// <summary>The cap of a key with a letter or a word on it.</summary>
    public static RectNode Key(string name) =>
        KeyCap(name.Length > 1 ? WideKeyWidth : KeySize, Subheading(name).OneLine().Fill(0, Skins.CardLip, 0, 0));

    /// <summary>The cap of an arrow key, turned anticlockwise from the one that points up.</summary>
    public static RectNode ArrowKey(float degrees) =>
        KeyCap(KeySize, Picture(Skins.Caret, KeySize / 2).Tinted(Theme.Ink).Turned(degrees + 180)
            .Pin(Align.Centre, 0, Skins.CardLip / 2));

    private static RectNode KeyCap(float width, IHasRect legend) =>
        Shape(Skins.Card(Tone.Cream)).Sized(width, KeySize + Skins.CardLip / 2).Named("Key").With(legend).RectNode;
}
