namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>The event's prizes, in the order in which they are won.</summary>
    public enum PrizeReward
    {
        CardsCoptersDeathBoost,
        Headbanger,
        Suzie,
        Euro,
        Fabien,
    }
}
