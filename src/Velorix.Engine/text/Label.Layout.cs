namespace Velorix.Engine;

public sealed partial class Label
{
    private const float ShrinkStep = 0.95f;
    private const float OverflowTolerance = 1;

    private TextLayout layout = new();
    private bool isRead;
    private bool hasEveryGlyph;
    private Rect? placedIn;
    private Rect bounds;
    private float scale = 1;
    private float? preferredWidth;
    private (float Width, float Height)? preferredHeight;

    /// <summary>The box around the lines, in the node's space.</summary>
    public Rect TextBounds => Placed().bounds;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Placed().scale;

    public int LineCount => Placed().layout.LineCount;

    /// <summary>Whether the text, shrunk as far as it may, leaves the rectangle or has a word cut in two.</summary>
    public bool Overflows => !Placed().Fits(RectNode.Rect);

    public bool LacksGlyphs => !Placed().hasEveryGlyph;

    /// <summary>The number of characters and inline sprites, spaces included and tags not.</summary>
    public int GlyphCount => Placed().layout.Items.Count;

    public float PreferredLength(Axis axis)
    {
        if (axis == Axis.Horizontal)
            return preferredWidth ??= Measure(float.MaxValue).X;

        var width = RectNode.Width;
        if (preferredHeight?.Width != width)
            preferredHeight = (width, Measure(width).Y);
        return preferredHeight.Value.Height;
    }

    protected internal override void OnCopied()
    {
        layout = new TextLayout();
        Invalidate();
    }

    private void Invalidate()
    {
        isRead = false;
        placedIn = null;
        preferredWidth = null;
        preferredHeight = null;
    }

    private Vector2 Measure(float width)
    {
        if (!isRead)
            hasEveryGlyph = MarkupReader.Read(Characters, new TextRun(Font, FontSize, null, Uppercase), RichText, layout.Items);
        isRead = true;
        placedIn = null;
        layout.BreakLines(Wraps ? width : float.MaxValue, LineSpacing);
        return layout.Size;
    }

    private Label Placed()
    {
        var box = RectNode.Rect;
        if (placedIn == box)
            return this;

        var smallest = MinFontSize > 0 ? MathF.Min(1, MinFontSize / FontSize) : 1;
        scale = 1;
        Measure(box.Width);
        while (scale > smallest && !Fits(box))
        {
            scale = MathF.Max(smallest, scale * ShrinkStep);
            Measure(box.Width / scale);
        }

        bounds = layout.Place(box, Alignment, scale, Font.CapHeight);
        placedIn = box;
        return this;
    }

    // The leading above the first line and below the last is only air, so it may leave the box.
    private bool Fits(in Rect box)
    {
        var needed = (layout.Size - new Vector2(0, (LineSpacing - 1) * FontSize)) * scale;
        return !layout.SplitsWord && needed.X <= box.Width + OverflowTolerance && needed.Y <= box.Height + OverflowTolerance;
    }
}
