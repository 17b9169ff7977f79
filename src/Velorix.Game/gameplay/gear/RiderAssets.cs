namespace Velorix.Game;

/// <summary>The paths of the models that any rider may wear or ride on.</summary>
public static class RiderAssets
{
    public const string Helmet = "Powerups/Helmet";
    public const string MagnetHelmet = "Powerups/MagnetHelmet";
    public const string SuperMagnetHelmet = "Powerups/SuperMagnetHelmet";
    public const string Jetpack = "Powerups/Jetpack";
    public const string DeathRocket = "Powerups/DeathRocket";
    public const string PowerupRocket = "Powerups/PowerupRocket";
    public const string Helicopter = "Powerups/Helicopter";
    public const string Shadow = "Rider/Shadow";
    public const string HillSpeedLines = "Rider/HillSpeedLines";

    /// <summary>A fresh copy of a model, under a parent or else at the top of the scene.</summary>
    public static Node Spawn(string path, Node? parent = null) => Assets.Require<Node>(path).Spawn(parent);
}
