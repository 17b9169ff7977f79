namespace Velorix.Game;

/// <summary>What the rider is doing.</summary>
public enum PlayerState
{
    Dead,
    Running,

    /// <summary>Gliding after a mega ramp.</summary>
    Flying,
    Halfpipe,
    OnHill,
    MegaRamp,
    DeathRocket,
    BoostHelicopter,
    BoostHelicopterStart,
    Grinding,
    PowerupRocket,
}
