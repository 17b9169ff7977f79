namespace Velorix.Content;

/// <summary>The measures of a button with a caption.</summary>
public sealed record ButtonSize(float Width, float Height, float FontSize, float IconSize, float Roundness)
{
    public static ButtonSize Small { get; } = new(250, 96, 38, 52, 0.75f);

    public static ButtonSize Medium { get; } = new(390, 132, 50, 76, 1);

    public static ButtonSize Large { get; } = new(580, 164, 68, 98, 1.2f);

    /// <summary>A tile with a big number or a short word: a level to choose.</summary>
    public static ButtonSize Square { get; } = new(200, 200, 110, 0, 1.2f);
}
