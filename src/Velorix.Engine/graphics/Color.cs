namespace Velorix.Engine;

/// <summary>A display colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The four bytes R, G, B, A in memory order, as vertices and textures hold them.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new(Channel(rgb >> 16), Channel(rgb >> 8), Channel(rgb), alpha);

    public static Color Unpack(uint packed) =>
        new(Channel(packed), Channel(packed >> 8), Channel(packed >> 16), Channel(packed >> 24));

    /// <summary>The blend from one colour to another, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Blend(Color from, Color to, float t) => new(
        Maths.Blend(from.R, to.R, t), Maths.Blend(from.G, to.G, t), Maths.Blend(from.B, to.B, t), Maths.Blend(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Darker(float amount) => Blend(this, Black with { A = A }, amount);

    public Color Lighter(float amount) => Blend(this, White with { A = A }, amount);

    private static float Channel(uint bits) => (bits & 0xFF) / 255f;

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
