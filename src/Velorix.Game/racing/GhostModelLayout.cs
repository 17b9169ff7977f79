namespace Velorix.Game;

/// <summary>Where the replay finds the parts of an opponent's models.</summary>
public static class GhostModelLayout
{
    /// <summary>The child of the bike's root that carries the nitro's particles.</summary>
    public const int BikeNitroChild = 1;

    /// <summary>The child of the nitro's node that lays its trail.</summary>
    public const int NitroTrailChild = 3;
}
