namespace Velorix.Game;

/// <summary>Turns a coin, each a little behind the one before it, so that a ripple runs along a row.</summary>
public sealed class CoinSpin : Component
{
    private const float DegreesPerSecond = 180;
    private const float DegreesPerUnit = 9;

    protected override void OnFrame()
    {
        var degrees = Time.Now * DegreesPerSecond - Node.Position.Z * DegreesPerUnit;
        Node.LocalRotation = Quaternion.Euler(0, Maths.Wrap(degrees, 360), 0);
    }
}
