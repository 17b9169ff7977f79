namespace Velorix.Content;

/// <summary>The colour of a shape, from its lowest point to its highest. A plain <see cref="Color"/> converts to one.</summary>
public readonly record struct Paint(Color Bottom, Color Top)
{
    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>A colour that sinks into a cool shadow toward the foot of the shape.</summary>
    public static Paint Shaded(Color color, float depth = 0.3f) => new(Palette.InShade(color, depth), color);

    public Color At(float share) => Color.Blend(Bottom, Top, share);
}
