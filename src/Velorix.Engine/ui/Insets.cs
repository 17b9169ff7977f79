namespace Velorix.Engine;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    /// <summary>The room that the insets take along each axis.</summary>
    public Vector2 Total => Min + Max;

    /// <summary>The inset at which a layout starts: the left one or the top one.</summary>
    internal float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;
}
