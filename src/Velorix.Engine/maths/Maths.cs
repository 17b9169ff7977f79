namespace Velorix.Engine;

/// <summary>The scalar helpers that the base library lacks.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend from one value to another, with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies from one value to another, clamped to 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>The value wrapped into 0..length, negative ones too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
