namespace Velorix.Game;

/// <summary>The counter from which the shop was opened.</summary>
public enum ShopNavigation
{
    Neither,
    Coins,
    Gems,
}
