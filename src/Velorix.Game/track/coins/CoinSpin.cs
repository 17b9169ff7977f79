namespace Velorix.Game;

/// <summary>
/// Turns a coin, each a little behind the one before it, so that a ripple runs along a row. A coin that is handed out
/// grows from nothing, so that one placed within sight comes in rather than pops in.
/// </summary>
public sealed class CoinSpin : Component
{
    private const float DegreesPerSecond = 180;
    private const float DegreesPerUnit = 9;

    /// <summary>The degrees by which a coin lingers face on and hurries past its edge, where it hardly shows.</summary>
    private const float Linger = 24;

    /// <summary>How long a coin takes to grow to its size.</summary>
    public const float GrowTime = 0.35f;

    /// <summary>The size a coin starts from: too small to see, but not so small that its pose cannot be undone.</summary>
    public const float Seed = 0.01f;

    /// <summary>How far past its size a growing coin swells before it settles.</summary>
    private const float Overshoot = 1.7f;

    private float grownAt = float.NegativeInfinity;

    /// <summary>Starts the coin small; it grows over the next frames.</summary>
    public void Appear()
    {
        grownAt = Time.Now + GrowTime;
        Node.LocalScale = new Vector3(Seed);
    }

    protected override void OnFrame()
    {
        var degrees = Maths.Wrap(Time.Now * DegreesPerSecond - Node.Position.Z * DegreesPerUnit, 360);
        Node.LocalRotation = Quaternion.Euler(0, degrees - Linger * MathF.Sin(2 * degrees * Maths.ToRadians), 0);
        if (grownAt == float.NegativeInfinity)
            return;

        var left = grownAt - Time.Now;
        if (left <= 0)
            grownAt = float.NegativeInfinity;
        Node.LocalScale = new Vector3(Size(1 - left / GrowTime));
    }

    /// <summary>The size at a share of the growth: it swells a little past full and settles back, done at 1.</summary>
    internal static float Size(float share)
    {
        var t = Maths.Clamp01(share) - 1;
        return Math.Max(Seed, 1 + t * t * ((Overshoot + 1) * t + Overshoot));
    }
}
