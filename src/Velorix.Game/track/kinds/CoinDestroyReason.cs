namespace Velorix.Game;

/// <summary>Why a coin goes back to its pool.</summary>
public enum CoinDestroyReason
{
    Default,
    RecyclingTile,
    PlayerPickup,
    DeleteAll,
}
