namespace Velorix.Game;

/// <summary>An arc of coins or of nitro, whose length and count follow the run speed.</summary>
public sealed class KRCurveDefinition
{
    public JumpType JumpType;
    public Vector3 Position;
    public float EndPosXOffset;
    public int MinCoins;
    public int MaxCoins;

    /// <summary>Whether <see cref="Position"/> is the middle of the arc rather than its start.</summary>
    public bool FromCenter;
}
