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

    /// <summary>The text as it reads, without its tags, inline sprites and the symbols that the font lacks.</summary>
    public string ShownText =>
        string.Concat(Placed().layout.Items.Where(item => item.Sprite is null).Select(item => item.Character));

    private float SmallestScale => MinFontSize > 0 ? MathF.Min(1, MinFontSize / FontSize) : 1;

    public float PreferredLength(Axis axis)
    {
        if (axis == Axis.Horizontal)
            return preferredWidth ??= Measure(float.MaxValue).X;

        var width = RectNode.Width;
        if (preferredHeight?.Width != width)
            preferredHeight = (width, HeightAt(width));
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

    // A word that is too long for the width will shrink the text rather than be cut, and so needs no further line.
    private float HeightAt(float width)
    {
        var trial = 1f;
        Measure(width);
        while (trial > SmallestScale && layout.SplitsWord)
        {
            trial = MathF.Max(SmallestScale, trial * ShrinkStep);
            Measure(width / trial);
        }

        return layout.Size.Y * trial;
    }

    private Label Placed()
    {
        var box = RectNode.Rect;
        if (placedIn == box)
            return this;

        scale = 1;
        Measure(box.Width);
        while (scale > SmallestScale && !Fits(box))
        {
            scale = MathF.Max(SmallestScale, scale * ShrinkStep);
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
