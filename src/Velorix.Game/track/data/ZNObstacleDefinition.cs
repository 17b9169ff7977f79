namespace Velorix.Game;

/// <summary>The placement of an obstacle on a tile, with the path that it may walk.</summary>
public sealed class ZNObstacleDefinition
{
    public ZNObstacleType Type;
    public REWrapMode NodeWrapMode;
    public float MovementSpeed;
    public float RotationSpeed;
    public float MovementActivationDistance;
    public float RotationActivationDistance;
    public float reactiveShakeDuration;
    public float reactiveCollapseDuration;
    public bool isReactive;

    /// <summary>Relative to the obstacle, which carries these coins along.</summary>
    public Vector3[] CoinLocations = [];

    public Vector3[] PositionNodes = [];

    /// <summary>Euler angles in degrees.</summary>
    public Vector3[] RotationNodes = [];

    public AnimationType animationToPlay = AnimationType.DEFAULT;
    public HitSound hitSoundToPlay;
    public IdleSound idleSoundToPlay;

    /// <summary>The crash animation that an obstacle asks of the rider.</summary>
    public enum AnimationType
    {
        HIT_LARGE,
        HIT_MOVING,
        HIT_DUCK,
        HIT_JUMP,
        DEFAULT,
        HIT_BANANA,
        SWIM,
    }

    public enum HitSound
    {
        DEFAULT,
        HIT_BUS,
        HIT_WOOD,
        HIT_SIGN,
    }

    public enum IdleSound
    {
        DEFAULT,
        BUS_STATIONARY,
        BUS_MOVING,
    }

    /// <summary>A placement of its own whose whole path is moved.</summary>
    public ZNObstacleDefinition Moved(Vector3 offset)
    {
        var copy = (ZNObstacleDefinition)MemberwiseClone();
        copy.PositionNodes = Array.ConvertAll(PositionNodes, node => node + offset);
        return copy;
    }
}
