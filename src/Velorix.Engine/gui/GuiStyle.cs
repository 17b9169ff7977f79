namespace Velorix.Engine;

/// <summary>How one kind of control looks: its box, its text and its measures, in pixels.</summary>
public sealed record GuiStyle
{
    /// <summary>Clear for none.</summary>
    public Color Background { get; init; } = Color.Clear;

    /// <summary>Under the pointer; the background when absent.</summary>
    public Color? Hover { get; init; }

    /// <summary>While pressed, and for a selected entry of a grid.</summary>
    public Color? Active { get; init; }

    /// <summary>A line of one pixel round the box; clear for none.</summary>
    public Color Border { get; init; } = Color.Clear;

    public Color Text { get; init; } = Color.White;

    /// <summary>A copy of the text one pixel out on each diagonal, behind it; clear for none.</summary>
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>Whether a label's text breaks into lines at the width it is given.</summary>
    public bool Wraps { get; init; }

    /// <summary>The typeface; the skin's when absent.</summary>
    public Font? Font { get; init; }

    public float FontSize { get; init; } = 14;

    /// <summary>Room between the box's edge and its text, across and down.</summary>
    public Vector2 Padding { get; init; } = new(6, 3);

    /// <summary>A fixed height; 0 for one line of text with its padding.</summary>
    public float Height { get; init; }

    /// <summary>0 puts the text on the left, 0.5 in the middle.</summary>
    public float Align { get; init; }

    /// <summary>The room that a group of this style leaves between its controls.</summary>
    public float Gap { get; init; } = 2;

    public float LineHeight => Height > 0 ? Height : MathF.Ceiling(FontSize * 1.45f) + 2 * Padding.Y;
}
