namespace Velorix.Content;

/// <summary>What one rider in one costume looks like.</summary>
internal sealed record RiderDesign
{
    public required Color Skin { get; init; }

    public required Color Top { get; init; }

    public required Color Trousers { get; init; }

    public required Color Shoes { get; init; }

    public required Garment Face { get; init; }

    public required Garment[] Wears { get; init; }

    public Cut Sleeves { get; init; }

    /// <summary>That of the top if not given.</summary>
    public Color? SleeveColor { get; init; }

    public Cut Legs { get; init; }

    /// <summary>Cuffs, hem and soles.</summary>
    public Color Trim { get; init; } = Palette.White;

    public Color? Gloves { get; init; }

    /// <summary>The thickness of the trunk.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>The thickness of the limbs.</summary>
    public float Brawn { get; init; } = 1;

    /// <summary>Where the rider stands when two are offered: the side of those whom the catalogue lists as girls.</summary>
    public bool WaitsOnTheRight { get; init; }
}
