namespace Velorix.Engine;

/// <summary>A run of controls laid out one after another, across or down, inside an area, row, column or scroll view.</summary>
internal sealed class GuiGroup
{
    /// <summary>Where the controls go, in absolute pixels; open below when <see cref="Bounded"/> is not set.</summary>
    public Rect Area;

    public bool Across;

    public bool Bounded;

    public float Gap;

    /// <summary>How far the next control is from the start, along the group.</summary>
    public float Cursor;

    /// <summary>The largest size of a control, across the group.</summary>
    public float Thickness;

    /// <summary>Where a background box goes in the page, once the group knows its size; -1 for none.</summary>
    public int BackgroundAt = -1;

    public GuiStyle? Style;

    public Vector2 Padding;

    public GuiGroup Reset(Rect area, bool across, bool bounded, float gap)
    {
        (Area, Across, Bounded, Gap, Cursor, Thickness, BackgroundAt, Style, Padding) =
            (area, across, bounded, gap, 0, 0, -1, null, Vector2.Zero);
        return this;
    }

    /// <summary>The room that the controls took, without the gap after the last.</summary>
    public Vector2 Used =>
        Across ? new Vector2(MathF.Max(0, Cursor - Gap), Thickness) : new Vector2(Thickness, MathF.Max(0, Cursor - Gap));

    public float RoomLeft => Across ? Area.Width - Cursor : Bounded ? Area.Height - Cursor : float.PositiveInfinity;

    /// <summary>The next control's place: a width of 0 fills the group across a column, and the rest of a row.</summary>
    public Rect Take(float width, float height)
    {
        Rect taken;
        if (Across)
        {
            var w = width > 0 ? width : MathF.Max(0, Area.Width - Cursor);
            taken = new Rect(Area.X + Cursor, Area.Y, w, height);
            Cursor += w + Gap;
            Thickness = MathF.Max(Thickness, height);
        }
        else
        {
            var w = width > 0 ? MathF.Min(width, Area.Width) : Area.Width;
            taken = new Rect(Area.X, Area.Y + Cursor, w, height);
            Cursor += height + Gap;
            Thickness = MathF.Max(Thickness, w);
        }

        return taken;
    }

    public void Skip(float pixels) => Cursor += pixels;
}
