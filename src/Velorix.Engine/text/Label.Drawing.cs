/*
 * Draws the laid-out items in passes over the whole text: shadow, then outline, then faces, so
 * that no letter's backing covers its neighbour's face. Glyph and sprite boxes are in ems from the
 * item's origin; InLabel scales them into the node's space, and DrawPicture adds the shift last.
 * The items come through Placed, which first lays the text out again if it or the rectangle has
 * changed.
 */
using System.Runtime.InteropServices;

namespace Velorix.Engine;

public sealed partial class Label
{
    /// <summary>
    /// A view of the list's own storage, not a copy, so ShiftGlyph changes the item itself.
    /// </summary>
    private Span<TextItem> PlacedItems => CollectionsMarshal.AsSpan(Placed().layout.Items);

    /// <summary>The box of a character's ink in the node's space, before any shift; empty for a space.</summary>
    public Rect GlyphQuad(int index)
    {
        ref readonly var item = ref PlacedItems[index];
        return InLabel(item, item.Sprite is null ? item.Glyph?.Ink ?? default : SpriteBox(item));
    }

    /// <summary>Draws a character away from its place, until the text changes.</summary>
    public void ShiftGlyph(int index, Vector2 shift) => PlacedItems[index].Shift = shift;

    protected internal override void Draw(ref CanvasPainter painter)
    {
        // The layers behind fade faster than the face, or they would show through it.
        var backing = Color.A * Color.A * painter.GroupAlpha;
        painter.SetGradient(Color.White, 0, 0);
        if (Effects.Shadow.A > 0)
            DrawBacking(ref painter, Effects.Shadow with { A = Effects.Shadow.A * backing }, Effects.ShadowOffset);
        if (Effects.OutlineWidth > 0)
            DrawBacking(ref painter, Effects.Outline with { A = Effects.Outline.A * backing }, Vector2.Zero);

        foreach (ref readonly var item in PlacedItems)
            DrawFace(ref painter, item);
    }

    private void DrawBacking(ref CanvasPainter painter, Color color, Vector2 offset)
    {
        foreach (ref readonly var item in PlacedItems)
        {
            // Sprites have no glyph and spaces no ink, so neither gets a backing.
            if (item.Glyph is not { Ink.IsEmpty: false } glyph)
                continue;
            // Box and picture must take the same width, or the picture would be stretched. The
            // shadow takes it too, and so falls from the outlined shape.
            var box = glyph.PictureBox(Effects.OutlineWidth);
            box = Rect.Between(box.Min + offset, box.Max + offset);
            DrawPicture(ref painter, item, glyph.Picture(Effects.OutlineWidth), box, color);
        }
    }

    private void DrawFace(ref CanvasPainter painter, in TextItem item)
    {
        if (item.Sprite is { } sprite)
        {
            // The letter before may have left its gradient set.
            painter.SetGradient(Color.White, 0, 0);
            DrawPicture(ref painter, item, sprite, SpriteBox(item), Color.White with { A = Color.A });
        }
        else if (item.Glyph is { Ink.IsEmpty: false } glyph)
        {
            var baseline = item.Position.Y + item.Shift.Y;
            // A tag replaces the colour but not the fade: alpha 0.5 in a label at 0.5 gives 0.25.
            var color = item.Color is { } tagged ? tagged with { A = tagged.A * Color.A } : Color;
            painter.SetGradient(BottomTint, baseline, baseline + item.Size * scale * Font.CapHeight);
            DrawPicture(ref painter, item, glyph.Picture(0), glyph.PictureBox(0), color);
        }
    }

    private void DrawPicture(ref CanvasPainter painter, in TextItem item, Sprite picture, in Rect ems, Color color)
    {
        var area = InLabel(item, ems);
        painter.Quad(painter.RegionOf(picture, area.Size), Rect.Between(area.Min + item.Shift, area.Max + item.Shift), color);
    }

    /// <summary>
    /// Centred on half the capitals' height: with capitals of 0.7 em, it runs from -0.225 to 0.925.
    /// </summary>
    private Rect SpriteBox(in TextItem item) =>
        new(0, (Font.CapHeight - MarkupReader.SpriteHeight) / 2, item.Advance / item.Size, MarkupReader.SpriteHeight);

    /// <summary>
    /// At size 40 and scale 0.5 an em is 20 units, so 0.1 em lies 2 units from the origin.
    /// </summary>
    private Rect InLabel(in TextItem item, in Rect ems) =>
        Rect.Between(item.Position + ems.Min * (item.Size * scale), item.Position + ems.Max * (item.Size * scale));
}
