namespace Velorix.Game;

/// <summary>The launch whose flight an arc of coins or nitro traces.</summary>
public enum JumpType
{
    STANDARD,
    SPRING,
    RAMP,
}
