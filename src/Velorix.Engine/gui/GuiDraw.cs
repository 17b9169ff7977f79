namespace Velorix.Engine;

/// <summary>
/// A quad of the interface, a plain colour or a picture, in pixels from the top left; or, with a text, every letter of it,
/// each line from its start in the page's list. The letters become quads only when the layer is drawn.
/// </summary>
internal readonly record struct GuiDraw(Rect Area, Color Color, Sprite? Picture, Rect Clip)
{
    public PlacedText? Text { get; init; }

    /// <summary>Where the text's first line starts in <see cref="GuiPage.LineStarts"/>.</summary>
    public int FirstLine { get; init; }

    /// <summary>How far the letters are grown for an outline, in ems; 0 for the letters themselves.</summary>
    public float Outline { get; init; }
}
