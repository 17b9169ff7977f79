namespace Velorix.Content;

/// <summary>What one bike looks like. Every bike has a fork, cranks and a saddle; the parts are the rest.</summary>
internal sealed record BikeDesign(Color Paint, Color Trim, params BikePart[] Parts)
{
    public Color Saddle { get; init; } = Palette.Ink;

    public Color Metal { get; init; } = Palette.Silver;

    /// <summary>The colour of the streak that the rear tyre leaves on the road, if it leaves one.</summary>
    public Color? Streak { get; init; }
}
