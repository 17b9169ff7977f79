namespace Velorix.Engine;

/// <summary>A value over time, through keys in rising order. It holds its end values outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.smooth = smooth;
    }

    /// <summary>Flows through the keys without overshoot, easing at the ends and wherever it turns round.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!smooth)
            return float.Lerp(from.Value, to.Value, t);

        var lean = SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t;
        return float.Lerp(from.Value, to.Value, Maths.Smooth(t)) + span * t * (1 - t) * lean;
    }

    // The harmonic mean of the neighbouring slopes keeps the curve between its keys.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var before = (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
        var after = (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
        return before * after > 0 && float.IsFinite(before * after) ? 2 * before * after / (before + after) : 0;
    }
}
