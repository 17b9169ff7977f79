namespace Velorix.Engine;

/// <summary>How a mesh is drawn. Its vertex colours are multiplied by the tint and the texture.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>The strength, 0 to 1, of waves of brightness that wander over the vertices.</summary>
    public float Shimmer { get; init; }

    public BlendMode Blend { get; init; }

    /// <summary>Marks a see-through surface as lying on the ground, as shadows do: it is drawn before all the others.</summary>
    public bool OnGround { get; init; }

    public bool Lit { get; init; } = true;

    public bool Fogged { get; init; } = true;

    /// <summary>Whether the world bend curves it away with distance.</summary>
    public bool Bends { get; init; } = true;

    public bool TwoSided { get; init; }

    /// <summary>How much snow lies on the faces that look up, 0 to 1.</summary>
    public float Snow { get; set; }

    /// <summary>Drawn after the whole world and over it, whatever stands in front: lines for an editor, say.</summary>
    public bool Overlay { get; init; }

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>A copy that no light shades, fog hides or bend curves, laid over what is behind as asked.</summary>
    /// <param name="opacity">The share of the surface that covers what is behind, for a see-through copy.</param>
    public Material Unlit(BlendMode blend = BlendMode.Opaque, float opacity = 1) => new()
    {
        Tint = Tint with { A = Tint.A * (blend == BlendMode.Opaque ? 1 : Maths.Clamp01(opacity)) },
        Texture = Texture,
        TextureOffset = TextureOffset,
        Blend = blend,
        Lit = false,
        Fogged = false,
        Bends = false,
        TwoSided = TwoSided,
        Overlay = Overlay,
    };
}
