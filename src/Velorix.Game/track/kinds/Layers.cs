namespace Velorix.Game;

/// <summary>The node layers by which physics queries and cameras filter.</summary>
public static class Layers
{
    /// <summary>Solid things. The rider's point probe sees only boxes on this layer.</summary>
    public const int Default = 0;

    /// <summary>Models shown inside the canvas.</summary>
    public const int UI = 5;

    /// <summary>Models that only a menu's own camera draws.</summary>
    public const int RenderTextures = 8;

    /// <summary>Ignored by the forward rays.</summary>
    public const int UserInterface = 9;

    /// <summary>Ignored by the forward and the ground rays.</summary>
    public const int Breakable = 13;

    /// <summary>Floors: ridden on, never crashed into.</summary>
    public const int Walkable = 14;

    public const int Slidable = 15;
    public const int Spring = 16;

    /// <summary>Slopes: ridden on, never crashed into.</summary>
    public const int Ramp = 17;

    /// <summary>The wide top of a rail, which only the ground rays see.</summary>
    public const int GrindSide = 18;

    /// <summary>The thin blade of a rail, which a grinding rider follows.</summary>
    public const int Grind = 19;

    public const int SkateRamp = 25;
}
