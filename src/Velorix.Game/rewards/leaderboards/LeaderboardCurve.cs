namespace Velorix.Game;

/// <summary>Straight lines between keys in rising x, level beyond both ends.</summary>
internal sealed class LeaderboardCurve(Vector2[] keys)
{
    public float LastX => keys[^1].X;

    public LeaderboardCurve Inverted() => new([.. keys.Select(key => new Vector2(key.Y, key.X)).OrderBy(key => key.X)]);

    /// <summary>The y at <paramref name="x"/>, to the nearest whole number.</summary>
    public int At(float x) => (int)MathF.Round(Evaluate(x));

    private float Evaluate(float x)
    {
        var next = Array.FindIndex(keys, key => key.X > x);
        if (next < 0)
            return keys[^1].Y;
        if (next == 0)
            return keys[0].Y;
        var (from, to) = (keys[next - 1], keys[next]);
        return Maths.Blend(from.Y, to.Y, Maths.Progress(from.X, to.X, x));
    }
}
