namespace Velorix.Content;

/// <summary>The materials that models share. All take their colours from the vertices.</summary>
public static class Materials
{
    /// <summary>Riders, bikes and pickups: lit, and never snowed on.</summary>
    public static Material Solid { get; } = new();

    /// <summary>Buildings, plants, vehicles and whatever else snow settles on.</summary>
    public static Material Scenery { get; } = new();

    /// <summary>Ridden surfaces, which take only a dusting of snow so that the lanes stay readable.</summary>
    public static Material Road { get; } = new();

    /// <summary>Lamps, flames and screens: unlit.</summary>
    public static Material Glow { get; } = new() { Lit = false };

    /// <summary>The sun's shadows, painted on the ground.</summary>
    public static Material GroundShadow { get; } =
        new() { Lit = false, Blend = BlendMode.Alpha, OnGround = true, TwoSided = true };

    public static Material Water { get; } = new() { Lit = false, Shimmer = 0.1f };

    public static Material Lava { get; } = new() { Lit = false, Shimmer = 0.22f };

    public static Material Sky { get; } = new() { Lit = false, Fogged = false, Bends = false };

    /// <summary>Halos and beams of light, which brighten what is behind them.</summary>
    public static Material Halo { get; } = new() { Lit = false, Blend = BlendMode.Additive, TwoSided = true };
}
