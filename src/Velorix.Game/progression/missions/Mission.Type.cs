namespace Velorix.Game;

public static partial class Mission
{
    /// <summary>What a mission counts. Saved by name.</summary>
    public enum Type
    {
        RunDistance,
        Jump,
        CollectCoins,
        RunForSeconds,
        PickupWithMagnets,
        Slide,
        ChangeLanes,
        CollectPowerups,
        GrindForSeconds,
        AirTime,
    }
}
