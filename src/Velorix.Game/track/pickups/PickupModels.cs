namespace Velorix.Game;

/// <summary>The asset paths of all that the rider collects.</summary>
public static class PickupModels
{
    public const string Coin = "Powerups/mesh_pickup_coin";
    public const string Nitro = "Powerups/NitroPickup";
    public const string Letter = "Powerups/Pickup_Letters";
    public const string EventToken = "Powerups/VazudurozuToken";

    /// <summary>
    /// The kinds that a slot places as they are. The others stand for a choice that is made as the cell is built.
    /// </summary>
    public static IReadOnlyDictionary<PowerUpType, string> Powerups { get; } = new Dictionary<PowerUpType, string>
    {
        [PowerUpType.Magnet] = "Powerups/Magnet",
        [PowerUpType.ScoreMultiplier] = "Powerups/TimesTwo",
        [PowerUpType.MonthlyCollectable] = "Powerups/GiftBox",
        [PowerUpType.MysteryBox] = "Powerups/MysteryCard",
        [PowerUpType.DoubleJump] = "Powerups/DoubleJump",
        [PowerUpType.Helmet] = "Powerups/HelmetPickup",
        [PowerUpType.ChristmasPresent] = "Powerups/ChristmasPresent",
        [PowerUpType.Pumpkin] = "Powerups/Pumpkin",
        [PowerUpType.WeeklyToken] = "Powerups/WeeklyToken",
        [PowerUpType.SheriffBadge] = "Powerups/SheriffBadge",
        [PowerUpType.Rocket] = "Powerups/RocketPickup",
        [PowerUpType.StartPickup] = "Powerups/HelicopterPickup",
        [PowerUpType.LevelEventToken] = "Powerups/LevelEventToken",
    };

    public static Node? GetPowerupModel(PowerUpType _type) =>
        Powerups.TryGetValue(_type, out var path) ? Assets.Load<Node>(path) : null;
}
