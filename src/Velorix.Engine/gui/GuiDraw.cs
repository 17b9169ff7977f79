namespace Velorix.Engine;

/// <summary>A quad of the interface: a plain colour, or a glyph's picture; in pixels from the top left.</summary>
internal readonly record struct GuiDraw(Rect Area, Color Color, Sprite? Picture, Rect Clip);
