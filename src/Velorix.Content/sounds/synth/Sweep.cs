namespace Velorix.Content;

/// <summary>A frequency in hertz that glides, evenly to the ear, over the length of a voice.</summary>
public readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float steady) => new(steady, steady);

    public static implicit operator Sweep((float From, float To) glide) => new(glide.From, glide.To);

    public float At(float share) => From == To ? From : From * MathF.Pow(To / From, share);
}
