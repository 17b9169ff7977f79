namespace Velorix.Game;

/// <summary>A spiral of coins or of nitro about the z axis. Angles are in degrees.</summary>
public sealed class KRSpiralDefinition
{
    public Vector3 basePosition;
    public float radius;
    public float startAngle;
    public float endAngleOffset;
    public float endPosOffset;
    public int amount;
}
