namespace Velorix.Content;

/// <summary>
/// The few pictures, all white and worked out from formulas, that particles and marks on the ground are made of.
/// </summary>
public static class EffectMaterials
{
    private const int TextureSize = 96;

    /// <summary>How many times steeper than its radius a crisp shape's edge is: about two texels of softness.</summary>
    private const float Crispness = 22;

    private static readonly Texture blur = Draw(point => (1, Maths.Smooth(1 - point.Length())));

    /// <summary>A crisp round dot.</summary>
    public static Material Dot { get; } = Unlit(Draw(point => (1, (0.95f - point.Length()) * Crispness)));

    /// <summary>A spot that fades toward its rim.</summary>
    public static Material Mist { get; } = Unlit(blur);

    /// <summary>A spot of light that brightens what is behind it.</summary>
    public static Material Light { get; } = Unlit(blur, BlendMode.Additive);

    /// <summary>A twinkle with four points.</summary>
    public static Material Twinkle { get; } = Unlit(Draw(point =>
        (1, (0.98f - MathF.Pow(MathF.Abs(point.X), 0.6f) - MathF.Pow(MathF.Abs(point.Y), 0.6f)) * Crispness)));

    /// <summary>A billowing ball of cloud, shaded toward its rim.</summary>
    public static Material Cloud { get; } = Unlit(Draw(point =>
    {
        var rim = 0.8f + 0.15f * MathF.Abs(MathF.Sin(3 * MathF.Atan2(point.Y, point.X)));
        return (1 - 0.16f * Maths.Smooth(Vector2.Distance(point, new Vector2(-0.2f)) - 0.2f), (rim - point.Length()) * Crispness);
    }));

    public static Material Shadow { get; } = OnGround(
        Draw(point => (1, Maths.Smooth((1 - point.Length()) * 1.8f))), Palette.Ink with { A = 0.45f });

    public static Material TyreMark { get; } = OnGround(
        Draw(point => (1, Maths.Smooth((1 - MathF.Abs(point.X)) * 3))), Palette.Ink with { A = 0.36f });

    private static Material Unlit(Texture texture, BlendMode blend = BlendMode.Alpha) =>
        new() { Texture = texture, Blend = blend, Lit = false };

    private static Material OnGround(Texture texture, Color tint) =>
        new() { Texture = texture, Tint = tint, Blend = BlendMode.Alpha, Lit = false, OnGround = true };

    /// <param name="shade">The brightness and opacity at a point, which runs from -1 to 1 either way.</param>
    private static Texture Draw(Func<Vector2, (float Brightness, float Opacity)> shade)
    {
        var texture = new Texture(TextureSize, TextureSize);
        for (var i = 0; i < TextureSize * TextureSize; i++)
        {
            var texel = new Vector2(i % TextureSize + 0.5f, i / TextureSize + 0.5f);
            var (brightness, opacity) = shade(texel * 2 / TextureSize - Vector2.One);
            var grey = brightness * Maths.Clamp01(opacity);
            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(i * sizeof(uint)), new Color(grey, grey, grey, opacity).Packed);
        }

        return texture;
    }
}
