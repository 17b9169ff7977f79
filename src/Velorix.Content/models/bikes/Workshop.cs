namespace Velorix.Content;

/// <summary>A bike being put together.</summary>
internal sealed class Workshop(BikeDesign design)
{
    public BikeDesign Design => design;

    /// <summary>Drawn from the ground, like the measures of <see cref="Rig"/>.</summary>
    public MeshBuilder Frame { get; } = new();

    /// <summary>All that turns with the handlebars, drawn from the ground.</summary>
    public MeshBuilder Fork { get; } = new();

    /// <summary>Both wheels, drawn about an axle that runs along x.</summary>
    public MeshBuilder Wheel { get; } = new();
}
