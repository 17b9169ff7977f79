namespace Velorix.Game;

/// <summary>A place on a tile where a pickup may appear.</summary>
public sealed class KRPowerupDefinition
{
    public const int AnySegment = -1;

    public PowerUpType type;
    public Vector3 position;
    public Vector3 altPosition;

    /// <summary>In percent.</summary>
    public float chance = 100;

    public int spawnSegmentId = AnySegment;
    public bool useGlobalChance;
    public bool useAltPosition;
}
