namespace Velorix.Game;

/// <summary>The set pieces that interrupt an endless run at intervals.</summary>
public enum GameEventType
{
    None,
    MegaRamp,
    SkatePark,
    Stunts,
}
