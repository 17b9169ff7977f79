namespace Velorix.Game;

/// <summary>Turns a coin, each a little behind the one before it, so that a ripple runs along a row.</summary>
public sealed class CoinSpin : Component
{
    private const float DegreesPerSecond = 180;
    private const float DegreesPerUnit = 9;

    /// <summary>The degrees by which a coin lingers face on and hurries past its edge, where it hardly shows.</summary>
    private const float Linger = 24;

    protected override void OnFrame()
    {
        var degrees = Maths.Wrap(Time.Now * DegreesPerSecond - Node.Position.Z * DegreesPerUnit, 360);
        Node.LocalRotation = Quaternion.Euler(0, degrees - Linger * MathF.Sin(2 * degrees * Maths.ToRadians), 0);
    }
}
