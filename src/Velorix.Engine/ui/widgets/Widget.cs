namespace Velorix.Engine;

/// <summary>Something that a canvas draws in the rectangle of its <see cref="RectNode"/>.</summary>
public abstract class Widget : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the colour toward the bottom edge, which makes a gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>How far the colour is drained, 0 to 1.</summary>
    public float Greyscale { get; set; }

    /// <summary>Whether the rectangle takes touches, however transparent it is.</summary>
    public bool HitTarget { get; set; }

    /// <summary>Adds the widget's quads, in the node's own space.</summary>
    protected internal abstract void Draw(ref CanvasPainter painter);
}
