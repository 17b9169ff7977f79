// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public static class RewardBurst
{
    /// <summary>
    /// While this is above zero, MenuTopBar adds the value of a coin event to its counter instead
    /// of replacing the total, and SetToCurrentCurrency leaves the coins alone.
    /// </summary>
    public static int activeCoinBursts;
    public static int activeGemBursts;

    public enum RewardLocations { Missions = 3 }

    public static void PayCoins(Node from, int amount) { }
    public static void PayGems(Node from, int amount) { }
    public static void SpawnRewardBurst(Node _startPoint, RewardLocations _destination, Vector2 _size, int _amount, Sprite? _sprite) { }
    public static void SetEndPoints(RewardLocations _destination, Node _endPoint) { }
}
