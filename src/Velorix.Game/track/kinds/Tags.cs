namespace Velorix.Game;

/// <summary>The node tags by which the rider tells what it has touched.</summary>
public static class Tags
{
    public const string Untagged = Node.NoTag;

    // On an obstacle's root.
    public const string Slide = "Slide";
    public const string Pipe = "Pipe";
    public const string Wall = "Wall";

    // On both the root and its collider.
    public const string OverObstacleCounter = "OverObstacleCounter";
    public const string SkateSideBank = "SkateSideBank";
    public const string SkateTunnel = "SkateTunnel";

    // On a collider.
    public const string Spring = "Spring";
    public const string Grind = "Grind";
    public const string HarmlessObstacle = "HarmlessObstacle";
    public const string ReactiveObstacle = "ReactiveObstacle";
    public const string Water = "Water";
    public const string Hill = "Hill";
    public const string Ramp = "Ramp";
    public const string MegaRamp = "MegaRamp";
    public const string JumpRamp = "JumpRamp";
    public const string SkatePlatformRamp = "SkatePlatformRamp";
    public const string SkateTwistRampToLeft = "SkateTwistRampToLeft";
    public const string SkateTwistRampToRight = "SkateTwistRampToRight";
    public const string SkateTunnelLeft = "SkateTunnelLeft";
    public const string SkateTunnelRight = "SkateTunnelRight";
    public const string BoostPadGreen = "BoostPadGreen";
    public const string BoostPadRed = "BoostPadRed";

    /// <summary>A vehicle's roof. Any tag that contains this word counts as one.</summary>
    public const string Bus = "Bus";
}
